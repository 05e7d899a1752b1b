namespace Pellmoor.Games.BoltPuzzle;

/// <summary>
/// Paints a plank of any shape, lit from above however it turns, into a kept image: a plank is dozens of shapes, and
/// most planks rest most of the time. Lengths are screen pixels.
/// </summary>
sealed class PlankRenderer(PlankShape shape, Picture discFront, Level level) : KeptDrawing
{
    const float Outline = 8, Lip = 5, ShadowDrop = 14;
    const float GrainWidth = 5, GrainOffset = 13, GlintWidth = 8, GlintInset = 22;
    /// <summary>The stretches of each edge that carry the glint and the two lines of grain, as shares of it.</summary>
    static readonly Vector2 glint = new(0.2f, 0.42f), outerGrain = new(0.55f, 0.8f), innerGrain = new(0.28f, 0.66f);

    readonly Vector2[] corners = [.. shape.Corners.Select(corner => corner * Screen.PixelsPerUnit)];
    readonly float margin = shape.Margin * Screen.PixelsPerUnit;
    readonly Picture overHole = "bolt-puzzle/hole", overWall = "bolt-puzzle/drilling";

    /// <summary>Which of its holes show the board's holes through them, and which the wall.</summary>
    protected override int Look
    {
        get
        {
            var look = new HashCode();
            foreach (var joint in Object.Get<ThinPiece>().jointHoleList) look.Add(level.HasHoleAt(joint.Object.Position));
            return look.ToHashCode();
        }
    }

    protected override Rect Bounds(Matrix3x2 pose)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
        {
            var seen = Vector2.Transform(corner, pose);
            (low, high) = (Vector2.Min(low, seen), Vector2.Max(high, seen));
        }
        float reach = (margin + Outline + ShadowDrop) * new Vector2(pose.M11, pose.M12).Length();
        return new Rect(low, high).Grown(reach);
    }

    protected override void Paint(Painter painter)
    {
        var pose = painter.Transform;
        Fill(painter, pose, -ShadowDrop, margin, Palette.Shadow);
        Fill(painter, pose, 0, margin + Outline / 2, Palette.Ink);
        Fill(painter, pose, 0, margin - Outline / 2, Color.Shaded());
        Fill(painter, pose, Lip, margin - Outline / 2 - Lip, Color);
        painter.Transform = pose;
        if (corners.Length == 1) painter.Picture(discFront, Vector2.Zero);
        else DrawGrain(painter);
        foreach (var joint in Object.Get<ThinPiece>().jointHoleList)
        {
            var seenThrough = level.HasHoleAt(joint.Object.Position) ? overHole : overWall;
            painter.Picture(seenThrough, joint.Object.LocalPosition * Screen.PixelsPerUnit);
        }
    }

    void Fill(Painter painter, Matrix3x2 pose, float rise, float reach, Color color)
    {
        painter.Transform = pose * Matrix3x2.CreateTranslation(0, rise);
        if (corners.Length <= 2)
        {
            painter.Box(new Rect(corners[0], corners[^1]).Grown(reach), reach, color);
            return;
        }
        // Lines cost less than a path, but a see-through colour would double where they meet.
        if (color.A < 1) painter.Polyline(corners, color, 2 * reach, closed: true);
        else for (int i = 0; i < corners.Length; i++) painter.Line(corners[i], corners[(i + 1) % corners.Length], color, 2 * reach);
        // Only the topmost coat shows in the middle.
        if (color == Color) painter.Polygon(corners, color);
    }

    void DrawGrain(Painter painter)
    {
        var grain = Color.Shaded().WithAlpha(0.6f);
        for (int edge = 0; edge < (corners.Length == 2 ? 1 : corners.Length); edge++)
        {
            var (from, along) = (corners[edge], corners[(edge + 1) % corners.Length] - corners[edge]);
            var side = along.Normalized().Rotated(90);
            Streak(glint, margin - GlintInset, Color.White.WithAlpha(0.55f), GlintWidth);
            Streak(outerGrain, GrainOffset, grain, GrainWidth);
            Streak(innerGrain, -GrainOffset, grain, GrainWidth);

            void Streak(Vector2 shares, float offset, Color color, float width) =>
                painter.Line(from + along * shares.X + side * offset, from + along * shares.Y + side * offset, color, width);
        }
    }
}
