using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Vesk.Editor;

/// <summary>The authoring operations that rewrite a file of content/settings.</summary>
public static partial class SettingsTools
{
    public const string EventSheet = "event-sheet";

    private static readonly JsonSerializerOptions s_Layout = new()
    {
        WriteIndented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>Refreshes the analytics event sheet. After a failed download the file is left as it was.</summary>
    public static void ImportEventSheet(string content, string link, IEditorTools tools)
    {
        string file = FileOf(content, EventSheet);
        AdjustAnalyticEventConfig sheet = AssetJson.Read<AdjustAnalyticEventConfig>(File.ReadAllText(file))!;
        sheet.adjustEventConfigUrl = link;
        EditorHelper.Tools = tools;
        try
        {
            if (!sheet.LoadData())
            {
                throw new ContentException(file, "the download failed or held no rows, so the old rows are kept");
            }
        }
        finally
        {
            EditorHelper.Tools = null;
        }

        Write(file, JsonNode.Parse(AssetJson.Write(sheet))!);
    }

    /// <summary>Gives a test's variants equal weights and numbers them on from the first.</summary>
    public static void EvenOutTest(string content, string key)
    {
        string file = FileOf(content, "services");
        JsonNode settings = JsonNode.Parse(File.ReadAllText(file))!;
        JsonNode row = settings[nameof(ServicesConfig.abTestConfigs)]!.AsArray()
                .FirstOrDefault(listed => (string?)listed![nameof(ABTestConfig.KeyName)] == key)
            ?? throw new ContentException(file, $"there is no A/B test named {key}");
        ABTestConfig test = AssetJson.Read<ABTestConfig>(row.ToJsonString())!;
        test.SetDefaultRatioAndAB();
        row[nameof(test.ListEventsAB)] = JsonSerializer.SerializeToNode(test.ListEventsAB);
        row[nameof(test.ListRandomRatio)] = JsonSerializer.SerializeToNode(test.ListRandomRatio);
        Write(file, settings);
    }

    private static string FileOf(string content, string name) => Path.Combine(content, "settings", name + ".json");

    /// <summary>Each row of a list goes on a line of its own, so that the file reads as a table.</summary>
    private static void Write(string file, JsonNode settings)
    {
        string text = Row().Replace(settings.ToJsonString(s_Layout), row =>
            LineBreak().Replace(row.Value, " ").Replace("[ ", "[").Replace(" ]", "]"));
        AtomicFile.Write(file, Encoding.UTF8.GetBytes(text + "\n"));
    }

    [GeneratedRegex(@"(?<=\n    )\{\n.*?\n    \}", RegexOptions.Singleline)]
    private static partial Regex Row();

    [GeneratedRegex(@"\n *")]
    private static partial Regex LineBreak();
}
