/*
 * Plays one clip for the pool that owns it. Init starts the clip, OnFrame watches for its end, and
 * Finish stops the source and hands the item back to be reset or destroyed. The callback runs only
 * from OnFrame, so Stop drops it.
 */
namespace Pellmoor.Foundation.Sound;

/// <summary>A player of one sound, which goes back to its pool when the sound ends.</summary>
public sealed class SoundItem : Component
{
    public required SoundItemPooling soundItemPooling;

    bool isInit;
    Action? onComplete;

    public AudioSource AudioSource => field ??= Object.Get<AudioSource>();
    public bool IsPlay { get; private set; }
    public bool IsComplete { get; private set; }
    public bool IsLoop { get => AudioSource.Loop; set => AudioSource.Loop = value; }
    public bool Mute { get => AudioSource.Mute; set => AudioSource.Mute = value; }
    public float Pitch { get => AudioSource.Pitch; set => AudioSource.Pitch = value; }

    public void Init(AudioClip? clip, float volume = 1, Action? onComplete = null)
    {
        // One Init counts per use: later calls are ignored until ToDefault. A null clip starts out
        // complete, so the next OnFrame finishes it and runs the callback.
        if (isInit) return;
        (this.onComplete, isInit, IsPlay, IsComplete) = (onComplete, true, true, clip is null);
        if (clip is null) return;
        (AudioSource.Volume, AudioSource.Clip) = (volume, clip);
        AudioSource.Play();
    }

    public void Pause(bool isPause)
    {
        if (IsComplete || !isInit) return;
        IsPlay = !isPause;
        if (isPause) AudioSource.Pause();
        else AudioSource.Resume();
    }

    /// <summary>Ends the sound early, without its callback.</summary>
    public void Stop()
    {
        if (!IsComplete && isInit) Finish();
    }

    public void ToDefault()
    {
        (isInit, IsPlay, IsComplete, IsLoop, onComplete, Pitch) = (false, false, false, false, null, 1);
        AudioSource.Stop();
        AudioSource.Clip = null;
    }

    protected override void OnFrame()
    {
        // IsPlay is tested first so that a paused source, which need not report that it is
        // playing, is not taken for one that has ended.
        if (!IsPlay || (!IsComplete && AudioSource.IsPlaying)) return;
        // Going back to the pool clears the callback.
        var completed = onComplete;
        Finish();
        completed?.Invoke();
    }

    void Finish()
    {
        AudioSource.Stop();
        (IsPlay, IsComplete) = (false, true);
        soundItemPooling.DestroyItem(this);
    }
}
