/*
 * Writes and reads assets as JSON through one shared set of options, whose resolver decides what
 * each type looks like. Texts, primitives and collections take the default description, while
 * other object types get one built from their public instance fields. The serializer asks the
 * resolver again for the types of elements and fields, so nested objects follow the same rule.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Vesk.Framework;

/// <summary>The stored form of an asset: its public fields. Properties are look-ups and are never evaluated.</summary>
[UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "What is stored is the game's own types, whose assemblies ship whole, of numbers, texts and the framework's lists and dictionaries, which the game builds itself.")]
[UnconditionalSuppressMessage("Trimming", "IL2067", Justification = "What is stored is the game's own types, whose assemblies ship whole, of numbers, texts and the framework's lists and dictionaries, which the game builds itself.")]
[UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "What is stored is the game's own types, whose assemblies ship whole, of numbers, texts and the framework's lists and dictionaries, which the game builds itself.")]
public static class AssetJson
{
    private static readonly JsonSerializerOptions s_Options = new() { TypeInfoResolver = new FieldResolver() };

    public static string Write(object? asset) => JsonSerializer.Serialize(asset, s_Options);

    public static T? Read<T>(string json) => JsonSerializer.Deserialize<T>(json, s_Options);

    /// <summary>
    /// Reaches fields by reflection; the default compiles an accessor for each, which slows start-up.
    /// </summary>
    private sealed class FieldResolver : IJsonTypeInfoResolver
    {
        private readonly DefaultJsonTypeInfoResolver m_Default = new();

        public JsonTypeInfo GetTypeInfo(Type type, JsonSerializerOptions options)
        {
            // Collections must leave here, or they would be described by their fields instead of
            // their elements.
            if (type == typeof(string) || type.IsPrimitive || type.IsAssignableTo(typeof(IEnumerable)))
            {
                return m_Default.GetTypeInfo(type, options);
            }

            var info = JsonTypeInfo.CreateJsonTypeInfo(type, options);
            // Types that a built-in converter handles, such as enums, are not of the Object kind
            // and pass through unchanged.
            if (info.Kind == JsonTypeInfoKind.Object)
            {
                // Needs a parameterless constructor for classes. It also runs the field
                // initialisers, so a field absent from the JSON keeps its initial value.
                info.CreateObject = () => Activator.CreateInstance(type)!;
                foreach (FieldInfo field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
                {
                    // The attribute's mere presence leaves the field out, whatever condition it
                    // carries.
                    if (!field.IsDefined(typeof(JsonIgnoreAttribute)))
                    {
                        // The name in the JSON is the field's exact name, so renaming a field
                        // orphans its stored values.
                        JsonPropertyInfo member = info.CreateJsonPropertyInfo(field.FieldType, field.Name);
                        (member.Get, member.Set) = (field.GetValue, field.SetValue);
                        info.Properties.Add(member);
                    }
                }
            }

            return info;
        }
    }
}
