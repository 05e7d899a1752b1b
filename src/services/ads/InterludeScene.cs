/*
 * Builds the whole interlude in one call: a hopping present over rays and stars, two labels, a
 * progress bar and a close button. Build makes the plate and the inactive screen first, hands both
 * to the Interlude, and only then adds the children, because the close button needs
 * interlude.Close. The screen then goes onto a canvas of its own.
 */
namespace Pellmoor.Services.Ads;

/// <summary>The interlude's screen: a present that can hardly wait to be opened.</summary>
static class InterludeScene
{
    const int CanvasOrder = 900;

    /// <summary>
    /// Each track begins and ends on the same value (0 for moves and turns, 1 for scales), so a
    /// repeated hop joins without a jump. Width works against height: at the second key the box is
    /// 0.86 high and 1.1 wide.
    /// </summary>
    static readonly Rig present = new(
        [new("box", "interlude/box", 0, -90), new("lid", "interlude/lid", 0, 215, "box")],
        new Motion("Hop", 1)
            .Y("box", 0, 0, 130, 0, 0).ScaleY("box", 1, 0.86f, 1.08f, 0.92f, 1).ScaleX("box", 1, 1.1f, 0.95f, 1.06f, 1)
            .Y("lid", 0, 0, 30, 70, 0).Turn("lid", 0, 0, -7, 8, 0));

    public static Interlude Build()
    {
        var progress = new Plate(Palette.Sun.Main) { Lip = 14 };
        var screen = new Widget("Screen") { new Image { Color = Palette.Plum.Main }, new Modal() }.Inactive();
        // The interlude gets the same plate that is placed in the bar below, so a change it makes
        // to the plate shows there.
        var interlude = new Interlude { screen = screen, progress = progress };
        screen.Add([
            new SceneObject("Rays", 0, 20) { new Sprite("ui/rays"), new Rotates { ISROTATE = true, speedRotate = -20 } },
            new SceneObject("Stars", 0, 60)
            {
                new Particles
                {
                    Picture = "ui/star",
                    Count = 0,
                    Rate = 7,
                    Size = new(50, 90),
                    Speed = new(500, 800),
                    Lifetime = new(1, 1.5f),
                    Drag = 1.2f,
                    PlaysOnEnable = true,
                },
            },
            new SceneObject("Present") { new Figure(present) { StartsWith = "Hop" } },
            Toybox.Label(Text.Outlined("WRAPPING\nYOUR REWARD", 92), 0, 400, 640, 200),
            new Widget("Bar", 0, -340, 520, 56) { new Plate(Palette.Paper) { Shadow = 10 }, progress },
            Toybox.Label(new Text("Watch to the end to get it", Toybox.BodyFont, Color.White), 0, -420, 620, 60),
            Toybox.CloseButton(296, 576, interlude.Close),
        ]);
        return interlude.On(Canvas.Create("Interlude", CanvasOrder).With(canvas => canvas.Add(screen)));
    }
}
