/*
 * Checks the rules that the table sheets must keep, by spoiling one sheet at a time in a copy and
 * looking for the fault that names it. Each case gives a sheet, a pattern, a replacement and a
 * piece of the expected message. TableFixture supplies the files and FindFaults reads them after
 * the edit. xUnit makes a new fixture for each case, so edits never add up.
 */
using System.Text.RegularExpressions;

namespace Vesk.Tests;

public sealed class TableBuildTests : IDisposable
{
    private readonly TableFixture m_Tables = new();

    public void Dispose() => m_Tables.Dispose();

    /// <summary>
    /// The ground for the cases below: since the untouched sheets have no faults, whatever a case
    /// finds comes from its own edit, and a pattern that no longer matches makes its case fail.
    /// </summary>
    [Fact]
    public void The_shipped_sheets_pass() => Assert.Empty(m_Tables.FindFaults());

    /// <summary>Each case rewrites every match of a pattern in one sheet.</summary>
    [Theory]
    [InlineData("catalogue", "(?<=price\n)", "GHOST,Dress,Rare\n", "row 2: the wardrobe has no Dress named GHOST")]
    [InlineData("catalogue", "(?<=price\n)(.*\n)", "$1\n$1", "row 4: an earlier row already has")]
    [InlineData("catalogue", "(?<=price\n)", "X,Dress,Mythic\n", "row 2: 'Mythic' is not a rarity")]
    [InlineData("catalogue", "(?<=price\n)", "X,Dress,Rare,A,,lots\n", "row 2: the bonus 'lots' is not a percentage")]
    [InlineData("catalogue", "(?<=price\n)", "X,Dress,Rare,,,,ski\n", "row 2: 'ski' is not a theme")]
    [InlineData("catalogue", "(?<=price\n).*\n", "", "no row for the wardrobe's")]
    [InlineData("catalogue", ",Bag,Epic,", ",Bag,Rare,", "no row for any Epic Bag")]
    [InlineData("catalogue", "(,Bag,.*),0\n", "$1,10\n", "no row for a free Bag")]
    [InlineData("catalogue", ",0\n", ",10\n", "free items cannot score 20 for glam")]
    [InlineData("prices-lean-start", "(?<=price\n)", "GHOST,5\n", "has no row GHOST")]
    [InlineData("prices-lean-start", "(?<=price\n\\w+,)\\d+", "dear", "row 2: 'dear' is no value for price")]
    [InlineData("item-requirements", "(?<=steady\n).*\n", "", "no row for the item")]
    [InlineData("theme-requirements", "party.*\n", "", "no row for the theme party")]
    [InlineData("ad-only-many", "(?<=category\n)", "GHOST\n", "row 2: 'GHOST' is not in the catalogue")]
    [InlineData("ranks-quick", ",Bag,All", ",Bag,Rare", "no row unlocks Bag in Common, Epic")]
    [InlineData("ranks-by-type", "Newcomer,1", "Newcomer,2", "no row for a rank at level 1")]
    [InlineData("world-map-sets", "Campus", "Tweed", "row 4: 'Tweed' is not a set of the catalogue")]
    [InlineData("world-map-gold", "London,City,5", "London,City,1", "row 4: the milestone is not above")]
    [InlineData("tasks-hard", "Play,", "Boutique,", "row 2: 'Boutique' is not a task that can be finished")]
    [InlineData("tasks-hard-long", "(?s)Chest.*", "", "two easy tasks can leave no enabled task of another kind")]
    [InlineData("gold-tight", "Coin,20", "Coin,10", "row 5: an earlier row already has 10")]
    [InlineData("gold", "^type.*", "a,b", "row 1: no header cell matches")]
    [InlineData("uses-by-rarity", "rare", "Rare", "row 3: 'Rare' is not a rarity in lower case")]
    [InlineData("levels-steep", "\n7,.*", "", "row 8: the level does not follow")]
    [InlineData("levels-steady", "\\d+,,,.*\n", "", "no row for the levels after the last")]
    [InlineData("levels-steady", "41,,,2", "41,,,9", "has no row for beach at difficulty 9")]
    [InlineData("bot-ranks-by-difficulty", "6,Master", "6,Maestro", "row 7: 'Maestro' is not a rank")]
    [InlineData("bot-ranks-by-difficulty", "25\nSilver", "25\nSilver 50", "row 2: no line serves the widest gaps")]
    [InlineData("bot-ranks-by-point", "Gold", "Tin", "row 5: 'Tin' is not a rank")]
    [InlineData("versions", " 13,", ",", "no row for version 13 of ListDataItem")]
    [InlineData("versions", ",gold-tight", ",gold-leaf", "there is no sheet gold-leaf")]
    public void A_fault_is_reported_with_its_sheet_and_row(
        string sheet, string pattern, string replacement, string problem)
    {
        string file = m_Tables.FileOf(sheet);
        // A lookbehind such as (?<=price\n) matches the empty place after the heading, so the
        // replacement is inserted as row 2 and nothing is lost. Rows are counted by line, blank
        // ones included: "$1\n$1" repeats the first row after an empty line, because $1 already
        // ends in a line break, and the copy is therefore row 4. A dot stops at the end of a line,
        // so "party.*\n" removes single rows, while (?s) lets "Chest.*" run to the end of the
        // sheet.
        File.WriteAllText(file, Regex.Replace(File.ReadAllText(file), pattern, replacement));
        // One edit may break several rules, so it is enough that one fault fits. That fault must
        // begin with the path of the edited sheet, even where the rule compares it with another
        // sheet, as when a price names an item the catalogue lacks.
        Assert.Contains(
            m_Tables.FindFaults(),
            fault => fault.StartsWith(file, StringComparison.Ordinal) && fault.Contains(problem));
    }
}
