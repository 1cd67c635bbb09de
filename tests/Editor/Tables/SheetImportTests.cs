/*
 * Imports one sheet through a local server that plays the proxy, and checks the request sent, the
 * csv written and the faults reported. A test sets the server's answer with AnswerOnce before it
 * calls Import, which needs that answer to finish. Bad replies must leave the sheet's text as it
 * was.
 */
using Vesk.Editor;

namespace Vesk.Tests;

public sealed class SheetImportTests : StageTest
{
    private const string Token = "TestToken12345";
    private const string SheetName = "uses-by-rarity";

    private readonly TableFixture m_Tables = new();
    private readonly LoopbackServer m_Proxy = new();

    private string SheetText => File.ReadAllText(m_Tables.FileOf(SheetName));

    public override void Dispose()
    {
        m_Proxy.Dispose();
        m_Tables.Dispose();
        base.Dispose();
    }

    [Fact]
    public async Task A_sheet_is_refreshed_through_the_proxy()
    {
        m_Proxy.AnswerOnce(200, """[["Rarity","number_use (per ad)","note"],["epic","2","one,\nor \"two\""]]""");
        Assert.Empty(Import(SheetName));
        // The comma and the line break force quotes around the last cell, and the double quotes
        // inside it become single ones.
        Assert.Equal("Rarity,number_use (per ad),note\nepic,2,\"one,\nor 'two'\"\n", SheetText);

        string sent = await m_Proxy.Request;
        Assert.StartsWith("POST /sheet ", sent);
        Assert.Contains("Content-Type: application/json\n", sent);
        Assert.EndsWith(
            $$"""{"token":"{{Token}}","sheetUrl":"https://example.com/sheet","format":"jsonarray"}""", sent);
        // The token has to travel in the body of the request, but must not show up in the log.
        Assert.DoesNotContain(Logged, entry => entry.Message.Contains(Token));
    }

    [Theory]
    [InlineData(403, "denied", "403")]
    [InlineData(200, "", "the download stopped")]
    [InlineData(200, "<html>", "not an array of rows")]
    [InlineData(200, "[]", "no header cell matches")]
    [InlineData(200, """[["color"],["red"]]""", "no header cell matches")]
    [InlineData(200, """[["rarity","number_use"],["epic","two"]]""", "row 2: 'two' is no value")]
    public void A_bad_reply_is_reported_and_keeps_the_sheet(int status, string reply, string problem)
    {
        string before = SheetText;
        m_Proxy.AnswerOnce(status, reply);
        Assert.Contains(Import(SheetName), fault => fault.Contains(problem));
        Assert.Equal(before, SheetText);
        // A failed download or an unusable heading logs one error. A bad value in a row comes back
        // as a fault and logs nothing.
        Assert.Equal(problem.StartsWith("row", StringComparison.Ordinal) ? 0 : 1, TakeErrors().Count);
    }

    [Fact]
    public void Only_a_sheet_that_a_table_uses_can_be_written()
    {
        // The name is checked against the sheets that tables use, so a path out of the folder is
        // refused. No answer is set up here.
        Assert.Contains("no table uses", Assert.Single(Import("../outside")));
    }

    private IReadOnlyList<string> Import(string sheet)
    {
        var tools = new EditorTools(new Uri(m_Proxy.Address), Token, m_Tables.Content);
        var faults = new Faults();
        IReadOnlyList<string> found = [];
        // Faults can be returned by Run or end it with an exception that Guard records. Both are
        // joined, so a test need not know which way its fault came.
        faults.Guard(() => found = SheetImport.Run(m_Tables.Content, sheet, "https://example.com/sheet", tools));
        return [.. found, .. faults.Messages];
    }
}
