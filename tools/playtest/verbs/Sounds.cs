/*
 * Writes each clip to the folder as a 16-bit mono WAV file and yields a row with its length, peak
 * and root mean square.
 */
namespace Pellmoor.Playtest.Verbs;

/// <summary>Writes every sound as a WAV file, to be heard or measured.</summary>
static class Sounds
{
    public static IEnumerable<Row> Run(Options options)
    {
        Directory.CreateDirectory(options.Folder);
        foreach (var clip in AudioClip.All)
        {
            // Blocks until the clip's samples are ready.
            float[] samples = clip.Samples.Result;
            // A slash in a clip's name would point into a subfolder, so it becomes an underscore.
            WriteWav(Path.Combine(options.Folder, clip.Name.Replace('/', '_') + ".wav"), samples);
            yield return new([], ("sound", clip.Name), ("seconds", Math.Round(clip.Length, 2)),
                ("peak", Math.Round(samples.Max(MathF.Abs), 2)),
                ("rms", Math.Round(Math.Sqrt(samples.Average(sample => sample * sample)), 3)));
        }
    }

    static void WriteWav(string path, float[] samples)
    {
        // The size field leaves out itself and the RIFF tag before it: 4 + 8 + 16 + 8 = 36 bytes,
        // then the samples.
        const int HeaderBytes = 36, FormatBytes = 16;
        const short Pcm = 1, Mono = 1, BytesPerSample = sizeof(short);
        using var wav = new BinaryWriter(File.Create(path));
        wav.Write("RIFF"u8);
        wav.Write(HeaderBytes + samples.Length * BytesPerSample);
        wav.Write("WAVEfmt "u8);
        wav.Write(FormatBytes);
        wav.Write(Pcm);
        wav.Write(Mono);
        wav.Write(Mixer.SampleRate);
        wav.Write(Mixer.SampleRate * BytesPerSample);
        wav.Write(BytesPerSample);
        wav.Write((short)(BytesPerSample * 8));
        wav.Write("data"u8);
        wav.Write(samples.Length * BytesPerSample);
        // Full scale 1 becomes 32767, and the cast drops the fraction, so 0.5 becomes 16383.
        foreach (float sample in samples) wav.Write((short)(sample * short.MaxValue));
    }
}
