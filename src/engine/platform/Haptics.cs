namespace Pellmoor.Engine.Platform;

/// <summary>The named vibration patterns.</summary>
public enum HapticType { Selection, Success, Warning, Failure, LightImpact, MediumImpact, HeavyImpact, RigidImpact, SoftImpact, None }

/// <summary>The seam for a vibration motor.</summary>
public interface IHaptics
{
    void Play(HapticType type);

    void PlayContinuous(float intensity, float sharpness, float seconds);

    void StopContinuous();
}
