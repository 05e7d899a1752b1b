/*
 * Shows the result, stores the best score of the mode and pays the reward, then leads home or into
 * a new game. SetLevelScore pays on each call, so it must run once per game.
 */
namespace Pellmoor.Games.BlockPuzzle;

/// <summary>The result of a game, against the best of its mode.</summary>
public sealed class GameOver : Component
{
    public required Text txtScore, txtBestScore, txtCoinReward;

    public void SetLevelScore(int score, int coinReward)
    {
        string key = "BestScore_" + GameController.gameMode;
        // In a mode's first game the default is the score itself, which becomes the best.
        int best = Math.Max(score, Preferences.GetInt(key, score));
        Preferences.SetInt(key, best);
        (txtScore.Value, txtBestScore.Value, txtCoinReward.Value) = ($"{score}", $"{best}", $"{coinReward}");
        CurrencyManager.Required.AddCoinBalance(coinReward);
    }

    public void OnHomeButtonPressed()
    {
        if (!InputManager.AcceptPress()) return;
        Object.Deactivate();
        // Opens the gate at once, without waiting out the delay that AcceptPress began.
        InputManager.Required.EnableTouch();
    }

    public void OnReplayButtonPressed()
    {
        if (!InputManager.AcceptPress()) return;
        StackManager.Required.ActivateGamePlay();
        Object.Deactivate();
    }
}
