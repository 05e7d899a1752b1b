namespace Pellmoor.Games.RockPaperScissors;

/// <summary>The HUD, with the time left to choose and each side's controls.</summary>
public sealed class GamePlayPopup : TimedGamePlay
{
    public required SceneObject playerRed, playerBlue;

    public void PlayvsBot(bool isPlayvsBot)
    {
        playerRed.SetActive(true);
        playerBlue.SetActive(!isPlayvsBot);
    }

    public void ShowTime(float time)
    {
        SetTextTime(time);
        ActiveTextTime(true);
        textTime.Object.Punch();
    }
}
