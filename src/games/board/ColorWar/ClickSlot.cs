namespace Pellmoor.Games.ColorWar;

/// <summary>Hands a press on a cell to the person whose turn it is.</summary>
public sealed class ClickSlot : PointerHandler
{
    public required ButtonSlot buttonSlot;

    protected override void OnPointerDown(Touch touch)
    {
        var game = ColorWarManager.Required;
        if (game.state == ColorWarState.redState) RedPlay.Required.Play(buttonSlot);
        else if (game.gameMode == ColorWarManager.TwoPlayers) BluePlay.Required.Play(buttonSlot);
    }
}
