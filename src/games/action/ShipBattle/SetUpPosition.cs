namespace Pellmoor.Games.ShipBattle;

/// <summary>Places the walls, the middle line and the ships by the screen. Put it above them, so that it starts before they do.</summary>
public sealed class SetUpPosition : Component
{
    public required SceneObject leftwall, rightwall, mid, top, bot;

    protected override void OnStart()
    {
        Place(leftwall, -ShipBattleTuning.WallShare, 0);
        Place(rightwall, ShipBattleTuning.WallShare, 0);
        Place(mid, 0, 0);
        Place(top, 0, ShipBattleTuning.ShipShare);
        Place(bot, 0, -ShipBattleTuning.ShipShare);
    }

    static void Place(SceneObject marker, float widths, float heights) =>
        marker.Position = Camera.Main!.ScreenToWorld(Screen.Centre + Screen.Size * new Vector2(widths, heights));
}
