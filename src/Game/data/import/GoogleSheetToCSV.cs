/*
 * Reads spreadsheet cells as rows of strings, in two separate ways. DownLoadCsv starts a task that
 * sends the sheet link to the proxy, waits for the reply and parses it as a JSON array of string
 * arrays. ReadCsv works on CSV text already at hand: it masks separators inside quotes, splits the
 * text, and lets Decode restore what was masked. Downloading needs the editor's tools to be set,
 * while GetExportUrl and ReadCsv work without them.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Vesk.Data;

/// <summary>Downloads a sheet through the sheet-export proxy, and reads plain CSV text.</summary>
public sealed partial class GoogleSheetToCSV : Behaviour
{
    private const string DocumentPath = "spreadsheets/d/";
    private const string LineBreakMark = "<br>";
    private const string CommaMark = "<c>";

    private static readonly char[] s_TrimChars = ['"'];

    /// <summary>
    /// The two-character breaks stand first, so that one of them counts as a single break and not
    /// as two.
    /// </summary>
    [GeneratedRegex("\r\n|\n\r|\n|\r")]
    private static partial Regex LineSeparator { get; }

    [GeneratedRegex(""",(?=(?:[^"]*"[^"]*")*[^"]*$)""")]
    private static partial Regex FieldSeparator { get; }

    [GeneratedRegex("\"[^\"]*\"")]
    private static partial Regex QuotedText { get; }

    [GeneratedRegex("[?&#]gid=([^&#?]+)")]
    private static partial Regex SheetId { get; }

    /// <summary>The CSV export link of an ordinary sheet link, on the same service.</summary>
    public static string GetExportUrl(string url)
    {
        // The added slash closes the document part even when the link ends right after the sheet's
        // key. A link ending in "spreadsheets/d/K/edit#gid=5" becomes one ending in
        // "spreadsheets/d/K/export?format=csv&gid=5". The link must contain DocumentPath.
        string document = StringHelper.GetBetweenString(url + "/", DocumentPath, "/", includeStartEndString: true);
        string service = url[..url.IndexOf(DocumentPath, StringComparison.Ordinal)];
        var sheet = SheetId.Match(url);
        return service + document + "export?format=csv" + (sheet.Success ? "&gid=" + sheet.Groups[1].Value : "");
    }

    public static List<List<string>> ReadCsv(string text)
    {
        // Doubled quotes go first, or they would upset the pairing of quotes; they come out as an
        // apostrophe. Then a,"b,c" becomes a,"b<c>c", which splits into two fields, and Decode
        // turns the second into b,c.
        string marked = QuotedText.Replace(
            text.Replace("\"\"", "'"),
            quoted => LineSeparator.Replace(quoted.Value, LineBreakMark).Replace(",", CommaMark));
        return
        [
            .. LineSeparator.Split(marked.TrimEnd('\r', '\n'))
                .Select(line => FieldSeparator.Split(line).Select(Decode).ToList()),
        ];
    }

    public void DownLoadCsv(
        string url, bool skipFirstLine, Action<List<List<string>>> onComplete, Action<string>? onError = null) =>
        StartTask(Download(url, skipFirstLine, onComplete, onError));

    private static string Decode(string field) =>
        field.Trim(s_TrimChars).Replace("\\", "").Replace(LineBreakMark, "\n").Replace(CommaMark, ",");

    private static IEnumerable<Wait> Download(
        string url, bool skipFirstLine, Action<List<List<string>>> onComplete, Action<string>? onError)
    {
        // The request lives until the iterator ends, so it is not disposed while the reply is
        // still awaited.
        Log.Info("DownloadCSV: " + url);
        using HttpRequestMessage request = EditorHelper.GetWebRequestCsvFromAuthUrl(url);
        Promise<string> reply = Workers.Await(EditorHelper.Tools!.Send(request));
        yield return reply;

        if (reply.Error is not null)
        {
            Fail("Error downloading: ", reply.Error.Message);
        }
        else if (string.IsNullOrWhiteSpace(reply.Value))
        {
            Log.Error("Unknown Error, null Data");
        }
        else
        {
            Log.Info("csvContent: " + reply.Value);
            if (ReadReply(reply.Value) is { } rows)
            {
                // ParseCSVToConfigAsset removes the header from the list it is handed, so the
                // receiver may change these rows.
                onComplete(skipFirstLine ? [.. rows.Skip(1)] : rows);
            }
            else
            {
                Fail("Error downloading: ", "The reply is not an array of rows");
            }
        }

        void Fail(string prefix, string error)
        {
            Log.Error(prefix + error);
            onError?.Invoke(error);
        }
    }

    private static List<List<string>>? ReadReply(string reply)
    {
        try
        {
            List<List<string>>? rows = new JsonModule().FromJson<List<List<string>>>(reply);
            // A null row makes the inner test null, which is not false, so it fails just as a null
            // cell does. An empty array passes and gives no rows.
            return rows?.TrueForAll(row => row?.Contains(null!) == false) == true ? rows : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
