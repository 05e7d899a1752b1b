namespace Pellmoor.Foundation.Sound;

/// <summary>A channel on which each sound cuts off the last.</summary>
public abstract class SoundChannel(bool loops) : Component
{
    public AudioSource? audioSource;

    public bool Mute { get => audioSource?.Mute ?? false; set => audioSource?.Mute = value; }

    public virtual void PlaySound(AudioClip? clip, float volume)
    {
        if (audioSource is null || clip is null) return;
        (audioSource.Clip, audioSource.Volume, audioSource.Loop) = (clip, volume, loops);
        audioSource.Play();
    }
}

/// <summary>The channel for sounds that must not overlap.</summary>
public class SoundSingle() : SoundChannel(loops: false);

/// <summary>The channel for a sound that repeats until it is stopped.</summary>
public class SoundLoop() : SoundChannel(loops: true)
{
    public virtual void StopSound() => audioSource?.Stop();
}
