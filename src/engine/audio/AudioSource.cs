namespace Pellmoor.Engine.Audio;

/// <summary>
/// A channel for one clip at a time, plus any number of one-shots. It keeps time by the loop, with or without a sound device.
/// </summary>
public sealed class AudioSource : Component
{
    Voice? voice;
    float remaining;
    bool isPaused;

    /// <summary>Raised for each one-shot that is heard, so that a test can listen.</summary>
    public event Action<AudioClip>? PlayedOneShot;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set { field = value; Tune(); } }
    public bool Mute { get; set { field = value; Tune(); } }
    public float Volume { get; set { field = value; Tune(); } } = 1;
    public float Pitch { get; set { field = value; Tune(); } } = 1;
    public bool IsPlaying => remaining > 0 && !isPaused;

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null) return;
        remaining = Clip.Length;
        voice = Sound(Clip, Mute ? 0 : Volume, Loop);
    }

    public void PlayOneShot(AudioClip? clip, float volume = 1)
    {
        if (clip is null || Mute) return;
        Sound(clip, Volume * volume, loops: false);
        PlayedOneShot?.Invoke(clip);
    }

    public void Stop()
    {
        voice?.IsStopped = true;
        (voice, remaining, isPaused) = (null, 0, false);
    }

    public void Pause() => SetPaused(true);

    public void Resume() => SetPaused(false);

    protected override void OnDisable() => Stop();

    protected override void OnFrame()
    {
        if (IsPlaying && !Loop) remaining -= Time.RealDelta * Pitch;
    }

    Voice? Sound(AudioClip clip, float volume, bool loops)
    {
        if (Runtime.Host.Mixer is not { } mixer) return null;
        var started = new Voice(clip.Samples) { Volume = volume, Pitch = Pitch, Loops = loops };
        mixer.Start(started);
        return started;
    }

    void SetPaused(bool paused)
    {
        isPaused = paused;
        Tune();
    }

    void Tune()
    {
        if (voice is not null) (voice.Volume, voice.Pitch, voice.Loops, voice.IsPaused) = (Mute ? 0 : Volume, Pitch, Loop, isPaused);
    }
}
