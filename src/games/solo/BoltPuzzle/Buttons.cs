namespace Pellmoor.Games.BoltPuzzle;

/// <summary>Puts the level up afresh.</summary>
public sealed class ResetButton : ButtonListener
{
    public void SetInteractable(bool _value) => ThisButton.Interactable = _value;

    public override void ListenerMethod()
    {
        Feedback.Click();
        MiniGameManager.Required.ShowInterAds(BoltPuzzleManager.Required.ResetGame);
    }
}

/// <summary>The help that knocks every loose plank.</summary>
public sealed class HammerButton : ButtonListener
{
    public required Action showBlow;

    public override void ListenerMethod() => RewardedHelp.Ask(this, "REWARD_CLICK_HAMMER_BoltPuzzle", () =>
    {
        BoltPuzzleManager.Required.AddForceAllPiece();
        showBlow();
    });
}

/// <summary>The help that takes away a bolt of the player's choice.</summary>
public sealed class RemoveBoltButton : ButtonListener
{
    public void SetInteractable(bool _value) => ThisButton.Interactable = _value;

    public override void ListenerMethod() =>
        RewardedHelp.Ask(this, "REWARD_CLICK_REMOVE_BoltPuzzle", BoltPuzzleManager.Required.StartRemoveBolt);
}

/// <summary>Goes back to the first level when all are solved.</summary>
public sealed class ResetLevelButton : ButtonListener
{
    public required PopupAllSolved allsolvedPopup;

    public override void ListenerMethod() => allsolvedPopup._OnReStartLevel();
}
