/*
 * Gives callers one entry to music and effects. Effects go to the pool or to a channel, while the
 * main music and temporary pieces share one source. Background_Play records the main clip,
 * Background_StarSub replaces it on the source, and Background_EndSub puts the recorded clip and
 * volume back. An absent channel is skipped, but the pool is required.
 */
namespace Pellmoor.Foundation.Sound;

/// <summary>The tool library's sound: music on its own object's source, pooled one-shots, one single and one looping channel.</summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    public required SoundItemPooling soundItemPooling;
    public SoundSingle? soundSingle;
    public SoundLoop? soundLoop;

    AudioClip? currentMusic;

    /// <summary>The main music's volume, while a temporary piece has the source.</summary>
    float? currentVolume;

    public AudioSource BackgroundAudio => field ??= Object.Get<AudioSource>();
    public bool IsMusicPlay => BackgroundAudio.IsPlaying;
    public AudioClip? ClipMusic { get => BackgroundAudio.Clip; set => BackgroundAudio.Clip = value; }
    public bool isMusicLoop { get => BackgroundAudio.Loop; set => BackgroundAudio.Loop = value; }
    public bool MusicMute { get => BackgroundAudio.Mute; set => BackgroundAudio.Mute = value; }

    public float MusicVolume
    {
        get => BackgroundAudio.Volume;
        // The volume is also recorded, so a change made during a temporary piece outlasts
        // Background_EndSub.
        set => currentVolume = BackgroundAudio.Volume = Maths.Clamp01(value);
    }

    public bool SoundMute
    {
        get => soundItemPooling.Mute;
        set
        {
            soundItemPooling.Mute = value;
            soundSingle?.Mute = value;
            soundLoop?.Mute = value;
        }
    }

    public SoundItem? PlaySoundCreateItem(AudioClip? clip, float volume = 1, Action? onComplete = null)
    {
        // Without a clip the callback runs before this method returns. Otherwise it runs from the
        // item's OnFrame. The item may be lent out again after its sound ends, so a caller should
        // not hold on to it.
        if (clip is null)
        {
            onComplete?.Invoke();
            return null;
        }
        var item = soundItemPooling.CreateItem();
        item.Init(clip, volume, onComplete);
        return item;
    }

    public void PlaySoundSingle(AudioClip? clip, float volume) => soundSingle?.PlaySound(clip, volume);

    public void PlaySoundLoop(AudioClip? clip, float volume) => soundLoop?.PlaySound(clip, volume);

    public void StopSoundLoop() => soundLoop?.StopSound();

    public void Background_Play(AudioClip clip)
    {
        ClipMusic = currentMusic = clip;
        BackgroundAudio.Play();
        TQDebug.Log("play music: " + clip.Name);
    }

    /// <summary>Plays a temporary piece in place of the main music.</summary>
    public void Background_StarSub(AudioClip clip, float volume)
    {
        // A volume already recorded is kept. With the main music at 0.8, pieces at 0.3 and then
        // 0.5 still leave 0.8 to be restored.
        currentVolume ??= MusicVolume;
        (ClipMusic, BackgroundAudio.Volume) = (clip, Maths.Clamp01(volume));
        BackgroundAudio.Play();
    }

    public void Background_EndSub()
    {
        (ClipMusic, MusicVolume) = (currentMusic, currentVolume ?? MusicVolume);
        BackgroundAudio.Play();
    }

    public void Background_Stop()
    {
        if (IsMusicPlay) BackgroundAudio.Stop();
    }

    public void Background_Pause()
    {
        if (IsMusicPlay) BackgroundAudio.Pause();
    }

    public void Background_Unpause()
    {
        if (!IsMusicPlay) BackgroundAudio.Resume();
    }

    /// <summary>
    /// Start-up unmutes the music source, the pool and both channels, whatever they were set to
    /// before.
    /// </summary>
    protected override void OnStart() => (MusicMute, SoundMute) = (false, false);
}
