using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Vesk.Framework;

/// <summary>The stored form of an asset: its public fields. Properties are look-ups and are never evaluated.</summary>
public static class AssetJson
{
    private static readonly JsonSerializerOptions s_Options = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsOnly } },
    };

    public static string Write(object? asset) => JsonSerializer.Serialize(asset, s_Options);

    public static T? Read<T>(string json) => JsonSerializer.Deserialize<T>(json, s_Options);

    private static void KeepFieldsOnly(JsonTypeInfo type)
    {
        for (int i = type.Properties.Count - 1; i >= 0; i--)
        {
            if (type.Properties[i].AttributeProvider is not FieldInfo)
            {
                type.Properties.RemoveAt(i);
            }
        }
    }
}
