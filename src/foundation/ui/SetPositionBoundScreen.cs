namespace Pellmoor.Foundation.UI;

public enum BOUND_TYPE { TOP, BOTTOM, LEFT, RIGHT }

/// <summary>Holds its object at an edge of the screen, for a camera that is centred on the origin.</summary>
public sealed class SetPositionBoundScreen : Component
{
    public BOUND_TYPE boundType;

    /// <summary>How far outside the edge.</summary>
    public Vector2 offset;

    public bool isUpdate;

    protected override void OnStart() => Place();

    protected override void OnFrame()
    {
        if (isUpdate) Place();
    }

    void Place()
    {
        var edge = Camera.Main!.ScreenToWorld(Screen.Size) + offset;
        Object.Position = boundType switch
        {
            BOUND_TYPE.TOP => Object.Position with { Y = edge.Y },
            BOUND_TYPE.BOTTOM => Object.Position with { Y = -edge.Y },
            BOUND_TYPE.LEFT => Object.Position with { X = -edge.X },
            _ => Object.Position with { X = edge.X },
        };
    }
}
