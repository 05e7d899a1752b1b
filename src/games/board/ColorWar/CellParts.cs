namespace Pellmoor.Games.ColorWar;

/// <summary>The figure of a cell's owner: a shell in its colour, under features that give each side its own shape.</summary>
public sealed class ColorTeam : Component
{
    const float SwollenScale = 1.25f;

    public required Sprite shell, features;
    public required Func<IDTeam, (Picture Shell, Picture Features)> looks;

    public void SetColorTeam(Color color) => shell.Color = color;

    public void Show(Slot owner)
    {
        (shell.Picture, features.Picture) = looks(owner.idTeam);
        SetColorTeam(owner.colorTeam);
        Object.SetActive(true);
        if (!owner.IsFull) Object.Punch();
    }

    public void Swell(float seconds)
    {
        Object.KillTweens();
        Object.ScaleTo(SwollenScale, seconds).Eased(Ease.InBack);
    }

    public void Hide()
    {
        SetColorTeam(Color.Clear);
        Object.SetActive(false);
    }
}

/// <summary>The mark under a cell whose owner is to move.</summary>
public sealed class BackgroundColorTeam : Component
{
    public required Sprite sprite;

    public void SetBackgroundColorTeam(Color color) => sprite.Color = color;
}

/// <summary>The group of dots that a cell shows.</summary>
public sealed class Dots : Component
{
    public void DestroyDots() => Object.Destroy();
}

/// <summary>One dot. It spreads from the middle of its group to its place.</summary>
public sealed class Dot : Component
{
    public required Vector2 posEnd;

    protected override void OnStart() => Object.LocalMoveTo(posEnd, ColorWarTuning.DotSpreadSeconds);
}

/// <summary>A dot in flight from a burst cell to a neighbour.</summary>
public sealed class SmallPiece : Component
{
    public required ColorTeam colorTeam;

    public void SetBackground(Slot owner) => colorTeam.Show(owner);

    public void SetActive(bool flag) => Object.SetActive(flag);

    /// <summary>Flies, head first, to a place in the world.</summary>
    public Tween DoMove(Vector2 target)
    {
        Object.Angle = (target - Object.Position).Angle() - Vector2.UnitY.Angle();
        return Object.MoveTo(target, ColorWarTuning.FlightSeconds);
    }

    public void DestroySmallPiece() => Object.Destroy();
}
