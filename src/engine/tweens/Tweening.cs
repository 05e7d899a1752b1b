/*
 * Extension methods that build tweens on scene objects and renderers. Those that head for a target
 * go through Between, which reads the start value only when the tween asks for its step function,
 * then blends from there to the target. MoveAlong, Punch and Shake use Animate instead and work
 * out their value from progress alone, with linear easing because the curve or wobble already
 * shapes the motion.
 */
namespace Pellmoor.Engine.Tweens;

/// <summary>One-call tweens. Each starts from the value that it finds when its delay is over.</summary>
public static class Tweening
{
    const int PunchSwings = 3;
    const int ShakeSwings = 7;

    /// <summary>Calls <paramref name="show"/> each frame with the eased progress, 0 to 1.</summary>
    public static Tween Animate(this SceneObject self, float seconds, Action<float> show) => new(self, seconds, () => show);

    public static Tween TweenValue(this SceneObject self, Func<float> get, Action<float> set, float to, float seconds) =>
        Between(self, get, set, to, seconds, float.Lerp);

    public static Tween MoveTo(this SceneObject self, Vector2 to, float seconds) =>
        Between(self, () => self.Position, value => self.Position = value, to, seconds, Vector2.Lerp);

    public static Tween MoveTo(this SceneObject self, Vector3 to, float seconds) =>
        Between(self, () => self.Position3, value => self.Position3 = value, to, seconds, Vector3.Lerp);

    /// <summary>
    /// The position is read again at each step and only X is replaced, so a MoveYTo or other change
    /// of Y can run at the same time.
    /// </summary>
    public static Tween MoveXTo(this SceneObject self, float x, float seconds) =>
        self.TweenValue(() => self.Position.X, value => self.Position = self.Position with { X = value }, x, seconds);

    public static Tween MoveYTo(this SceneObject self, float y, float seconds) =>
        self.TweenValue(() => self.Position.Y, value => self.Position = self.Position with { Y = value }, y, seconds);

    public static Tween LocalMoveTo(this SceneObject self, Vector2 to, float seconds) =>
        Between(self, () => self.LocalPosition, value => self.LocalPosition = value, to, seconds, Vector2.Lerp);

    public static Tween LocalMoveXTo(this SceneObject self, float x, float seconds) =>
        self.TweenValue(() => self.LocalPosition.X, value => self.LocalPosition = self.LocalPosition with { X = value }, x, seconds);

    public static Tween LocalMoveYTo(this SceneObject self, float y, float seconds) =>
        self.TweenValue(() => self.LocalPosition.Y, value => self.LocalPosition = self.LocalPosition with { Y = value }, y, seconds);

    /// <summary>Moves along a smooth curve through world points, at an even pace from point to point.</summary>
    public static Tween MoveAlong(this SceneObject self, IReadOnlyList<Vector2> points, float seconds) =>
        self.Animate(seconds, t => self.Position = OnSpline(points, t)).Eased(Ease.Linear);

    public static Tween ScaleTo(this SceneObject self, float to, float seconds) =>
        Between(self, () => self.Scale3, value => self.Scale3 = value, new Vector3(to), seconds, Vector3.Lerp);

    public static Tween ScaleTo(this SceneObject self, Vector2 to, float seconds) =>
        Between(self, () => self.Scale, value => self.Scale = value, to, seconds, Vector2.Lerp);

    /// <summary>Turns to a local angle.</summary>
    public static Tween TurnTo(this SceneObject self, float angle, float seconds) =>
        self.TweenValue(() => self.LocalAngle, value => self.LocalAngle = value, angle, seconds);

    public static Tween FadeTo(this SceneObject self, float alpha, float seconds) =>
        self.TweenValue(() => self.Alpha, value => self.Alpha = value, alpha, seconds);

    /// <summary>
    /// The tween belongs to the renderer's object, which is read as the tween is made, while the
    /// colour is read later.
    /// </summary>
    public static Tween TintTo(this Renderer self, Color to, float seconds) =>
        Between(self.Object, () => self.Color, value => self.Color = value, to, seconds, Color.Lerp);

    /// <summary>Swells and settles back to a scale of <paramref name="rest"/>, so that punches may overlap.</summary>
    public static Tween Punch(this SceneObject self, float strength = 0.25f, float seconds = 0.35f, float rest = 1) =>
        self.Animate(seconds, t => self.Scale = new(rest * (1 + strength * Easing.Wobble(t, PunchSwings)))).Eased(Ease.Linear);

    /// <summary>Rattles about the local position. Only offsets are added, so shakes may overlap each other.</summary>
    public static Tween Shake(this SceneObject self, Vector2 reach, float seconds = 0.3f)
    {
        // The offset that this shake has in the position now. Each call captures its own.
        Vector2 applied = default;
        return self.Animate(seconds, t =>
        {
            // Seven swings across and five up and down, so the two axes do not move in step.
            var offset = reach * new Vector2(Easing.Wobble(t, ShakeSwings), Easing.Wobble(t, ShakeSwings - 2));
            // Takes back the last offset as it adds the new one: offsets of 4 and then -1 add 4
            // and then -5, which leaves -1. Other movement of the object is kept.
            self.LocalPosition += offset - applied;
            applied = offset;
        }).Eased(Ease.Linear);
    }

    static Tween Between<T>(SceneObject owner, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> blend) =>
        new(owner, seconds, () =>
        {
            var from = get();
            // The last step sets the target itself, so the end value does not hang on rounding in
            // the blend.
            return t => set(t == 1 ? to : blend(from, to, t));
        });

    static Vector2 OnSpline(IReadOnlyList<Vector2> points, float progress)
    {
        // Each stretch between neighbours gets an equal share of the time, whatever its length.
        // With 5 points, progress 0.6 gives 2.4: index 2 and t 0.4.
        float along = progress * (points.Count - 1);
        int index = (int)along;
        float t = along - index;
        var (a, b, c, d) = (Point(-1), Point(0), Point(1), Point(2));
        // A Catmull-Rom curve: t 0 gives b and t 1 gives c, and the slope at b is (c - a) / 2, so
        // neighbouring stretches join without a kink.
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

        // Repeats the end points where a neighbour is missing. At progress 1 the index is already
        // the last point, so offsets 1 and 2 rely on this too. The list needs at least one point,
        // as Clamp throws when its maximum is -1.
        Vector2 Point(int offset) => points[Math.Clamp(index + offset, 0, points.Count - 1)];
    }
}
