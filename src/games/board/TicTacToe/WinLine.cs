/*
 * Moves, turns and stretches one stroke to fit a completed line, then fades it in with a sparkle
 * at its middle.
 */
namespace Pellmoor.Games.TicTacToe;

/// <summary>The stroke through a completed line.</summary>
public sealed class WinLine : Component
{
    public required Image image;
    public required Particles sparkle;

    public void Show(Vector2 position, SceneObject target, MarkType winMark)
    {
        Hide();
        var along = target.Position - position;
        Object.Position = position;
        // A stroke looks the same from both ends, so opposite directions fold into one angle below
        // 180: -135 and 45 both give 45.
        Object.Angle = (along.Angle() + 180) % 180;
        // A diagonal is longer than a row.
        Object.Scale = new(along.Length() / Math.Max(MathF.Abs(along.X), MathF.Abs(along.Y)), 1);
        Log.Info(Object.Rotation);
        if (winMark == MarkType.None) return;
        image.TintTo(Color.White, TicTacToeTuning.LineFade);
        sparkle.Object.Position = position;
        sparkle.Play();
    }

    public void Hide() => image.Color = Color.Clear;
}
