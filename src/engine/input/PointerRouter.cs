/*
 * Turns the frame's touches into pointer events on scene objects. Route takes each finger in turn:
 * one that lands is hit-tested and given a grip, later frames find that grip by finger id to send
 * drags, and it is dropped when the finger is over. A finger that lands where no running handler
 * answers gets no grip, so the rest of its touch is ignored. The wheel needs no grip and goes by
 * the pointer position alone.
 */
namespace Pellmoor.Engine.Input;

/// <summary>Hands each finger to the widget in front or, where there is none, to the collider under it.</summary>
internal static class PointerRouter
{
    /// <summary>How far a finger may wander on a button inside a scroll view before the view takes it, in screen pixels.</summary>
    const float DragThreshold = 24;

    static readonly PerRun<Dictionary<int, Grip>> grips = new(() => []);

    public static void Route()
    {
        foreach (var touch in Fingers.All)
        {
            if (touch.Phase == TouchPhase.Began) Begin(touch);
            else if (!grips.Value.TryGetValue(touch.FingerId, out var grip)) continue;
            else if (touch.Phase == TouchPhase.Moved) Move(grip, touch);
            else if (touch.IsOver) End(grip, touch);
        }
        // Nearest is called for its side effect: the walk up the tree offers the wheel to each
        // object and stops at the first that uses it.
        if (Fingers.WheelNotches != 0)
            Nearest(HitAt(Fingers.PointerPosition), static target => PointerHandler.SendWheel(target, Fingers.WheelNotches));
    }

    static void Begin(Touch touch)
    {
        if (Nearest(HitAt(touch.Position), PointerHandler.AnyOn) is not { } pressed) return;
        // The search for a drag taker starts at the pressed object itself, so Dragged can be that
        // object, an ancestor or null.
        grips.Value[touch.FingerId] = new()
        {
            Start = touch.Position,
            Pressed = pressed,
            Dragged = Nearest(pressed, PointerHandler.TakesDragsOn),
        };
        PointerHandler.Send(grips.Value[touch.FingerId].Dragged, PointerEvent.Grab, touch);
        PointerHandler.Send(pressed, PointerEvent.Down, touch);
    }

    static void Move(Grip grip, Touch touch)
    {
        if (grip.Dragged is null) return;
        if (!grip.IsDragging)
        {
            // An object that takes its own drags starts at the first move. An ancestor must wait:
            // at 10 pixels nothing is sent, at 30 the pressed object gets Up, then the ancestor
            // gets BeginDrag and Drag.
            bool isTakeover = grip.Dragged != grip.Pressed;
            if (isTakeover && Vector2.Distance(touch.Position, grip.Start) < DragThreshold) return;
            if (isTakeover)
            {
                PointerHandler.Send(grip.Pressed, PointerEvent.Up, touch);
                // With Pressed null, End sends neither a second Up nor a click.
                grip.Pressed = null;
            }
            grip.IsDragging = true;
            PointerHandler.Send(grip.Dragged, PointerEvent.BeginDrag, touch);
        }
        PointerHandler.Send(grip.Dragged, PointerEvent.Drag, touch);
    }

    static void End(Grip grip, Touch touch)
    {
        grips.Value.Remove(touch.FingerId);
        PointerHandler.Send(grip.Pressed, PointerEvent.Up, touch);
        // A click needs a real lift, not a cancel, and a new hit test that leads back to the
        // pressed object.
        if (touch.Phase == TouchPhase.Ended && Nearest(HitAt(touch.Position), PointerHandler.AnyOn) == grip.Pressed)
            PointerHandler.Send(grip.Pressed, PointerEvent.Click, touch);
        if (grip.IsDragging) PointerHandler.Send(grip.Dragged, PointerEvent.EndDrag, touch);
    }

    static SceneObject? HitAt(Vector2 point)
    {
        // The front widget hides the world behind it even if it has no handler.
        if (Canvas.RayCast(point) is [var front, ..]) return front;
        if (Camera.Main is not { } camera) return null;
        var flat = Physics2D.OverlapPoint(camera.ScreenToWorld(point)).Select(collider => collider.Object);
        var solid = Physics3D.RayCastAll(camera.ScreenToRay(point)).Select(hit => hit.Collider.Object);
        // Colliders in the plane come before solid ones, and those without a running handler on
        // their own object are passed over.
        return flat.Concat(solid).FirstOrDefault(PointerHandler.AnyOn);
    }

    static SceneObject? Nearest(SceneObject? start, Func<SceneObject, bool> wanted)
    {
        while (start is not null && !wanted(start)) start = start.Parent;
        return start;
    }

    sealed class Grip
    {
        public Vector2 Start;
        public SceneObject? Pressed, Dragged;
        public bool IsDragging;
    }
}
