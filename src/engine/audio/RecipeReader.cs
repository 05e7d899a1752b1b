/*
 * Builds recipes from the text of a sound file, taking its lines in order. A line that starts with
 * [ opens a recipe, and a later line adds its notes to the recipe opened last, so a header has to
 * come before any notes. Both kinds of line share one way of reading name=value settings.
 */
using System.Globalization;

namespace Pellmoor.Engine.Audio;

/// <summary>Reads a sounds.txt.</summary>
internal static class RecipeReader
{
    const string Letters = "C D EF G A B";
    const int SemitoneOfA4 = 57;
    const float PitchOfA4 = 440;

    public static List<Recipe> Read(string text)
    {
        List<Recipe> recipes = [];
        foreach (string line in text.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.StartsWith('#')) continue;
            string[] words = line.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
            var settings =
                words.Select(word => word.Split('=')).Where(pair => pair.Length == 2).ToDictionary(pair => pair[0], pair => pair[1]);
            if (line.StartsWith('['))
                recipes.Add(new(words[0].Trim('[', ']')) { Loop = Take(settings, "loop")?.X, Level = Take(settings, "level")?.X ?? 1 });
            else
                recipes[^1].Notes.AddRange(Notes(words, settings));
            // Take removes each setting it finds, so a misspelt name, or a note's setting on a
            // header line, is still here.
            if (settings.Count > 0) throw new FormatException($"Unknown setting {settings.Keys.First()} in: {line}");
        }
        return recipes;
    }

    static List<Note> Notes(string[] words, Dictionary<string, string> settings)
    {
        var usual = new Note(Enum.Parse<Wave>(words[0], ignoreCase: true), default);
        var model = usual with
        {
            Start = Take(settings, "at")?.X ?? 0,
            Length = Take(settings, "len")?.X ?? usual.Length,
            Gain = Take(settings, "gain")?.X ?? usual.Gain,
            Attack = Take(settings, "attack")?.X ?? usual.Attack,
            Decay = Take(settings, "decay")?.X ?? usual.Decay,
            LowPass = Take(settings, "low") ?? default,
            HighPass = Take(settings, "high") ?? default,
            Vibrato = Take(settings, "vibrato") ?? default,
        };
        float step = Take(settings, "step")?.X ?? model.Length;
        int times = (int)(Take(settings, "times")?.X ?? 1);
        // A line without beats plays a single x, which is a note with no pitch, enough for noise.
        string[] beats = [.. words.Skip(1).Where(word => !word.Contains('=')).DefaultIfEmpty("x")];

        List<Note> notes = [];
        for (int i = 0; i < beats.Length * times; i++)
        {
            string beat = beats[i % beats.Length];
            // With a step and length of 0.1, the beats C4 - . E4 give C4 at 0 lasting 0.2 and E4
            // at 0.3. A dash before any note throws, as there is none to lengthen.
            if (beat == "-") notes[^1] = notes[^1] with { Length = notes[^1].Length + step };
            else if (beat != ".") notes.Add(model with { Start = model.Start + i * step, Pitch = beat == "x" ? default : Pair(beat) });
        }
        return notes;
    }

    static Vector2? Take(Dictionary<string, string> settings, string name) => settings.Remove(name, out string? value) ? Pair(value) : null;

    static Vector2 Pair(string text)
    {
        string[] ends = text.Split('>', ',');
        // A single value serves as both ends, so 440 holds steady while C4>C5 glides.
        return new(Number(ends[0]), Number(ends[^1]));
    }

    // A plain number, or a note name such as C4 or F#5 for its pitch.
    static float Number(string text)
    {
        if (!char.IsAsciiLetterUpper(text[0])) return float.Parse(text, CultureInfo.InvariantCulture);
        // The index in Letters is the semitone above C, with spaces for the black keys. A4 is 9 +
        // 48 = 57, which gives 440; C4 is 48, about 261.6. The octave is one digit.
        int semitone = Letters.IndexOf(text[0]) + (text[1] == '#' ? 1 : text[1] == 'b' ? -1 : 0) + 12 * (text[^1] - '0');
        return PitchOfA4 * MathF.Pow(2, (semitone - SemitoneOfA4) / 12f);
    }
}
