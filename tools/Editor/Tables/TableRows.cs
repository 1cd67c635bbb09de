namespace Vesk.Editor;

/// <summary>The records that a sheet was imported into, and the ways to state what they must satisfy.</summary>
public sealed class TableRows<T>(TableSheet sheet, List<(int Index, T Item)> rows, Faults faults)
{
    public TableRows<T> Where(Func<T, bool> filter) => new(sheet, rows.FindAll(row => filter(row.Item)), faults);

    /// <summary>Reports each row for which <paramref name="need"/> does not hold.</summary>
    public TableRows<T> Each(Func<T, bool> need, Func<T, string> problem)
    {
        foreach ((int index, T item) in rows.Where(row => !need(row.Item)))
        {
            faults.Add(sheet.Fault(index, problem(item)));
        }

        return this;
    }

    /// <summary>Reports each text of a row that is not among the known ones.</summary>
    public TableRows<T> Known(Func<T, IEnumerable<string>> texts, IEnumerable<string> known, string what)
    {
        var set = known.ToHashSet();
        IEnumerable<string> Unknown(T row) => texts(row).Where(text => !set.Contains(text));
        return Each(row => !Unknown(row).Any(), row => $"'{Unknown(row).First()}' is not {what}");
    }

    public TableRows<T> Known(Func<T, string?> text, IEnumerable<string> known, string what) =>
        Known(row => [text(row) ?? ""], known, what);

    public TableRows<T> Unique<TKey>(Func<T, TKey> key)
    {
        var seen = new HashSet<TKey>();
        return Each(row => seen.Add(key(row)), row => $"an earlier row already has {key(row)}");
    }

    /// <summary>Reports each row that does not follow from the one before it.</summary>
    public TableRows<T> InOrder(Func<T, T, bool> follows, string problem)
    {
        for (int i = 1; i < rows.Count; i++)
        {
            if (!follows(rows[i - 1].Item, rows[i].Item))
            {
                faults.Add(sheet.Fault(rows[i].Index, problem));
            }
        }

        return this;
    }

    /// <summary>Reports the sheet when no row is the one that the game will look for.</summary>
    public TableRows<T> Some(Func<T, bool> need, string what) =>
        Whole(rows.Exists(row => need(row.Item)), $"no row for {what}");

    public TableRows<T> Whole(bool holds, string problem)
    {
        if (!holds)
        {
            faults.Add(sheet.Fault(problem));
        }

        return this;
    }
}
