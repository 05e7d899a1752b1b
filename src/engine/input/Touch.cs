namespace Pellmoor.Engine.Input;

public enum TouchPhase { Began, Moved, Stationary, Ended, Cancelled }

/// <summary>
/// One finger in one frame. Positions are screen pixels. <paramref name="DeltaSeconds"/> is how long the finger took to
/// make <paramref name="Delta"/>: a frame, except in the first move of a finger that waited before it was shown.
/// <paramref name="PressedAt"/> is when the finger was pressed, in <see cref="Time.RealNow"/>'s seconds, so that a
/// stroke is timed from its press even where the finger waited before it was shown.
/// </summary>
public readonly record struct Touch(
    int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta = default, float DeltaSeconds = 0, double PressedAt = 0)
{
    /// <summary>How long the finger has been down, as of this frame.</summary>
    public float HeldSeconds => (float)(Time.RealNow - PressedAt);

    /// <summary>Lifted or cancelled: this is the finger's last frame.</summary>
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;

    /// <summary>The point of the plane z = 0 under the finger.</summary>
    public Vector2 WorldPosition => Camera.Main?.ScreenToWorld(Position) ?? Screen.ToCanvas(Position);
}
