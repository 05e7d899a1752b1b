/*
 * Hands pulses to the host's haptics while the stored vibration flag is on.
 */
namespace Pellmoor.Hub.Sound;

/// <summary>Haptic pulses, behind the player's vibration switch.</summary>
public sealed class VibrationSystem : Singleton<VibrationSystem>
{
    const float Intensity = 0.3f, Sharpness = 0.8f;

    /// <summary>
    /// Null if the switch is off or the host has no haptics, so callers need only one null check
    /// for both.
    /// </summary>
    static IHaptics? Motor => StaticVariables.IsVibrationOn ? Runtime.Host.Haptics : null;

    public void PlayVibration(HapticType type) => Motor?.Play(type);

    public void PlayContinuousVibration(float duration) => Motor?.PlayContinuous(Intensity, Sharpness, duration);

    /// <summary>
    /// Goes past Motor, so that a vibration begun before the switch went off can still be stopped.
    /// </summary>
    public void StopContinuousVibration() => Runtime.Host.Haptics?.StopContinuous();

    public void ToggeVibration() => StaticVariables.IsVibrationOn = !StaticVariables.IsVibrationOn;
}
