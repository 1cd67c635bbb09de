/*
 * Runs the event sheet import and the evening out of a test on copies of the shipped settings. The
 * constructor copies both files while Application.ContentPath still points at the shipped content,
 * and only then points it at the test's own folder; the other way round there would be nothing to
 * copy. Proxy stands in for the network with a fixed reply, or a failed request when the reply is
 * null.
 */
using Vesk.Editor;

namespace Vesk.Tests;

public sealed class SettingsToolsTests : StageTest
{
    public SettingsToolsTests()
    {
        Directory.CreateDirectory(Folder.PathOf("settings"));
        foreach (string name in (string[])["services", SettingsTools.EventSheet])
        {
            File.Copy(Path.Combine(Application.ContentPath, "settings", name + ".json"), FileOf(name));
        }

        Application.ContentPath = Folder.Root;
    }

    [Fact]
    public void The_event_sheet_finds_its_columns_by_their_headers()
    {
        // The cells are untidy on purpose: padded names are trimmed, the blank row gives no event,
        // and the short row "lose" gets an empty id for its missing cell.
        const string Reply = """[["","Firebase iOS","Adjust Android"],[" win ","TRUE"," t1 "],[""],["lose","true"]]""";
        SettingsTools.ImportEventSheet(Folder.Root, "link", new Proxy(Reply));

        Assert.Equal([("win", "t1", true), ("lose", "", false)], ServicesConfig.Load().adjustEventConfig!.listData
            .Select(row => (row.gameEvent, row.android.adjustEventId, row.iOS.isPushEventFirebase)));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("<html>")]
    [InlineData("[]")]
    public void A_bad_download_keeps_the_rows_of_the_event_sheet(string? reply)
    {
        AdjustAnalyticEventConfig sheet = ServicesConfig.Load().adjustEventConfig!;
        string before = AssetJson.Write(sheet);
        // LoadData takes its tools from this static property, while ImportEventSheet is handed its
        // own, so both routes need the bad reply.
        EditorHelper.Tools = new Proxy(reply);

        Assert.False(sheet.LoadData());
        Assert.Throws<ContentException>(() => SettingsTools.ImportEventSheet(Folder.Root, "link", new Proxy(reply)));
        Assert.Equal(
            [before, before], new[] { sheet, ServicesConfig.Load().adjustEventConfig }.Select(AssetJson.Write));
        // An empty array is readable JSON, so it fails later than the other replies and logs no
        // download error.
        Assert.Equal(reply != "[]", TakeErrors().Contains("Download Error"));
    }

    [Fact]
    public void Evening_a_test_out_renames_and_reweighs_its_variants_and_touches_no_other_line()
    {
        string shipped = File.ReadAllText(FileOf("services")).ReplaceLineEndings("\n");
        File.WriteAllText(FileOf("services"), shipped.Replace(
            "\"AB_20211231_v2\"], \"ListRandomRatio\": [1, 1]", "\"new\"], \"ListRandomRatio\": [5]"));
        // Proves that the replacement above found its text; otherwise the file would still be as
        // shipped and the last assertion would pass without testing anything.
        Assert.Equal([5], ServicesConfig.Load().abTestConfigs[1].ListRandomRatio);

        SettingsTools.EvenOutTest(Folder.Root, "AB_20211231");
        Assert.Equal(shipped, File.ReadAllText(FileOf("services")));
    }

    private string FileOf(string name) => Folder.PathOf("settings", name + ".json");

    private sealed class Proxy(string? reply) : IEditorTools
    {
        public Uri SheetProxyAddress => new("http://proxy.example");

        public string SheetProxyToken => "";

        public Task<string> Send(HttpRequestMessage request) =>
            reply is null ? Task.FromException<string>(new HttpRequestException()) : Task.FromResult(reply);

        public void SaveAsset(BaseConfig asset)
        {
        }
    }
}
