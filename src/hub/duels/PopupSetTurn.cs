namespace Pellmoor.Hub.Duels;

/// <summary>The banner that says whose turn it is. On the computer's turn only the colours change.</summary>
public sealed class PopupSetTurn : Component
{
    public Renderer? backGround;

    /// <summary>Where the banner shows for each side.</summary>
    public required Vector2 playerRed, playerBlue;

    public required Renderer image;
    public required SceneObject txtTurnPlayerRed, txtTurnPlayerBlue;
    public Color colorRed = Palette.Red.Main, colorBlue = Palette.Blue.Main;
    public float timeActive = 1;

    public void SetTurnPlay(bool isPlayerRed)
    {
        Log.Info("isPlayerRed : " + isPlayerRed);
        var side = Sides.Of(isPlayerRed);
        image.Color = isPlayerRed ? colorRed : colorBlue;
        backGround?.Color = MiniGameManager.Required.ColorOf(side);
        if (!side.IsHuman) return;

        txtTurnPlayerRed.SetActive(isPlayerRed);
        txtTurnPlayerBlue.SetActive(!isPlayerRed);
        image.Object.LocalPosition = isPlayerRed ? playerRed : playerBlue;
        image.Object.SetActive(true);
        Delay(timeActive, () => image.Object.SetActive(false));
    }
}
