/*
 * Replaces the event list with the rows of a downloaded sheet, read as a JSON array of string
 * rows. Download turns its expected failures into null, LoadData splits off the header, and Cell
 * finds values by column title, so the order of the columns is free except for the event name,
 * which must come first.
 */
using System.Text.Json;

namespace Vesk.Services;

public sealed partial class AdjustAnalyticEventConfig
{
    /// <summary>
    /// For authors: takes the rows of the online sheet. False, and no change, after a failed download.
    /// </summary>
    public bool LoadData()
    {
        // The pattern fails on null and on a sheet with no rows at all; a header alone passes and
        // empties the list.
        if (Download() is not [List<string> header, .. List<List<string>> rows])
        {
            return false;
        }

        listData = [.. rows.Where(row => CellAt(row, 0).Length > 0).Select(row => new Param
        {
            gameEvent = CellAt(row, 0),
            android = Read(row, "Android"),
            iOS = Read(row, "iOS"),
        })];
        return true;

        PlatformParam Read(List<string> row, string platform) => new()
        {
            adjustEventId = Cell(row, "Adjust " + platform),
            isPushEventFirebase = Cell(row, "Firebase " + platform) == "TRUE",
            isAdjustRev = Cell(row, "Adjust in app revenue " + platform) == "TRUE",
        };

        string Cell(List<string> row, string column) => CellAt(row, header.FindIndex(title => title?.Trim() == column));
    }

    private static string CellAt(List<string> row, int index) => row.ElementAtOrDefault(index)?.Trim() ?? "";

    private List<List<string>>? Download()
    {
        using HttpRequestMessage request = EditorHelper.GetWebRequestCsvFromAuthUrl(adjustEventConfigUrl);
        try
        {
            string body = EditorHelper.Tools!.Send(request).GetAwaiter().GetResult();
            Log.Info("Data downloaded:\n" + body);
            return new JsonModule().FromJson<List<List<string>>>(body);
        }
        catch (Exception failure) when (failure is HttpRequestException or TaskCanceledException or JsonException)
        {
            Log.Error("Download Error");
            Log.Error("Downloading: " + adjustEventConfigUrl);
            return null;
        }
    }
}
