namespace Pellmoor.Games.ArcheryMaster;

/// <summary>Hands each touch to the bow on whose half of the screen it is, so that both sides can aim at once.</summary>
public sealed class Character : Component
{
    /// <summary>Its height is the border between the halves.</summary>
    public required SceneObject targetTF;

    public required Bow bowRed, bowBlue;

    protected override void OnFrame()
    {
        foreach (var touch in Fingers.Touches)
        {
            var point = touch.WorldPosition;
            var bow = point.Y < targetTF.Position.Y ? bowRed : bowBlue;
            if (touch.Phase is TouchPhase.Began or TouchPhase.Moved) bow._OnMouseDrag(point);
            else if (touch.IsOver) bow._OnMouseUp();
        }
    }
}
