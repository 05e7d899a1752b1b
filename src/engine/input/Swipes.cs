namespace Pellmoor.Engine.Input;

public enum SwipeDirection { Up, Down, Left, Right }

/// <summary>A moment of a swipe: the finger, and the main direction of its latest move.</summary>
public readonly record struct Swipe(Touch Touch, SwipeDirection Direction);

/// <summary>Follows one finger at a time, anywhere on the screen, and reports it as a swipe once it has moved.</summary>
public sealed class Swipes : Component
{
    Touch? landing;
    Swipe? latest;

    /// <summary>Raised at the first move, with the touch as it landed.</summary>
    public event Action<Swipe>? Started;

    public event Action<Swipe>? Moved;

    /// <summary>Raised when the finger is lifted or cancelled.</summary>
    public event Action<Swipe>? Ended;

    /// <summary>How far the finger must go from one report to the next, in screen pixels.</summary>
    public float Stride { get; init; }

    protected override void OnDisable() => (landing, latest) = (null, null);

    protected override void OnFrame()
    {
        foreach (var touch in Fingers.Touches)
        {
            if (touch.Phase == TouchPhase.Began) landing ??= touch;
            if (touch.FingerId != landing?.FingerId) continue;
            if (touch.Phase == TouchPhase.Moved) MoveInFrames(touch);
            if (!touch.IsOver) continue;
            if (latest is { } swipe) Ended?.Invoke(swipe with { Touch = touch });
            (landing, latest) = (null, null);
        }
    }

    /// <summary>
    /// Reports a move that took longer than a frame, such as the first of a finger that waited for a new screen to settle,
    /// as the moves that the finger made frame by frame, so that a swipe is reported alike however it was seen.
    /// </summary>
    void MoveInFrames(Touch touch)
    {
        int frames = Time.RealDelta > 0 ? Math.Max(1, (int)MathF.Round(touch.DeltaSeconds / Time.RealDelta)) : 1;
        var from = touch.Position - touch.Delta;
        for (int frame = 1; frame < frames; frame++)
        {
            var (before, point) = (Vector2.Lerp(from, touch.Position, (frame - 1f) / frames), Vector2.Lerp(from, touch.Position, (float)frame / frames));
            Move(touch with { Position = point, Delta = point - before, DeltaSeconds = touch.DeltaSeconds / frames });
        }
        Move(frames == 1 ? touch : touch with { Delta = touch.Delta / frames, DeltaSeconds = touch.DeltaSeconds / frames });
    }

    void Move(Touch touch)
    {
        var step = touch.Position - (latest?.Touch ?? landing!.Value).Position;
        if (latest is not null && step.Length() < Stride) return;
        var direction = MathF.Abs(step.X) > MathF.Abs(step.Y)
            ? step.X > 0 ? SwipeDirection.Right : SwipeDirection.Left
            : step.Y > 0 ? SwipeDirection.Up : SwipeDirection.Down;
        if (latest is null) Started?.Invoke(new(landing!.Value, direction));
        latest = new(touch, direction);
        Moved?.Invoke(latest.Value);
    }
}
