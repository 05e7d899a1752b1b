using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;

namespace Pellmoor.Engine.Platform;

/// <summary>
/// Texts in a JSON document. An escape of half a surrogate pair is valid JSON but no text, and reading one throws; these
/// give null instead, so that one such text costs only its own entry.
/// </summary>
internal static class JsonTexts
{
    public static string? TextOf(JsonElement value)
    {
        try
        {
            return value.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    public static string? NameOf(JsonProperty entry)
    {
        try
        {
            return entry.Name;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>The key with its escapes as written, which can always be shown.</summary>
    public static string WrittenNameOf(JsonProperty entry) => Encoding.UTF8.GetString(JsonMarshal.GetRawUtf8PropertyName(entry));
}
