/*
 * Builds the whole pop-it scene in one call: the manager with its rows and buttons first, then the
 * world and widgets around it. The rows, pass buttons and bot sign are created inside the manager
 * and placed in the scene through the same references, so the rules act on the very objects on
 * screen. Each bubble is wired so that a change of its toggle drives both the game logic and a
 * puff of particles. The pass buttons and the bot sign start inactive.
 */
namespace Pellmoor.Games.PopIt;

/// <summary>A rainbow pop-it crab on a playroom rug that takes the colour of the side on turn.</summary>
public static class PopItScene
{
    const float Pitch = 100;
    const float ButtonY = 552;

    /// <summary>
    /// One hue per row, from the top. It needs at least as many entries as PopItTuning.RowLengths,
    /// because Row indexes it by row number and would throw past the end.
    /// </summary>
    static readonly Hue[] rowHues = [Palette.Red, Palette.Wood, Palette.Sun, Palette.Leaf, Palette.Blue, Palette.Plum];

    public static SceneObject Build()
    {
        var manager = new PopItGameManager
        {
            lines = [.. PopItTuning.RowLengths.Select(Row)],
            redPassButton = PassButton(Sides.Red),
            bluePassButton = PassButton(Sides.Blue),
            imageTurnBot = BotSign(),
        };
        // Kept in a variable because one sprite is both laid in the playroom and handed over as
        // the background that shows the turn.
        var rug = new Sprite("pop-it/rug") { Color = Palette.Plum.Main };
        return new DuelScene
        {
            World = [new("Playroom") { rug, new Sprite("pop-it/toys") }, Claw(-1), Claw(1), new("Crab") { new Sprite("pop-it/crab") }],
            Widgets =
            [
                .. manager.lines.Select(line => line.Object),
                manager.redPassButton.Object,
                manager.bluePassButton.Object,
                manager.imageTurnBot,
            ],
            TurnBackground = rug,
            Hud = new() { Scores = (new(-296, -ButtonY), new(-296, ButtonY)), Exit = new(300, ButtonY), TurnBannerY = 420, ResultY = 0 },
        }.Around(manager);
    }

    static PopItLine Row(int length, int index)
    {
        // The line exists before its object because each bubble needs it as parentLine. Rows are
        // centred on zero: with six rows, index 0 lies at (2.5 - 0) * 100 = 250 and index 5 at
        // -250. Bubbles are centred likewise, so a row of four has them at -150, -50, 50 and 150.
        var line = new PopItLine { id = (ushort)index };
        return line.On(new SceneObject($"Row {index}", 0, ((PopItTuning.RowLengths.Count - 1) / 2f - index) * Pitch)
        {
            Enumerable.Range(0, length).Select(place => Bubble(line, rowHues[index]).At((place - (length - 1) / 2f) * Pitch, 0)),
        });
    }

    static SceneObject Bubble(PopItLine line, Hue hue)
    {
        // The pop sound's name ends in the line's id, so six rows need the sounds pop-0 to pop-5,
        // while undoing shares one sound.
        var bubble = new PopItButton
        {
            parentLine = line,
            soundPop = $"pop-it/pop-{line.id}",
            soundUndoPop = "pop-it/undo",
            // The rules flip it; it takes no touches of its own.
            toggle = new Toggle { IsOn = true, Enabled = false },
            popEffect = TweenAnimation.Scale(0.6f, 1, 0.25f, autoPlay: true),
            undoEffect = TweenAnimation.Scale(0.6f, 1, 0.5f, Ease.OutElastic, autoPlay: true),
            FrameSelected = new SceneObject("Frame") { new Sprite("pop-it/frame") }.Inactive(),
        };
        var puff = Effects.Puff(hue.Light, count: 8);
        // Attached after the toggle was created with IsOn set, so that starting value triggers
        // neither handler. The puff plays on popping and on undoing alike.
        bubble.toggle.Changed += bubble.OnClick;
        bubble.toggle.Changed += puff.Play;
        // Raised starts active and Pressed inactive, to agree with a toggle that starts on. The
        // touch area is one Pitch square, so neighbours in a row meet without gap or overlap.
        return new("Bubble")
        {
            bubble,
            bubble.toggle,
            new SceneObject("Pressed") { new Sprite(hue.Paint("pop-it/pressed")), bubble.popEffect }.Inactive(),
            new SceneObject("Raised") { new Sprite(hue.Paint("pop-it/raised")), bubble.undoEffect },
            bubble.FrameSelected,
            new Widget("Touch", 0, 0, Pitch, Pitch) { new PopItPointerDownHandler { button = bubble }, puff },
        };
    }

    static Bottone PassButton(PlayerId side)
    {
        // Made before its object, because the tap button inside needs its OnPointerDown as the
        // handler.
        var pass = new Bottone { soundConfirm = "pop-it/pass" };
        return pass.On(new SceneObject("Pass", 0, side.Half * ButtonY)
        {
            TweenAnimation.Scale(0.6f, 1, 0.2f, autoPlay: true),
            Controls.TapButton(side, "DONE", pass.OnPointerDown, y: 0).Scaled(0.9f),
        }.Inactive());
    }

    static Widget BotSign() => new Widget("Bot's turn", 0, ButtonY, 420, 110)
    {
        Toybox.Slab(Palette.Blue.Main),
        TweenAnimation.Idle(0.5f, (self, t) => self.Scale = new(1 + 0.04f * t)),
        Toybox.Icon("hub/bot-happy", -146, 6, 84),
        Toybox.Label(Text.Outlined("BOT'S TURN", Toybox.ButtonFont), 44, 4, 290, 80),
    }.Inactive();

    /// <summary>
    /// Takes 1 or -1. A negative value puts the claw on the left and also mirrors it, so one
    /// picture serves both sides and the two claws swing as mirror images.
    /// </summary>
    static SceneObject Claw(int toTheRight) => new SceneObject("Shoulder", toTheRight * 1.9f, 1.75f)
    {
        new SceneObject("Claw") { new Sprite("pop-it/claw"), TweenAnimation.Idle(1.1f, (self, t) => self.LocalAngle = 8 * t) },
    }.Scaled(toTheRight, 1);
}
