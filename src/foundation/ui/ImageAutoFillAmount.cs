/*
 * Starts a fill tween at each enabling and kills it at disabling.
 */
namespace Pellmoor.Foundation.UI;

/// <summary>Tweens the fill of the graphic on its object while it is enabled.</summary>
public sealed class ImageAutoFillAmount : Component
{
    public Ease ease;
    public float startValue;
    public float endValue;
    public float duration = 1;
    public bool isLoop;
    public LoopKind loopType;

    Tween? filling;

    protected override void OnEnable()
    {
        var myImage = Object.Get<Graphic>();
        // Puts the fill at its start at once, without waiting for the tween's first step.
        myImage.Fill = startValue;
        filling = Object.Animate(duration, t => myImage.Fill = float.Lerp(startValue, endValue, t))
            .Eased(ease).Looped(isLoop ? Tween.Forever : 1, loopType);
    }

    /// <summary>
    /// An endless tween has no finish of its own, so it must be ended here.
    /// </summary>
    protected override void OnDisable() => filling?.Kill();
}
