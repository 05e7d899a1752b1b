namespace Pellmoor.Games.ColorWar;

/// <summary>Hands a press on a cell to the person whose turn it is.</summary>
public sealed class ClickSlot : PointerHandler
{
    public required ButtonSlot buttonSlot;

    protected override void OnPointerDown(Touch touch)
    {
        var game = ColorWarManager.Required;
        if (game.state == ColorWarState.redState) RedPlay();
        else if (game.gameMode == ColorWarManager.TwoPlayers) BluePlay.Required.BluePlays(buttonSlot);
    }

    void RedPlay()
    {
        var redPlay = ColorWar.RedPlay.Required;
        redPlay.SetButtonSlot(buttonSlot);
        redPlay.Play();
    }
}
