using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Pellmoor.Engine.Platform;

/// <summary>
/// The entries of the preferences' text, one flat JSON object. A key said twice has its last value. An entry that is not
/// an integer, a real or a text of this version's is kept as it was written; a key that is no text is left out.
/// </summary>
internal static class PreferenceEntries
{
    /// <param name="leftOut">Gets the keys left out, as they were written.</param>
    /// <exception cref="JsonException">The text is not one JSON object.</exception>
    public static Dictionary<string, object> Parse(string text, List<string> leftOut)
    {
        using var document = JsonDocument.Parse(text);
        if (document.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("The document is not an object.");
        var entries = new Dictionary<string, object>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (JsonTexts.NameOf(entry) is { } key) entries[key] = ValueOf(entry.Value);
            else leftOut.Add(JsonTexts.WrittenNameOf(entry));
        }
        return entries;
    }

    // A real is always written with an exponent, which is how it is told from an integer.
    static object ValueOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String when JsonTexts.TextOf(value) is { } text => text,
        JsonValueKind.Number when value.TryGetInt32(out int whole) => new KeptAsWritten(value.GetRawText(), whole),
        JsonValueKind.Number when value.TryGetSingle(out float real) && float.IsFinite(real) => new KeptAsWritten(value.GetRawText(), real),
        _ => new KeptAsWritten(value.GetRawText()),
    };

    /// <summary>The file's text of the entries, indented, a real always with an exponent.</summary>
    public static byte[] Write(KeyValuePair<string, object>[] entries)
    {
        var text = new MemoryStream();
        using (var json = new Utf8JsonWriter(text, new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in entries)
            {
                json.WritePropertyName(key);
                if (value is int whole) json.WriteNumberValue(whole);
                else if (value is float real) json.WriteRawValue(real.ToString("e8", CultureInfo.InvariantCulture));
                else if (value is KeptAsWritten kept) json.WriteRawValue(kept.Json);
                else json.WriteStringValue((string)value);
            }
            json.WriteEndObject();
        }
        return text.ToArray();
    }
}
