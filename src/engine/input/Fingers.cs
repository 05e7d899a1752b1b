namespace Pellmoor.Engine.Input;

/// <summary>
/// The fingers on the screen. A host, or a key, reports presses, moves and lifts at any time; games see them frame by
/// frame. A press and a lift within one frame take two frames to show, so no tap is lost. A press that comes just after
/// a new screen came in was aimed at the screen before it, such as the second click of a double click on a way out: it
/// waits, and is shown only if it is still down once the new screen has stood long enough to be seen, while a tap that
/// lifts before then is dropped. Keys land at once.
/// </summary>
public static class Fingers
{
    /// <summary>
    /// How long after a new screen comes in a press cannot yet have been aimed at it: a hand's double click presses again
    /// within this, while no eye has found a target on a new screen and moved a hand to it so soon.
    /// </summary>
    public const float AimSeconds = 0.25f;

    static readonly PerRun<State> state = new(() => new());

    /// <summary>This frame's touches, oldest first. Those that began under a <see cref="Modal"/> are left out.</summary>
    public static ReadOnlySpan<Touch> Touches => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(state.Value.ForGames);

    /// <summary>The oldest touch, for games that one pointer plays.</summary>
    public static Touch? Primary => Touches.IsEmpty ? null : Touches[0];

    /// <summary>Where the newest finger, or the mouse, is or last was.</summary>
    public static Vector2 PointerPosition => state.Value.Pointer;

    internal static List<Touch> All => state.Value.All;
    internal static float WheelNotches => state.Value.Wheel;

    /// <param name="source">Any number by which the caller knows the finger while it is down.</param>
    public static void Press(long source, Vector2 position) => Land(source, position, isByKey: false);

    /// <summary>A finger that keys work. A key names its place rather than aiming at one, so it lands at once.</summary>
    internal static void PressByKey(long source, Vector2 position) => Land(source, position, isByKey: true);

    public static void Move(long source, Vector2 position) => Held(source)?.Target = position;

    public static void Lift(long source) => Held(source)?.End = TouchPhase.Ended;

    public static void Cancel(long source) => Held(source)?.End = TouchPhase.Cancelled;

    /// <summary>The mouse moved, with or without a button down.</summary>
    public static void Hover(Vector2 position) => state.Value.Pointer = position;

    /// <summary>The wheel turned; away from the player is positive.</summary>
    public static void TurnWheel(float notches) => state.Value.PendingWheel += notches;

    /// <summary>A new screen, or a popup, came in or went: the presses of the next moments were aimed at what was there before.</summary>
    public static void NewScreen() => state.Value.ScreenCameAt = Time.RealNow;

    /// <summary>Whether a press now would be taken: the screen has stood long enough to be aimed at.</summary>
    public static bool TakeAimedPresses => Time.RealNow - state.Value.ScreenCameAt >= AimSeconds;

    internal static bool IsHeld(long source) => Held(source) is not null;

    internal static void CancelAll()
    {
        foreach (var finger in state.Value.Down) finger.End ??= TouchPhase.Cancelled;
    }

    /// <summary>Shows games these fingers as cancelled in the next frame, for a scene that was paused when they went.</summary>
    internal static void EndAgain(Touch[] missed) =>
        state.Value.Missed.AddRange(missed.Select(touch => touch with { Phase = TouchPhase.Cancelled, Delta = default }));

    internal static void BeginFrame()
    {
        var now = state.Value;
        (now.Wheel, now.PendingWheel) = (now.PendingWheel, 0);
        now.All.Clear();
        now.ForGames.Clear();
        now.ForGames.AddRange(now.Missed);
        now.Missed.Clear();
        now.Down.RemoveAll(static finger => finger.Last is { IsOver: true });
        // The earliest moment at which a press first seen in this frame may have come.
        bool isScreenNew = Time.RealNow - Time.RealDelta - now.ScreenCameAt < AimSeconds;
        now.Down.RemoveAll(static finger => finger.IsWaiting && finger.End is not null);
        foreach (var finger in now.Down)
        {
            if (finger.Last is null && isScreenNew && !finger.IsByKey)
            {
                finger.IsWaiting = true;
                continue;
            }
            if (finger.Last is null) (finger.IsUnderModal, finger.IsWaiting) = (Modal.IsUp, false);
            var touch = finger.Advance();
            if (touch.Phase != TouchPhase.Stationary) now.Pointer = touch.Position;
            now.All.Add(touch);
            if (!finger.IsUnderModal) now.ForGames.Add(touch);
        }
    }

    static void Land(long source, Vector2 position, bool isByKey)
    {
        Lift(source);
        state.Value.Down.Add(new(source, state.Value.NextId++, position) { IsByKey = isByKey });
    }

    static Finger? Held(long source)
    {
        foreach (var finger in state.Value.Down)
            if (finger.Source == source && finger.End is null) return finger;
        return null;
    }

    sealed class Finger(long source, int id, Vector2 start)
    {
        public readonly long Source = source;
        public Vector2 Target = start;
        public TouchPhase? End;
        public Touch? Last;
        public bool IsByKey, IsUnderModal;

        /// <summary>Pressed while the screen was new, and not shown until it has stood long enough.</summary>
        public bool IsWaiting;

        readonly Touch first = new(id, TouchPhase.Began, start);

        public Touch Advance()
        {
            if (Last is not { } last) return (Last = first).Value;
            var phase = Target != last.Position ? TouchPhase.Moved : End ?? TouchPhase.Stationary;
            return (Last = last with { Phase = phase, Position = Target, Delta = Target - last.Position }).Value;
        }
    }

    sealed class State
    {
        public readonly List<Finger> Down = [];
        public readonly List<Touch> All = [], ForGames = [], Missed = [];
        public Vector2 Pointer;
        public float Wheel, PendingWheel;
        public double ScreenCameAt = double.NegativeInfinity;
        public int NextId;
    }
}
