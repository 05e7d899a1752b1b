namespace Pellmoor.Games.NinjaDodge;

/// <summary>Two tiles side by side that never run out: one that has left on the left goes round to the right.</summary>
public class EndlessTiles : Component
{
    public required SceneObject[] backgrounds;
    public required float backgroundWidth;

    protected override void OnFrame()
    {
        foreach (var tile in backgrounds)
            if (tile.Position.X < -backgroundWidth) tile.LocalPosition += new Vector2(2 * backgroundWidth, 0);
    }
}
