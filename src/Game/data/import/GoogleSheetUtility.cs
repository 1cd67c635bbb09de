/*
 * Loads a sheet into one list field of a config asset. A download passes through DownLoadCsvEditor
 * to the GoogleSheetToCSV module, whose callback hands the rows to ParseCSVToConfigAsset. That
 * method finds the target field, maps the header, builds a fresh list through ParseRow and puts it
 * in place of the old one. The rows arrive through the callback, so callers must not expect the
 * list to be filled when the load call returns.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
namespace Vesk.Data;

/// <summary>
/// Fills a list of a config asset from a sheet, matching the header's cells to the row type's fields.
/// </summary>
public static partial class GoogleSheetUtility
{
    /// <summary>
    /// Properties and private fields are invisible to the import, both as target lists and as
    /// columns.
    /// </summary>
    private const BindingFlags PublicFields = BindingFlags.Public | BindingFlags.Instance;

    public static void ParseGoogleDocToConfigAsset(string docUrl, BaseConfig configAsset, IList? listToParse) =>
        ParseGoogleDocToConfigAsset(docUrl, configAsset, null, listToParse);

    /// <summary>
    /// The header is kept, because the columns are matched by its names. No error callback is
    /// passed on, so a failed download is logged and onLoadComplete does not run.
    /// </summary>
    public static void ParseGoogleDocToConfigAsset(
        string docUrl, BaseConfig configAsset, Action<bool>? onLoadComplete, IList? listToParse) =>
        DownLoadCsvEditor(
            docUrl,
            skipFirstLine: false,
            rows => ParseCSVToConfigAsset(rows, configAsset, onLoadComplete, listToParse));

    public static void DownLoadCsvEditor(
        string url, bool skipFirstLine, Action<List<List<string>>> onComplete, Action<string>? onError = null)
    {
        if (EditorHelper.Tools is null)
        {
            Log.Error(EditorHelper.EditorOnlyMessage);
            onError?.Invoke(EditorHelper.EditorOnlyMessage);
            return;
        }

        ModuleController.googleSheetToCsv!.DownLoadCsv(url, skipFirstLine, onComplete, onError);
    }

    /// <summary>
    /// Replaces the list's rows. The old rows stay when no column matches, which is reported, and when a cell does not
    /// parse, which throws a <see cref="SheetCellException"/>.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "Tables are the game's own types, and their lists the framework's List, whose constructor the game calls itself.")]
    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = "Tables are the game's own types, and their lists the framework's List, whose constructor the game calls itself.")]
    public static void ParseCSVToConfigAsset(
        List<List<string>> csvData,
        BaseConfig configAsset,
        Action<bool>? onLoadComplete = null,
        IList? listToParse = null)
    {
        // The list is found by reference, not by content, so listToParse must be the very object
        // the field holds when the rows arrive. Each successful import replaces that object, and a
        // reference kept from before no longer matches. Without a list, the first List field found
        // is the target.
        FieldInfo? target = Array.Find(
            configAsset.GetType().GetFields(PublicFields),
            field => listToParse is null ? IsList(field.FieldType) : field.GetValue(configAsset) == listToParse);
        if (target is null)
        {
            return;
        }

        Type rowType = target.FieldType.GenericTypeArguments[0];
        List<FieldInfo?> columns = [];
        if (csvData.Count > 0)
        {
            // Taking the header out changes the caller's list, and lets the index below count from
            // the first row under it.
            columns = csvData[0].ConvertAll(cell => FindColumnField(rowType, cell));
            csvData.RemoveAt(0);
        }

        // This also holds for a sheet without any rows, since no columns were made, so an empty
        // reply does not wipe the table.
        if (columns.TrueForAll(field => field is null))
        {
            Log.Error($"{configAsset.name}: no header cell matches a field of {rowType.Name}");
            onLoadComplete?.Invoke(false);
            return;
        }

        // Rows collect in a separate list, so an exception halfway leaves the asset's own list
        // untouched. Skipped blank rows still advance the index, which keeps reported row numbers
        // in step with the sheet.
        var rows = (IList)Activator.CreateInstance(target.FieldType)!;
        for (int i = 0; i < csvData.Count; i++)
        {
            if (ParseRow(rowType, columns, csvData[i], i) is { } row)
            {
                rows.Add(row);
            }
        }

        onLoadComplete?.Invoke(true);
        Log.Info($"{configAsset.name} Change Count: {CalculateChange((IList?)target.GetValue(configAsset), rows)}");
        target.SetValue(configAsset, rows);
    }

    /// <summary>The number that a spreadsheet shows beside the row of this index under the header.</summary>
    public static int GetRowNumber(int index) => index + 2;

    /// <summary>
    /// Compares by position: old A, B, C against new A, X gives 1 for the length and 1 for the
    /// second place, so 2. A row inserted at the top therefore counts the shifted rows below it as
    /// changed too. When one list is null, the other's length is the answer.
    /// </summary>
    public static int CalculateChange(IList? originalList, IList? newList)
    {
        if (originalList is null || newList is null)
        {
            return Math.Max(originalList?.Count ?? 0, newList?.Count ?? 0);
        }

        var json = new JsonModule();
        return Math.Abs(originalList.Count - newList.Count) + Enumerable
            .Range(0, Math.Min(originalList.Count, newList.Count))
            .Count(i => json.ToJson(originalList[i]) != json.ToJson(newList[i]));
    }

    public static void ParseLocalCsvToConfigAsset(string localUrl, BaseConfig configAsset, Action<bool>? onLoadComplete)
    {
    }

    public static void SetDirty(BaseConfig configAsset)
    {
    }
}
