namespace Pellmoor.Engine.Input;

/// <summary>
/// The fingers on the screen. A host, or a key, reports presses, moves and lifts at any time; games see them frame by
/// frame. A press and a lift within one frame take two frames to show, so no tap is lost. A press that comes just after
/// a new screen came in was aimed at the screen before it, such as the second click of a double click on a way out: it
/// waits, and is shown only if it is still down once the new screen has stood long enough to be seen, while a tap that
/// lifts before then is dropped. The second click of a double click follows its first, however slow the hand: it is
/// dropped, whenever it lifts, if its first went to a screen that has since gone or was itself dropped. A finger that
/// waited lands where it was pressed, and its first move tells how long it took. Keys land at once.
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
    public static void NewScreen()
    {
        state.Value.ScreenCameAt = Time.RealNow;
        state.Value.Screens++;
    }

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
        foreach (var finger in now.Down)
            if (finger.IsWaiting && finger.End is not null) finger.Clicks.IsLost = true;
        now.Down.RemoveAll(static finger => finger.IsWaiting && finger.End is not null);
        foreach (var finger in now.Down)
        {
            if (finger.Last is null && !finger.IsByKey && (isScreenNew || finger.IsAimedElsewhere(now.Screens)))
            {
                finger.IsWaiting = true;
                continue;
            }
            if (finger.Last is null) (finger.IsUnderModal, finger.HasWaited, finger.IsWaiting) = (Modal.IsUp, finger.IsWaiting, false);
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
        if (clicks <= 1 || now.LastClicks?.Source != source) now.LastClicks = new(source, now.Screens);
        now.Down.Add(new(source, now.NextId++, position, now.LastClicks, isFirstClick: clicks <= 1) { IsByKey = isByKey });
    }

    static Finger? Held(long source)
    {
        foreach (var finger in state.Value.Down)
            if (finger.Source == source && finger.End is null) return finger;
        return null;
    }

    /// <summary>The presses of one double or triple click, from its first: where that went, and what became of it.</summary>
    sealed class Clicks(long source, int screen)
    {
        public readonly long Source = source;

        /// <summary>The count of new screens when the first click pressed.</summary>
        public readonly int Screen = screen;

        /// <summary>The first click was aimed at a screen that came just after it, and dropped.</summary>
        public bool IsLost;
    }

    sealed class Finger(long source, int id, Vector2 start, Clicks clicks, bool isFirstClick)
    {
        public readonly long Source = source;
        public readonly Clicks Clicks = clicks;
        public Vector2 Target = start;
        public TouchPhase? End;
        public Touch? Last;
        public bool IsByKey, IsUnderModal;

        /// <summary>Not shown until the screen has stood long enough, or never, if it was aimed at one that has gone.</summary>
        public bool IsWaiting;

        /// <summary>Shown only after waiting, so that its first move covers the time since it pressed.</summary>
        public bool HasWaited;

        readonly Touch first = new(id, TouchPhase.Began, start);

        /// <summary>When the finger was where it was last shown.</summary>
        double shownAt = Time.RealNow;

        /// <summary>A later click of a double click, whose first went to a screen that has gone, or was dropped.</summary>
        public bool IsAimedElsewhere(int screens) => !isFirstClick && (Clicks.IsLost || Clicks.Screen != screens);

        public Touch Advance()
        {
            double now = Time.RealNow;
            if (Last is not { } last)
            {
                if (!HasWaited) shownAt = now;
                return (Last = first).Value;
            }
            var phase = Target != last.Position ? TouchPhase.Moved : End ?? TouchPhase.Stationary;
            var touch = last with { Phase = phase, Position = Target, Delta = Target - last.Position, DeltaSeconds = (float)(now - shownAt) };
            shownAt = now;
            return (Last = touch).Value;
        }
    }

    sealed class State
    {
        public readonly List<Finger> Down = [];
        public readonly List<Touch> All = [], ForGames = [], Missed = [];
        public Vector2 Pointer;
        public float Wheel, PendingWheel;
        public double ScreenCameAt = double.NegativeInfinity;
        public int NextId, Screens;
        public Clicks? LastClicks;
    }
}
