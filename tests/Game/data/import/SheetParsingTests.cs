/*
 * Tests the way from a sheet link or CSV text to the fields of a config: building the export link,
 * splitting text into cells, and matching headings to the public fields of the row type. Import
 * runs a sheet against m_Table, which begins with one row priced 1, so a test can tell replaced
 * rows from kept ones.
 */
namespace Vesk.Tests;

public sealed class SheetParsingTests : DataTest
{
    private readonly Table m_Table = new() { name = "Hats", rows = [new() { price = 1 }] };

    [Fact]
    public void Columns_find_their_fields_and_blank_rows_are_dropped()
    {
        // Headings match without regard to case, spaces or a bracketed remark. No field is called
        // note, so a row with text only there counts as blank. Any text makes a bool true, even
        // "no", and a repeated heading adds one list entry per column.
        Import(
            "Price (gold),Set Tag 2,note,isNew,STEP,share,tags,tags\n5,Ruby,x,no,very hard,0.5,a,b\n ,,only a note\n7");
        Assert.Equal(
            [(5, "Ruby", true, Difficult.VeryHard, 0.5f, "a b"), (7, "", false, Difficult.Easy, 0f, " ")],
            m_Table.rows.Select(
                row => (row.price, row.setTag2, row.isNew, row.step, row.share, string.Join(' ', row.tags!))));
    }

    [Theory]
    [InlineData("price\n1", 0)]
    [InlineData("price\n2", 1)]
    [InlineData("price\n2\n3\n4", 3)]
    public void The_number_of_changed_rows_is_logged(string csv, int changes)
    {
        Import(csv);
        // Added rows count as changes: three rows against the one already there make one changed
        // and two new.
        Assert.Equal($"Hats Change Count: {changes}", Logged[^1].Message);
    }

    [Fact]
    public void A_header_that_matches_nothing_is_an_error_and_keeps_the_rows()
    {
        Assert.False(Import("cost\n5"));
        Assert.Single(TakeErrors());
        Assert.Equal(1, Assert.Single(m_Table.rows).price);
    }

    [Fact]
    public void A_cell_that_does_not_parse_stops_the_import_and_keeps_the_rows()
    {
        // The heading is row 1, so five sits in row 3. The 5 before it had already parsed, yet the
        // old row remains: rows are replaced only once the whole sheet has been read.
        Assert.StartsWith("row 3:", Assert.Throws<SheetCellException>(() => Import("price\n5\nfive")).Message);
        Assert.Equal(1, Assert.Single(m_Table.rows).price);
    }

    [Fact]
    public void A_device_build_downloads_nothing()
    {
        string? reported = null;
        GoogleSheetUtility.DownLoadCsvEditor("link", false, _ => Assert.Fail("downloaded"), error => reported = error);
        Assert.Equal(Assert.Single(TakeErrors()), reported);
    }

    /// <summary>
    /// Doubled quotes become single quote marks, a line break inside a cell becomes a plain line
    /// feed, and the backslash in the second row is dropped. The closing line break adds no row.
    /// </summary>
    [Fact]
    public void Quoted_csv_text_keeps_its_commas_and_line_breaks() =>
        Assert.Equal(
            [["a,b", "c\nd", "say 'hi' now"], ["ef", ""]],
            Sheet("\"a,b\",\"c\r\nd\",\"say \"\"hi\"\" now\"\r\ne\\f,\n"));

    /// <summary>
    /// Only a gid is carried over from the ending; other query text is dropped.
    /// </summary>
    [Theory]
    [InlineData("/edit#gid=42", "&gid=42")]
    [InlineData("/edit?usp=sharing", "")]
    [InlineData("", "")]
    public void A_sheet_link_becomes_its_export_link(string ending, string sheet) => Assert.Equal(
        "https://example.com/spreadsheets/d/abc/export?format=csv" + sheet,
        GoogleSheetToCSV.GetExportUrl("https://example.com/spreadsheets/d/abc" + ending));

    private bool? Import(string csv)
    {
        // Stays null if the callback is never called, which Assert.False rejects just as it does
        // true.
        bool? isLoaded = null;
        GoogleSheetUtility.ParseCSVToConfigAsset(Sheet(csv), m_Table, result => isLoaded = result);
        return isLoaded;
    }

    public sealed class Table : BaseConfig
    {
        public List<Row> rows = [];
    }

    public sealed class Row
    {
        public int price;
        public string? setTag2;
        public bool isNew;
        /// <summary>
        /// A row too short to reach this column keeps the initial value, as the row with only a 7
        /// does.
        /// </summary>
        public Difficult step = Difficult.Easy;
        public float share;
        public List<string>? tags;
    }
}
