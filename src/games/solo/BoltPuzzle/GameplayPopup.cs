namespace Pellmoor.Games.BoltPuzzle;

/// <summary>The buttons around the wall.</summary>
public sealed class GameplayPopup : PopupBase
{
    public required ResetButton resetButton;
    /// <summary>For developers: wins the level.</summary>
    public required SceneObject buttonNextLevel;

    protected override void OnStart() => buttonNextLevel.SetActive(StaticVariables.IsButtonWinGame);
}
