namespace Pellmoor.Games.BlockPuzzle;

/// <summary>One cell of the board: empty, or holding a block or a bomb.</summary>
public sealed class Block : Component
{
    public const int NoShape = -1;
    const float HighlightAlpha = 0.5f;
    const float ShrinkSeconds = 0.35f, FadeSeconds = 0.3f;
    const int UrgentCount = 3;

    /// <summary>Hides the cell's floor, which is part of the board's picture, for a moment after a clearing.</summary>
    public required SceneObject gap;
    public required Image blockImage;

    /// <summary>Shows a cleared block shrinking away, so that <see cref="blockImage"/> is free for the next one at once.</summary>
    public required Image leavingImage;
    public required Text txtCounter;

    public int rowID, columnID;
    public int blockID { get; private set; } = NoShape;
    public int bombCounter { get; private set; }
    public bool isFilled { get; private set; }
    public bool isBomb { get; private set; }

    /// <summary>Its line has been scored, and the clearing has yet to reach it.</summary>
    public bool IsDoomed { get; set; }

    public void SetHighlightImage(Picture sprite) => Show(sprite, HighlightAlpha);

    public void StopHighlighting()
    {
        if (!isFilled) Show(null, 0);
    }

    public void SetBlockImage(Picture sprite, int blockID)
    {
        Show(sprite, 1);
        (this.blockID, isFilled, IsDoomed) = (blockID, true, false);
        blockImage.Object.Punch(0.16f, 0.25f);
    }

    public void ConvertToBomb(int counter)
    {
        SetBlockImage(GamePlay.Required.BombSprite, NoShape);
        isBomb = true;
        SetCounter(counter);
    }

    public void SetCounter(int n)
    {
        bombCounter = n;
        txtCounter.Value = $"{n}";
        txtCounter.Color = n <= UrgentCount ? Palette.Sun.Main : Color.White;
        txtCounter.Object.SetActive(true);
        if (n <= UrgentCount) blockImage.Object.Punch(0.4f);
    }

    public void DecreaseCounter()
    {
        SetCounter(bombCounter - 1);
        if (bombCounter != 0) return;
        GamePlay.Required.effects.BombWentOff(this);
        GamePlay.Required.OnBombCounterOver();
    }

    public void RemoveCounter()
    {
        (txtCounter.Value, bombCounter, isBomb) = ("", 0, false);
        txtCounter.Object.SetActive(false);
    }

    public void ClearBlock()
    {
        gap.KillTweens();
        gap.Alpha = 1;
        gap.FadeTo(0, ShrinkSeconds).After(FadeSeconds);
        if (isFilled) ShrinkAway();
        (blockID, isFilled, IsDoomed) = (NoShape, false, false);
        Show(null, 0);
        RemoveCounter();
    }

    void ShrinkAway()
    {
        var leaving = leavingImage.Object;
        leaving.KillTweens();
        (leaving.Scale, leaving.Alpha) = (Vector2.One, 1);
        leaving.ScaleTo(0, ShrinkSeconds).Eased(Ease.InBack);
        leaving.FadeTo(0, FadeSeconds).Eased(Ease.InQuad);
        GamePlay.Required.effects.BlockCleared(this);
    }

    void Show(Picture? sprite, float alpha) => (blockImage.Picture, blockImage.Color) = (sprite, Color.White.WithAlpha(alpha));
}
