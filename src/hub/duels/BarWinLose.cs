/*
 * Each button reports its side's win straight to the MiniGameManager, past the duel's scores and
 * result popup. When the component starts, StaticVariables.IsButtonWinGame decides whether the
 * object that holds both buttons is active.
 */
namespace Pellmoor.Hub.Duels;

/// <summary>The developer's buttons that end a duel at once.</summary>
public sealed class BarWinLose : Component
{
    public static SceneObject Build()
    {
        var bar = new BarWinLose();
        return new("Win buttons")
        {
            bar,
            Toybox.IconButton("Red wins", "hub/cup", 308, -590, bar.OnRedWin, Palette.Red.Main),
            Toybox.IconButton("Blue wins", "hub/cup", 308, 590, bar.OnBlueWin, Palette.Blue.Main),
        };
    }

    public void OnRedWin() => MiniGameManager.Required.OnPlayerWin(Sides.Red);

    public void OnBlueWin() => MiniGameManager.Required.OnPlayerWin(Sides.Blue);

    protected override void OnStart() => Object.SetActive(StaticVariables.IsButtonWinGame);
}
