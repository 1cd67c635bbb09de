namespace Vesk.Framework;

/// <summary>A dictionary of dictionaries whose inner ones appear when first asked for.</summary>
public class MultiKeyDictionary<TKey1, TKey2, TValue> : Dictionary<TKey1, Dictionary<TKey2, TValue>>
    where TKey1 : notnull
    where TKey2 : notnull
{
    public new Dictionary<TKey2, TValue> this[TKey1 key]
    {
        get => TryGetValue(key, out Dictionary<TKey2, TValue>? inner) ? inner : base[key] = [];
        set => base[key] = value;
    }

    public bool ContainsKey(TKey1 key1, TKey2 key2) =>
        TryGetValue(key1, out Dictionary<TKey2, TValue>? inner) && inner.ContainsKey(key2);
}
