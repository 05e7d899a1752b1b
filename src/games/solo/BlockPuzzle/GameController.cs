namespace Pellmoor.Games.BlockPuzzle;

/// <summary>A visit to the block puzzle. It begins with a classic game.</summary>
public sealed class GameController : Singleton<GameController>
{
    public required Widget UICanvas;

    /// <summary>The mode of the current or the next game.</summary>
    public static GameMode gameMode
    {
        get => Required.mode;
        set => Required.mode = value;
    }

    public float screenAspect { get; } = (float)Screen.Height / Screen.Width;

    GameMode mode = GameMode.CLASSIC;

    public static bool isInternetAvailable() => System.Net.NetworkInformation.NetworkInterface.GetIsNetworkAvailable();

    protected override void OnStart() => StackManager.Required.ActivateGamePlay();
}

/// <summary>Fits its canvas to the width of a very tall screen.</summary>
public sealed class CanvasScaleSetter : Component
{
    const float TallAspect = 1.86f;

    protected override void OnStart()
    {
        if (GameController.Required.screenAspect > TallAspect) Object.Get<Canvas>().MatchWidthOrHeight = 0;
    }
}
