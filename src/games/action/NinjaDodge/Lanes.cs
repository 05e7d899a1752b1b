namespace Pellmoor.Games.NinjaDodge;

/// <summary>The markers of the three lanes: red's floor, the beam that both share, and blue's ceiling.</summary>
public sealed class Lanes(Camera camera)
{
    public SceneObject bot { get; } = Marker(camera, "Bottom lane", NinjaTuning.BottomLane);
    public SceneObject mid { get; } = Marker(camera, "Middle lane", NinjaTuning.MiddleLane);
    public SceneObject top { get; } = Marker(camera, "Top lane", NinjaTuning.TopLane);

    /// <summary>The x, beyond the right edge, at which obstacles enter.</summary>
    public float EntryX { get; } = NinjaTuning.EntryMargin * camera.ScreenToWorld(new(NinjaTuning.EntryMargin * Screen.Width, 0)).X;

    /// <summary>The x of the left edge: whatever lies wholly beyond it has gone by.</summary>
    public float ExitX { get; } = camera.ScreenToWorld(Vector2.Zero).X;

    /// <summary>The y halfway between the bottom and the middle lane.</summary>
    public float mid_bot => (bot.Position.Y + mid.Position.Y) / 2;

    /// <summary>The y halfway between the middle and the top lane.</summary>
    public float top_mid => (top.Position.Y + mid.Position.Y) / 2;

    public SceneObject HomeOf(PlayerId side) => side.IsRed ? bot : top;

    static SceneObject Marker(Camera camera, string name, float heightShare) =>
        new(name, camera.ScreenToWorld(Screen.Size * new Vector2(0.5f, heightShare)));
}
