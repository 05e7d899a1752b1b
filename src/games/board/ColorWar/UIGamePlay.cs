namespace Pellmoor.Games.ColorWar;

/// <summary>The HUD, which shows how many cells each side owns.</summary>
public sealed class UIGamePlay : TimedGamePlay
{
    int scoreRed, scoreBlue;

    /// <summary>Shows the counts, with a pulse if either has fallen.</summary>
    public void SetScore(int red, int blue)
    {
        ShowScore(textRed, red);
        ShowScore(textBlue, blue);
        if (red < scoreRed || blue < scoreBlue) Feedback.Pulse();
        (scoreRed, scoreBlue) = (red, blue);
    }
}
