namespace Pellmoor.Hub.Duels;

/// <summary>A duel's HUD: the two scores and the exit button.</summary>
public class UIGamePlayBase : PopupBase
{
    const float ScoreFont = 64;

    public Text textRed { get; } = Text.Outlined("0", ScoreFont);
    public Text textBlue { get; } = Text.Outlined("0", ScoreFont);

    /// <summary>Further widgets of a game's own HUD.</summary>
    protected internal virtual SceneObject? Extras => null;

    /// <summary>Shows the match's scores. One that has changed pops.</summary>
    public virtual void SetScore()
    {
        ShowScore(textRed, MiniGameManager.Required.scorePlayerRed);
        ShowScore(textBlue, MiniGameManager.Required.scorePlayerBlue);
    }

    public virtual void _OnButonExit() => MiniGameManager.Required.LoadHome();

    protected static void ShowScore(Text text, int score)
    {
        if (text.Value == $"{score}") return;
        text.Value = $"{score}";
        text.Object?.Parent?.Punch(0.35f);
    }
}

/// <summary>A HUD with a time in the middle of the screen, hidden until it is asked for.</summary>
public class TimedGamePlay : UIGamePlayBase
{
    public TimedGamePlay() => Extras = Toybox.Label(textTime, 0, 0, 400, 200).Inactive();

    public Text textTime { get; } = Text.Outlined("", 120);

    protected internal override SceneObject Extras { get; }

    public void SetTextTime(float time) => textTime.Value = $"{time}";

    public void ActiveTextTime(bool isActive) => Extras.SetActive(isActive);
}
