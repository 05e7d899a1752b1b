namespace Pellmoor.Games.RockPaperScissors;

/// <summary>A HUD with the time left to choose and each side's controls.</summary>
public class UIGamePlay : TimedGamePlay
{
    public required SceneObject playerRed, playerBlue;

    public void PlayvsBot(bool isPlayvsBot)
    {
        playerRed.SetActive(true);
        playerBlue.SetActive(!isPlayvsBot);
    }
}

/// <summary>The game's HUD, on which each second pops.</summary>
public sealed class GamePlayPopup : UIGamePlay
{
    public void ShowTime(float time)
    {
        SetTextTime(time);
        ActiveTextTime(true);
        textTime.Object.Punch();
    }
}
