/*
 * Two small components that animate the object they sit on: one answers the pointer, the other
 * turns the object when called.
 */
namespace Pellmoor.Games.TapMatch;

/// <summary>Swells and greys its widget's image while the pointer is over it.</summary>
public sealed class ButtonHover : Component
{
    const float Swell = 1.02f;
    const float Seconds = 0.2f;

    static readonly Color grey = Color.Hex(0xC3C3C3);

    Vector2 startScale;
    bool isHovered;

    /// <summary>
    /// Kept once, so that repeated hovers scale from the same size and do not add up.
    /// </summary>
    protected override void OnStart() => startScale = Object.Scale;

    protected override void OnFrame()
    {
        // Tweens start only when the pointer enters or leaves, not on each frame.
        if (((Widget)Object).Contains(Screen.ToCanvas(Fingers.PointerPosition)) == isHovered) return;
        isHovered = !isHovered;
        Object.ScaleTo(startScale * (isHovered ? Swell : 1), Seconds);
        Object.Get<Image>().TintTo(isHovered ? grey : Color.White, Seconds);
    }
}

/// <summary>An image that can be turned.</summary>
public sealed class ImageController : Component
{
    public void RotateImage(Vector3 eulerAngles, float duration)
    {
        var (from, to) = (Object.Rotation, Maths.Euler(eulerAngles.X, eulerAngles.Y, eulerAngles.Z));
        // Slerp takes the shorter way round, so a three-quarter turn shows as a quarter turn
        // backwards.
        Object.Animate(duration, t => Object.Rotation = Quaternion.Slerp(from, to, t));
    }
}
