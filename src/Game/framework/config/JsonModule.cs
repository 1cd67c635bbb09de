/*
 * Serializes records with System.Text.Json, fields and properties alike, and parses text into an
 * editable JSON object. Both directions share one set of options, whose modifier ranks the members
 * of each type.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Vesk.Framework;

/// <summary>The JSON of saved records: public fields in declaration order, then the readable properties.</summary>
[UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "What is stored is the game's own types, whose assemblies ship whole, of numbers, texts and the framework's lists and dictionaries, which the game builds itself.")]
public sealed class JsonModule : IJsonService
{
    /// <summary>
    /// Named literals let NaN and the infinities be stored as texts such as "NaN"; without them
    /// writing such a float throws.
    /// </summary>
    private static readonly JsonSerializerOptions s_Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { PutFieldsFirst } },
    };

    public string ToJson(object? obj) => JsonSerializer.Serialize(obj, s_Options);

    /// <summary>
    /// Blank text gives the default instead of the exception that the parser would throw.
    /// </summary>
    public T? FromJson<T>(string json) =>
        string.IsNullOrWhiteSpace(json) ? default : JsonSerializer.Deserialize<T>(json, s_Options);

    /// <summary>
    /// Valid JSON of another shape, such as [1] or null, is refused too.
    /// </summary>
    public JsonObject ToJObject(string json) =>
        JsonNode.Parse(json) as JsonObject ?? throw new JsonException("The text is not a JSON object.");

    private static void PutFieldsFirst(JsonTypeInfo type)
    {
        foreach (JsonPropertyInfo member in type.Properties)
        {
            // Lower ranks are written first, and members of equal rank keep their relative order.
            member.Order = member.AttributeProvider is FieldInfo ? 0 : 1;
        }
    }
}
