/*
 * Adds the notes of a recipe into one buffer, then scales the whole. Each sample of a note passes
 * from oscillator or noise through the low-pass, the high-pass and the envelope, while pitch,
 * cutoffs and level change by a constant factor. Loudness is measured once the notes are in, so
 * their gains set the balance between them, not the final volume.
 */
namespace Pellmoor.Engine.Audio;

/// <summary>Turns a recipe into samples, and brings every sound to the same loudness.</summary>
internal static class Synthesiser
{
    const float Rate = Mixer.SampleRate;
    const float Release = 0.012f;

    /// <summary>The RMS of a sound's loudest stretch.</summary>
    const float Loudness = 0.16f;
    const float LoudnessWindow = 0.05f;
    const float HighestPeak = 0.8f;

    public static float[] Render(Recipe recipe)
    {
        var samples = new float[(int)(recipe.Length * Rate) + 1];
        foreach (var note in recipe.Notes) Add(note, samples);
        // The smaller gain wins: a loudest stretch of 0.4 with a peak of 1, at level 1, gives
        // min(0.4, 0.8) = 0.4.
        float gain = Math.Min(Loudness * recipe.Level / LoudestStretch(samples), HighestPeak / samples.Max(MathF.Abs));
        for (int i = 0; i < samples.Length; i++) samples[i] *= gain;
        return samples;
    }

    static void Add(Note note, float[] samples)
    {
        var (first, count) = ((int)(note.Start * Rate), (int)(note.Length * Rate));
        // Seeded by the start sample, so rendering a recipe again gives the same noise.
        var noise = new Random(first);
        var (pitch, lowPass, highPass) = (note.Pitch.X, note.LowPass.X, note.HighPass.X);
        var (pitchGlide, lowGlide, highGlide) = (Glide(note.Pitch), Glide(note.LowPass), Glide(note.HighPass));
        // After count samples the level has fallen to e^-Decay of its start, about 5% for the
        // usual 3.
        float fade = MathF.Exp(-note.Decay / count), level = note.Gain, phase = 0, low = 0, lower = 0, rumble = 0;
        for (int i = 0; i < count; i++)
        {
            float time = i / Rate;
            // Phase is summed in cycles, not worked out from the time, so a gliding pitch makes no
            // jump in the wave.
            phase = (phase + pitch * (note.Vibrato.Y == 0 ? 1 : 1 + note.Vibrato.Y * float.SinPi(2 * note.Vibrato.X * time)) / Rate) % 1;
            float value = note.Wave == Wave.Noise ? noise.NextSingle() * 2 - 1 : Oscillate(note.Wave, phase, level / note.Gain);
            // Two one-pole filters in series; a cutoff of 0 leaves them out.
            if (lowPass > 0) value = lower += ((low += (value - low) * Share(lowPass)) - lower) * Share(lowPass);
            if (highPass > 0) value -= rumble += (value - rumble) * Share(highPass);
            samples[(first + i) % samples.Length] += value * level * Math.Min(1,
                Math.Min(time / note.Attack, (count - i) / Rate / Release));
            (pitch, lowPass, highPass, level) = (pitch * pitchGlide, lowPass * lowGlide, highPass * highGlide, level * fade);
        }

        // The count-th root of the ratio, so that count steps reach the second value: 220 to 440
        // passes about 311 halfway.
        float Glide(Vector2 ends) => ends.X > 0 ? MathF.Pow(ends.Y / ends.X, 1f / count) : 1;
    }

    // The square and the saw are their first few harmonics, which keeps their edges soft.
    static float Oscillate(Wave wave, float phase, float brightness)
    {
        return wave switch
        {
            Wave.Triangle => Harmonic(1) - Harmonic(3) / 9 + Harmonic(5) / 25,
            Wave.Square => Harmonic(1) + Harmonic(3) / 3 + Harmonic(5) / 5 + Harmonic(7) / 7,
            Wave.Saw => Harmonic(1) + Harmonic(2) / 2 + Harmonic(3) / 3 + Harmonic(4) / 4 + Harmonic(5) / 5,
            Wave.Bell => Harmonic(1) + Harmonic(4) * brightness * brightness / 2,
            _ => Harmonic(1),
        };

        float Harmonic(int number) => MathF.Sin(MathF.Tau * number * phase);
    }

    /// <summary>How far a one-pole filter moves towards its input in one sample.</summary>
    static float Share(float cutoff) => cutoff * MathF.Tau / (cutoff * MathF.Tau + Rate);

    static float LoudestStretch(float[] samples)
    {
        int window = (int)(LoudnessWindow * Rate);
        double energy = 0, most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            // A running sum: the newest square enters as the one leaving the window is taken off.
            energy += samples[i] * samples[i] - (i >= window ? samples[i - window] * samples[i - window] : 0);
            most = Math.Max(most, energy);
        }
        // Divides by the full window even for a shorter sound, which therefore measures quieter.
        return (float)Math.Sqrt(most / window);
    }
}
