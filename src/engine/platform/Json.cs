using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Pellmoor.Engine.Platform;

/// <summary>
/// JSON for plain records: public fields by their own names, base fields first, compact. Keys that the text lacks keep
/// the record's defaults, and an absent text is written as an empty one.
/// </summary>
public static class Json
{
    static readonly JsonSerializerOptions options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsOnly } },
    };

    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), options);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, options) ?? throw new JsonException("The document is null.");

    /// <summary>
    /// Reads a record as <see cref="Read{T}"/> does, except that a field whose value is of another kind keeps its
    /// default instead of costing the whole record; <paramref name="misfits"/> names those fields.
    /// </summary>
    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static T ReadWhatFits<T>(string text, out IReadOnlyList<string> misfits)
    {
        var entries = JsonNode.Parse(text) as JsonObject ?? throw new JsonException("The document is not an object.");
        var misfitting = new List<string>();
        foreach (var member in options.GetTypeInfo(typeof(T)).Properties.Where(member => !member.IsExtensionData))
        {
            if (!entries.TryGetPropertyValue(member.Name, out var value) || Fits(value, member.PropertyType)) continue;
            entries.Remove(member.Name);
            misfitting.Add(member.Name);
        }
        misfits = misfitting;
        return entries.Deserialize<T>(options) ?? throw new JsonException("The document is null.");
    }

    static bool Fits(JsonNode? value, Type type)
    {
        try
        {
            JsonSerializer.Deserialize(value, type, options);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>
    /// Writes and reads back a fresh record of the type, so that the first real use on the main thread does not pay for
    /// learning its fields, which takes tens of milliseconds.
    /// </summary>
    public static void Learn(Type record) =>
        JsonSerializer.Deserialize(JsonSerializer.Serialize(Activator.CreateInstance(record), record, options), record, options);

    static void KeepFieldsOnly(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.ToArray())
        {
            if (member.AttributeProvider is not System.Reflection.FieldInfo field)
            {
                type.Properties.Remove(member);
                continue;
            }
            for (var parent = field.DeclaringType; parent is not null; parent = parent.BaseType) member.Order++;
            if (field.FieldType != typeof(string)) continue;
            member.Get = record => field.GetValue(record) ?? "";
            member.Set = (record, text) => field.SetValue(record, text ?? "");
        }
    }
}
