using System.Text;

namespace Pellmoor.Engine.Platform;

/// <summary>
/// The bytes of the preferences file and their text. A file above <see cref="MaxBytes"/> is not read, and bytes that are
/// no UTF-8 are noted, since reading them as U+FFFD loses what they were.
/// </summary>
internal sealed record PreferenceText(byte[] Bytes, string Text, bool HasInvalidBytes)
{
    /// <summary>Far above any real file, which holds a few kilobytes, yet small enough to read in a moment.</summary>
    public const int MaxBytes = 16 << 20;

    static readonly UTF8Encoding strictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>The file's text, or null with its size when it is above the limit.</summary>
    /// <exception cref="IOException">The file cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The file is not ours to read.</exception>
    public static PreferenceText? Read(string path, out long size)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read);
        size = file.Length;
        if (size > MaxBytes) return null;
        var bytes = new byte[size];
        file.ReadExactly(bytes);
        try
        {
            return new(bytes, Decode(bytes, strictUtf8), HasInvalidBytes: false);
        }
        catch (DecoderFallbackException)
        {
            return new(bytes, Decode(bytes, Encoding.UTF8), HasInvalidBytes: true);
        }
    }

    // A byte-order mark, which an editor may add, says which encoding the rest is in; with none it is UTF-8.
    static string Decode(byte[] bytes, Encoding fallback)
    {
        using var reader = new StreamReader(new MemoryStream(bytes), fallback, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }
}
