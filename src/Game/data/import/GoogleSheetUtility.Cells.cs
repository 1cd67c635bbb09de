/*
 * Turns the text of one sheet row into an object by reflection. FindColumnField links each header
 * cell to a public field, and ParseRow then pairs those fields with the row's cells by position.
 * SetCell has SetFieldValue convert each cell and stores the result, or appends it when the field
 * is a list. A cell that does not convert surfaces as a SheetCellException carrying the row's
 * index.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;

namespace Vesk.Data;

public static partial class GoogleSheetUtility
{
    /// <summary>
    /// Converts one cell, and answers whether the field is to be set. Any text at all is a true switch.
    /// </summary>
    public static bool SetFieldValue(Type fieldType, string cell, out object? value)
    {
        // Enums are handled before the switch because GetTypeCode reports an enum's underlying
        // number type. "Very Easy" loses its space and parses as VeryEasy, while a blank cell
        // answers false, which leaves the field's initial value alone.
        if (fieldType.IsEnum)
        {
            string member = cell.Replace(" ", "").Trim();
            value = member.Length == 0 ? null : Enum.Parse(fieldType, member, ignoreCase: true);
            return value is not null;
        }

        bool isEmpty = cell.Length == 0;
        // Numbers are read in the invariant culture, so "2.5" means the same on every machine. An
        // empty cell is 0, but one holding only spaces is not empty and fails to parse as a
        // number.
        value = Type.GetTypeCode(fieldType) switch
        {
            TypeCode.Single => isEmpty ? 0f : float.Parse(cell, NumberStyles.Float, CultureInfo.InvariantCulture),
            TypeCode.Int32 => isEmpty ? 0 : int.Parse(cell, CultureInfo.InvariantCulture),
            TypeCode.Boolean => !isEmpty,
            TypeCode.String => cell,
            _ => null,
        };
        return true;
    }

    /// <summary>The field of the row type that a header cell names, if any.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "The game's own assemblies ship whole, so every member of their types that this reads is there.")]
    public static FieldInfo? FindColumnField(Type rowType, string headerCell)
    {
        // Spaces and case do not count, so the header "Gold Min" finds the field goldMin.
        string name = StringHelper.RemoveBetweenParenthesis(headerCell).Replace(" ", "").Trim();
        return Array.Find(
            rowType.GetFields(PublicFields), field => field.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
    }

    private static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    /// <summary>The row's record, or null when all its mapped cells are blank.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = "The game's own assemblies ship whole, so every member of their types that this reads is there.")]
    private static object? ParseRow(Type rowType, List<FieldInfo?> columns, List<string> cells, int index)
    {
        // Columns without a field drop out here, so text in them does not keep an otherwise blank
        // row. A row shorter than the header reads as empty cells at its end.
        List<(FieldInfo Field, string Cell)> mapped =
        [
            .. columns.Index()
                .Where(column => column.Item is not null)
                .Select(column => (column.Item!, cells.ElementAtOrDefault(column.Index) ?? "")),
        ];
        if (mapped.TrueForAll(column => string.IsNullOrWhiteSpace(column.Cell)))
        {
            return null;
        }

        // The row type needs a public parameterless constructor, and fields that no column names
        // keep the values it gives them.
        object row = Activator.CreateInstance(rowType)!;
        foreach ((FieldInfo field, string cell) in mapped)
        {
            try
            {
                SetCell(row, field, cell);
            }
            catch (Exception error) when (error is FormatException or OverflowException or ArgumentException)
            {
                // Only conversion failures are wrapped; other exceptions pass through as they are.
                // Index 0 is reported as row 2.
                throw new SheetCellException(index, $"'{cell}' is no value for {field.Name}", error);
            }
        }

        return row;
    }

    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = "Rows are the game's own types, and their lists the framework's List, whose constructor the game calls itself.")]
    private static void SetCell(object row, FieldInfo field, string cell)
    {
        bool isList = IsList(field.FieldType);
        if (!SetFieldValue(isList ? field.FieldType.GenericTypeArguments[0] : field.FieldType, cell, out object? value))
        {
            return;
        }

        if (isList)
        {
            // Columns that name the same list field fill it from left to right: cells "a" and "b"
            // give a list of both. A blank cell still adds an empty string or a 0, but adds
            // nothing to a list of enums.
            var list = (IList)(field.GetValue(row) ?? Activator.CreateInstance(field.FieldType)!);
            list.Add(value);
            value = list;
        }

        field.SetValue(row, value);
    }
}
