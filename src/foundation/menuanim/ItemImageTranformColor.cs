namespace Pellmoor.Foundation.MenuAnim;

/// <summary>Fades the image on its object between two colours.</summary>
public sealed class ItemImageTranformColor : MenuItem
{
    public Color hideColor = Color.Clear;
    public float hideTime = 0.3f;
    public Color showColor = Color.White;
    public float showTime = 0.3f;

    Graphic thisImage => field ??= Object.Get<Graphic>();

    protected override Stepper Begin(bool show)
    {
        var (from, to, time) = (thisImage.Color, show ? showColor : hideColor, Usable(show ? showTime : hideTime));
        if (show) Object.SetActive(true);
        float progress = 0;
        return seconds =>
        {
            progress = Math.Min(progress + seconds / time, 1);
            thisImage.Color = Color.Lerp(from, to, progress);
            return progress == 1;
        };
    }

    protected override void Snap(bool show) => thisImage.Color = show ? showColor : hideColor;
}
