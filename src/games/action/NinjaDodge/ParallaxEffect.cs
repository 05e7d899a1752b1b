/*
 * Shifts its tiles every frame while isParallax is set, and leaves them where they are otherwise.
 */
namespace Pellmoor.Games.NinjaDodge;

/// <summary>Endless tiles that scroll at a pace of their own.</summary>
public sealed class ParallaxEffect : EndlessTiles
{
    const float DefaultScrollSpeed = 4;

    public bool isParallax;
    public float scrollSpeed = DefaultScrollSpeed;

    protected override void OnFrame()
    {
        if (!isParallax) return;
        Log.Info(MiniGameManager.Required.State.ToString());
        foreach (var tile in backgrounds) tile.LocalPosition -= new Vector2(scrollSpeed * Time.Delta, 0);
        // Wrapping follows the shift, so a tile that has just left goes round in the same frame.
        base.OnFrame();
    }
}
