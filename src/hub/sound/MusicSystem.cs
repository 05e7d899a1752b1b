/*
 * Drives one audio source from the stored music flag. ToggeMusic only reads that flag, so its
 * caller has to change it first. Switching off mutes the source and leaves the clip in place, so
 * switching on again just unmutes it.
 */
namespace Pellmoor.Hub.Sound;

/// <summary>The theme, behind the player's music switch. It is muted while a game runs.</summary>
public sealed class MusicSystem : Singleton<MusicSystem>
{
    const float LoweredVolume = 0.3f;

    public required AudioSource musicAudioSource;
    public required AudioClip defaultThemeMusic;

    public void SetMusicMute(bool mute)
    {
        Log.Info("Mute : " + mute);
        musicAudioSource.Mute = mute;
    }

    /// <summary>Follows a change of the music switch.</summary>
    public void ToggeMusic()
    {
        musicAudioSource.Mute = !StaticVariables.IsMusicOn;
        PlayDefaultThemeMusic();
    }

    public void PlayDefaultThemeMusic()
    {
        // The clip doubles as the sign that the theme was started, which keeps a repeated call
        // from playing it from the beginning again.
        if (!StaticVariables.IsMusicOn || musicAudioSource.Clip == defaultThemeMusic) return;
        musicAudioSource.Clip = defaultThemeMusic;
        musicAudioSource.Play();
        Log.Info("PlayMusic");
    }

    public void SetMusicVolume(float value) => musicAudioSource.Volume = value;

    public void LowerVolume() => SetMusicVolume(LoweredVolume);

    public void SetVolumeToDefault() => SetMusicVolume(1);

    protected override void OnEnable() => musicAudioSource.Mute = !StaticVariables.IsMusicOn;
}
