namespace Pellmoor.Engine.Input;

/// <summary>
/// The fingers on the screen. A host, or a key, reports presses, moves and lifts at any time; games see them frame by
/// frame. A press and a lift within one frame take two frames to show, so no tap is lost. A press that was not aimed at
/// the screen that is shown waits, by the rule of <see cref="Aim"/>, and is shown only if it is still down once it may
/// land; it lands where it was pressed, and every touch tells when its finger was pressed. Keys land at once.
/// </summary>
public static class Fingers
{
    /// <summary>How long after a new screen comes in a press cannot yet have been aimed at it.</summary>
    public const float AimSeconds = Aim.Seconds;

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
    public static void Press(long source, Vector2 position) => Land(source, position, isByKey: false, clicks: 1);

    /// <param name="clicks">Which click of a double or triple click this is, as the window system counts them.</param>
    public static void Press(long source, Vector2 position, int clicks) => Land(source, position, isByKey: false, clicks);

    /// <summary>A finger that keys work. A key names its place rather than aiming at one, so it lands at once.</summary>
    internal static void PressByKey(long source, Vector2 position) => Land(source, position, isByKey: true, clicks: 1);

    public static void Move(long source, Vector2 position) => Held(source)?.Target = position;

    public static void Lift(long source) => Held(source)?.End = TouchPhase.Ended;

    public static void Cancel(long source) => Held(source)?.End = TouchPhase.Cancelled;

    /// <summary>The mouse moved, with or without a button down.</summary>
    public static void Hover(Vector2 position) => state.Value.Pointer = position;

    /// <summary>The wheel turned; away from the player is positive.</summary>
    public static void TurnWheel(float notches) => state.Value.PendingWheel += notches;

    /// <summary>A new screen, or a popup, came in or went: the presses of the next moments were aimed at what was there before.</summary>
    public static void NewScreen() => state.Value.Aim.NewScreen(Time.RealNow);

    /// <summary>Whether a press now would be taken: the screen has stood long enough to be aimed at.</summary>
    public static bool TakeAimedPresses => state.Value.Aim.TakesPresses(Time.RealNow);

    /// <summary>Whether a finger that is down is being held back in this frame, not yet shown or never to be.</summary>
    internal static bool HoldsBack => state.Value.Down.Exists(static finger => finger.IsHeldBack);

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
        foreach (var finger in now.Down)
            if (finger is { IsHeldBack: true, End: not null }) Aim.Dropped(finger.Press);
        now.Down.RemoveAll(static finger => finger is { IsHeldBack: true, End: not null });
        // A press first seen in this frame may have come as early as its start.
        double frameBegan = Time.RealNow - Time.RealDelta;
        foreach (var finger in now.Down)
        {
            if (finger.Last is null)
            {
                finger.SeenAt ??= Time.RealNow;
                if (!finger.IsByKey && !now.Aim.MayLand(finger.Press, frameBegan)) continue;
                finger.IsUnderModal = Modal.IsUp;
            }
            var touch = finger.Advance();
            if (touch.Phase != TouchPhase.Stationary) now.Pointer = touch.Position;
            now.All.Add(touch);
            if (!finger.IsUnderModal) now.ForGames.Add(touch);
        }
    }

    static void Land(long source, Vector2 position, bool isByKey, int clicks)
    {
        var now = state.Value;
        Lift(source);
        var press = isByKey ? default : now.Aim.Pressed(source, clicks);
        now.Down.Add(new(source, now.NextId++, position, press) { IsByKey = isByKey });
    }

    static Finger? Held(long source)
    {
        foreach (var finger in state.Value.Down)
            if (finger.Source == source && finger.End is null) return finger;
        return null;
    }

    sealed class Finger(long source, int id, Vector2 landing, Aim.Press press)
    {
        public readonly long Source = source;
        public readonly Aim.Press Press = press;
        public readonly Vector2 Landing = landing;
        public Vector2 Target = landing;
        public TouchPhase? End;
        public Touch? Last;
        public bool IsByKey, IsUnderModal;

        /// <summary>When the first frame that saw the press ran, which stands for when it was pressed.</summary>
        public double? SeenAt;

        /// <summary>Seen, but not yet shown, or never to be.</summary>
        public bool IsHeldBack => SeenAt is not null && Last is null;

        public Touch Advance()
        {
            if (Last is not { } last) return (Last = new Touch(id, TouchPhase.Began, Landing, PressedAt: SeenAt!.Value)).Value;
            var phase = Target != last.Position ? TouchPhase.Moved : End ?? TouchPhase.Stationary;
            // A finger that waited before it was shown makes its first move over all the time since it pressed.
            double shownAt = last.Phase == TouchPhase.Began ? last.PressedAt : Time.RealNow - Time.RealDelta;
            var touch = last with { Phase = phase, Position = Target, Delta = Target - last.Position, DeltaSeconds = (float)(Time.RealNow - shownAt) };
            return (Last = touch).Value;
        }
    }

    sealed class State
    {
        public readonly List<Finger> Down = [];
        public readonly List<Touch> All = [], ForGames = [], Missed = [];
        public readonly Aim Aim = new();
        public Vector2 Pointer;
        public float Wheel, PendingWheel;
        public int NextId;
    }
}
