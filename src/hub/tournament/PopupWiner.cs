/*
 * Counts each side's wins in the shared result list and shows the leader's picture and number.
 * Closing it also dispatches GotoHome, on which the tournament popups hide.
 */
namespace Pellmoor.Hub.Tournament;

/// <summary>The end of a tournament: the leading side and its number of wins.</summary>
public sealed class PopupWiner : PopupBase
{
    public required ResultDots lstImageDots;
    public required Image imageIconPersona;
    public required Text txtCountDot;
    public required Picture personaRed, personaBlue;

    public override void _OnCloseClick()
    {
        base._OnCloseClick();
        Bus.Dispatch(EventName.GotoHome);
        Feedback.Click();
    }

    protected override void Init()
    {
        var lstPlayers = MiniGameManager.Required.LstPlayerWins;
        lstImageDots.Show(lstPlayers);
        var (red, blue) = (lstPlayers.Count(side => side == Sides.Red), lstPlayers.Count(side => side == Sides.Blue));
        // Three red and two blue wins show the red picture and a 3. Equal counts would fall to
        // blue.
        imageIconPersona.Picture = red > blue ? personaRed : personaBlue;
        txtCountDot.Value = $"{Math.Max(red, blue)}";
    }
}
