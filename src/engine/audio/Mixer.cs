namespace Pellmoor.Engine.Audio;

/// <summary>Adds up the voices that are sounding. The sound device drains it from its own thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int MaxVoices = 24;

    /// <summary>Below this the sum is left alone; above it, it is bent so that it never clips.</summary>
    const float Knee = 0.7f;

    /// <summary>The most that a voice's volume changes in one sample, so that stopping and muting do not click.</summary>
    const float VolumeSlew = 1f / 400;

    readonly List<Voice> voices = [];

    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (voices)
        {
            foreach (var voice in voices) Add(voice, output);
            voices.RemoveAll(static voice => voice.IsStopped && voice.HeardVolume == 0);
        }
        foreach (ref float sample in output)
        {
            float excess = MathF.Abs(sample) - Knee;
            if (excess > 0) sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    /// <summary>Starts a voice. At the cap, the oldest that does not loop gives way.</summary>
    internal void Start(Voice voice)
    {
        lock (voices)
        {
            if (voices.Count(static other => !other.IsStopped) >= MaxVoices)
                voices.Find(static old => !old.Loops && !old.IsStopped)?.IsStopped = true;
            voice.HeardVolume = voice.Volume;
            voices.Add(voice);
        }
    }

    static void Add(Voice voice, Span<float> output)
    {
        if (!voice.Samples.IsCompletedSuccessfully) return;
        float[] samples = voice.Samples.Result;
        float volume = voice.IsStopped || voice.IsPaused ? 0 : voice.Volume;
        foreach (ref float sample in output)
        {
            if (voice.IsPaused && voice.HeardVolume == 0) return;
            if (voice.Position >= samples.Length && !voice.Loops)
            {
                (voice.IsStopped, voice.HeardVolume) = (true, 0);
                return;
            }
            voice.Position %= samples.Length;
            int index = (int)voice.Position;
            voice.HeardVolume = Maths.MoveTowards(voice.HeardVolume, volume, VolumeSlew);
            sample += float.Lerp(samples[index], samples[(index + 1) % samples.Length],
                (float)(voice.Position - index)) * voice.HeardVolume;
            voice.Position += voice.Pitch;
        }
    }
}

/// <summary>One playing of a clip. The main thread sets the first row of fields; the mixer owns the second.</summary>
internal sealed class Voice(Task<float[]> samples)
{
    public volatile float Volume, Pitch;
    public volatile bool Loops, IsPaused, IsStopped;

    public double Position;
    public float HeardVolume;

    public Task<float[]> Samples => samples;
}
