namespace Pellmoor.Hub.Sound;

/// <summary>The short way to the sound and vibration systems.</summary>
public static class Feedback
{
    public static void Play(AudioClip? clip, float level = 1) => SoundSystem.Required.PlaySoundOneShot(clip, level);

    /// <summary>One selection pulse.</summary>
    public static void Pulse() => VibrationSystem.Required.PlayVibration(HapticType.Selection);

    public static void PlayWithPulse(AudioClip? clip)
    {
        Play(clip);
        Pulse();
    }

    public static void Click() => SoundSystem.Required.PlayUIClick();
}
