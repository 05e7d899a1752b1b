namespace Pellmoor.Hub.Duels;

/// <summary>
/// The scene of a duel: what the game puts into it, and the camera, HUD, countdown, turn banner and result that every duel
/// has, with the guard that ends the players' part when the result shows.
/// </summary>
public sealed class DuelScene
{
    /// <summary>What the camera sees.</summary>
    public SceneObject?[] World { get; init; } = [];

    /// <summary>The game's own widgets, on the canvas under the HUD.</summary>
    public SceneObject?[] Widgets { get; init; } = [];

    public SceneObject Camera { get; init; } = Engine.Drawing.Camera.Standard();
    public DuelHud Hud { get; init; } = new();

    /// <summary>Takes the colour of the side on turn, in a game that calls the turn banner.</summary>
    public Renderer? TurnBackground { get; init; }

    /// <summary>Puts the scene together around its manager.</summary>
    public SceneObject Around<T>(DuelManager<T> manager) where T : DuelManager<T>
    {
        manager.uiGamePlay = Hud.BuildScores();
        manager.popupSetTurn = Hud.BuildTurnBanner(TurnBackground);
        manager.popupCountDown = PopupCountDown.Build();
        manager.popupWin = Hud.BuildResult();
        var widgets = Widgets.OfType<SceneObject>().ToArray();
        var guard = ResultGuard.Build(widgets);
        manager.popupWin.Shown += guard.Raise;
        var canvas = Canvas.Create("Canvas", order: 1);
        canvas.Add(widgets);
        canvas.Add([guard.Object, manager.uiGamePlay.Object, manager.popupSetTurn.Object, manager.popupCountDown.Object, manager.popupWin.Object]);
        return new(typeof(T).Name) { manager, Camera, World.OfType<SceneObject>(), canvas };
    }
}
