namespace Pellmoor.Games.KnifeThrower;

/// <summary>The mark of one knife in a side's row: waiting in the side's colour, then lit as a hit or a miss.</summary>
public sealed class Dot : Component
{
    public required PlayerId playerId;
    public required Image image;

    /// <summary>The picture while it waits.</summary>
    public required Picture sprite;

    /// <summary>Its knife has landed.</summary>
    public bool IsActive { get; private set; }

    public void ResetDot() => Show(sprite, MiniGameManager.Required.ColorOf(playerId), isLit: false);

    public void SetColorImage(Picture outcome) => Show(outcome, Color.White, isLit: true);

    void Show(Picture picture, Color color, bool isLit)
    {
        (image.Picture, image.Color, IsActive) = (picture, color, isLit);
        image.SetNativeSize();
        Object.Punch();
    }
}
