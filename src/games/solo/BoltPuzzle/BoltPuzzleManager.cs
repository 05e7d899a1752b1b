namespace Pellmoor.Games.BoltPuzzle;

/// <summary>Runs one level after another, and keeps the player's place among them.</summary>
public sealed class BoltPuzzleManager : Singleton<BoltPuzzleManager>
{
    public const string FORMAT_TEXT_LEVEL = "LEVEL {0}";

    public required IReadOnlyList<Func<Level>> levelList;
    public required SceneObject levelPlacement;
    public required Text textLevel;
    public required ControlManager controlManager;
    public required RemoveBoltButton removeBoltButton;
    public required GameplayPopup gameplayPopup;
    public required PopupBase allSolvedPopup;
    public required AudioClip applauseAudioClip;
    public required Action celebrate;

    /// <summary>Null once every level is solved.</summary>
    public Level? CurrentLevel { get; private set; }
    public bool IsWaitingToRemoveBolt { get; private set; }
    public bool IsLevelTutorial => StaticVariables.CurrentBoltPuzzleLevel == 1;

    /// <summary>Clears the wall, with whatever the player was in the middle of, and puts up the profile's level.</summary>
    public void LoadLevel()
    {
        controlManager.ForgetChosenBolt();
        StopRemoveBolt();
        // At once, or the old level's bolts would meet the new one's planks in this frame's physics.
        Helpers.DestroyImmediateAllChilds(levelPlacement);
        CurrentLevel = null;
        gameplayPopup.resetButton.SetInteractable(false);

        // One past the last level stands for "all solved".
        int number = Math.Clamp(StaticVariables.CurrentBoltPuzzleLevel, 1, levelList.Count + 1);
        if (number != StaticVariables.CurrentBoltPuzzleLevel) StaticVariables.CurrentBoltPuzzleLevel = number;
        textLevel.Value = string.Format(FORMAT_TEXT_LEVEL, Math.Min(number, levelList.Count));
        if (number > levelList.Count)
        {
            allSolvedPopup.Show();
            return;
        }
        CurrentLevel = levelList[number - 1]();
        levelPlacement.Add(CurrentLevel.Object);
        CurrentLevel.Init();
    }

    public void WinLevel()
    {
        MiniGameManager.Required.LogMiniGame(Sides.Red);
        StaticVariables.CurrentBoltPuzzleLevel++;
        LoadLevel();
    }

    public void ResetGame()
    {
        MiniGameManager.Required.LogMiniGame(PlayerId.None);
        LoadLevel();
    }

    public void RemovePiece(ThinPiece _thinPiece)
    {
        CurrentLevel?.RemovePiece(_thinPiece);
        if (CurrentLevel is not { isOutOfPiece: true }) return;
        MiniGameManager.Required.ShowInterAds(WinLevel);
        Feedback.Play(applauseAudioClip);
        celebrate();
    }

    public void StartRemoveBolt()
    {
        IsWaitingToRemoveBolt = true;
        removeBoltButton.SetInteractable(false);
        CurrentLevel?.StartRemovingBolt();
    }

    public void StopRemoveBolt()
    {
        IsWaitingToRemoveBolt = false;
        removeBoltButton.SetInteractable(true);
        CurrentLevel?.StopRemovingBolt();
    }

    public void AddForceAllPiece() => CurrentLevel?.AddForceAllPiece();

    public void RemoveBoltOnLevel(Bolt _bolt) => CurrentLevel?.RemovingBolt(_bolt);

    protected override void OnStart() => LoadLevel();
}
