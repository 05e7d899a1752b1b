namespace Pellmoor.Games.UnblockMe;

/// <summary>A difficulty chooser for running the puzzle on its own. The hub does not show it.</summary>
public sealed class HomeScreenController : Component
{
    public required Button Easybtn, Mediumbtn, hardbtn;

    protected override void OnStart()
    {
        Bind(Easybtn, GameController.Difficulty.Easy);
        Bind(Mediumbtn, GameController.Difficulty.Medium);
        Bind(hardbtn, GameController.Difficulty.Hard);
    }

    static void Bind(Button button, GameController.Difficulty difficulty) => button.OnButtonClick += () =>
    {
        GameController.currDifficulty = difficulty;
        Stage.Load(nameof(MiniGameId.UnblockMe));
    };
}
