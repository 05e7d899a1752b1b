/*
 * Plays a click on the single channel, so a quick second click cuts off the first; without both
 * singletons it is silent.
 */
namespace Pellmoor.Foundation.Sound;

/// <summary>A button click through the <see cref="SoundManager"/>.</summary>
public sealed class SoundUI : Singleton<SoundUI>
{
    public AudioClip? clipButton;

    public static void OnButtonClick(AudioClip? clip = null, float volume = 1)
    {
        if (Instance is { } ui) SoundManager.Instance?.PlaySoundSingle(clip ?? ui.clipButton, volume);
    }
}
