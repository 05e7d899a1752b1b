/*
 * Plays short clips through two sources, one shared by effects and one for the interface. The play
 * methods all end in the PlaySoundOneShot that takes a source, where the sound flag is checked, so
 * a new sound should go the same way.
 */
namespace Pellmoor.Hub.Sound;

/// <summary>Every effect and click, behind the player's sound switch.</summary>
public sealed class SoundSystem : Singleton<SoundSystem>
{
    public required AudioSource shareAudioSource, uIAudioSource;
    public required AudioClip uIOnClickAudioClip, uIButtonBackAudioClip, uIWinMiniGameAudioClip;

    public void PlaySoundOneShot(AudioClip? audioClip, float level = 1) => PlaySoundOneShot(shareAudioSource, audioClip, level);

    public void PlaySoundOneShot(AudioSource audioSource, AudioClip? audioClip, float volume = 1)
    {
        // The flag is read at each call, so switching sound off holds back later clips but does
        // not cut one already playing.
        if (StaticVariables.IsSoundOn) audioSource.PlayOneShot(audioClip, volume);
    }

    public void PlayUIClick() => PlaySoundOneShot(uIAudioSource, uIOnClickAudioClip);

    public void PlayButtonBack() => PlaySoundOneShot(uIAudioSource, uIButtonBackAudioClip);

    public void PlaySoundWinMiniGame() => PlaySoundOneShot(uIAudioSource, uIWinMiniGameAudioClip);

    public void ToggleSound() => StaticVariables.IsSoundOn = !StaticVariables.IsSoundOn;
}
