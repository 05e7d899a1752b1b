using System.Runtime.InteropServices;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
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
        Converters = { new AsWrittenConverter() },
    };

    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), options);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, options) ?? throw new JsonException("The document is null.");

    /// <summary>
    /// Reads a record as <see cref="Read{T}"/> does, except that a field whose value is of another kind keeps its
    /// default instead of costing the whole record, and so does a key that is no text, which is left out;
    /// <paramref name="misfits"/> names them. A key said twice has its last value.
    /// </summary>
    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static T ReadWhatFits<T>(string text, out IReadOnlyList<string> misfits) where T : class
    {
        using var document = JsonDocument.Parse(text);
        if (document.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("The document is not an object.");
        var misfitting = new List<string>();
        var values = new Dictionary<string, JsonElement>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (JsonTexts.NameOf(entry) is { } name) values[name] = entry.Value;
            else misfitting.Add(JsonTexts.WrittenNameOf(entry));
        }
        var type = options.GetTypeInfo(typeof(T));
        var record = (T)type.CreateObject!();
        var fields = type.Properties.Where(member => !member.IsExtensionData).ToDictionary(member => member.Name);
        Dictionary<string, JsonElement>? unknown = null;
        foreach (var (name, value) in values)
        {
            if (!fields.TryGetValue(name, out var field)) (unknown ??= [])[name] = value.Clone();
            else if (TryRead(value, field.PropertyType, out object? read)) field.Set!(record, read);
            else misfitting.Add(name);
        }
        if (unknown is not null) type.Properties.SingleOrDefault(member => member.IsExtensionData)?.Set!(record, unknown);
        misfits = misfitting;
        return record;
    }

    static bool TryRead(JsonElement value, Type type, out object? read)
    {
        try
        {
            read = value.Deserialize(type, options);
            return true;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            read = null;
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

    /// <summary>
    /// Writes an entry kept from a text as it was written there. The serialiser's own would write it afresh, which fails
    /// for a text that holds half a surrogate pair.
    /// </summary>
    sealed class AsWrittenConverter : JsonConverter<JsonElement>
    {
        public override JsonElement Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            JsonElement.ParseValue(ref reader);

        public override void Write(Utf8JsonWriter writer, JsonElement value, JsonSerializerOptions options) =>
            writer.WriteRawValue(JsonMarshal.GetRawUtf8Value(value), skipInputValidation: true);
    }
}
