namespace Pellmoor.Games.DotsAndBoxes;

/// <summary>Something that a player puts on the board: it takes their colour and their emblem, and grows into place.</summary>
public abstract class Marking : Component
{
    public required Sprite spriteRenderer, emblem;

    Color startColor;
    Vector2 startScale;

    public void setColor(Color color) => spriteRenderer.Color = color.WithAlpha(1);

    public void Reset()
    {
        Object.KillTweens();
        (spriteRenderer.Color, Object.Scale, emblem.Picture) = (startColor, startScale, null);
    }

    protected Tween GrowTo(float scale) => Object.ScaleTo(scale, DotsAndBoxesTuning.GrowSeconds).Eased(Ease.InSine);

    protected override void OnWake() => (startColor, startScale) = (spriteRenderer.Color, Object.Scale);
}

/// <summary>The fill of a scored box.</summary>
public sealed class BoxChild : Marking
{
    public void setDOScale(float target, Action onComplete) => GrowTo(target).Then(onComplete);
}

/// <summary>The stroke of a drawn line.</summary>
public sealed class LineChild : Marking
{
    public Tween setDoScale() => GrowTo(1);

    /// <summary>As the side of a scored box, it is nobody's any more.</summary>
    public void Retire(Color color)
    {
        setColor(color);
        emblem.Picture = null;
    }
}
