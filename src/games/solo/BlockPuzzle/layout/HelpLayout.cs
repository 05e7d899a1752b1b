/*
 * Builds the help screens as widget trees, a new one for each call. Basic sets out its own tree
 * around the board, while Timed, Bombs and Advance only choose a name, heading, picture and words,
 * and leave the card to ModeHelp and Furniture.Popup.
 */
namespace Pellmoor.Games.BlockPuzzle;

/// <summary>The four help screens.</summary>
static class HelpLayout
{
    /// <summary>It dims only the board and stops no touch: the tray stays lit, for the player to pick from.</summary>
    public static Widget Basic()
    {
        // The hand is created with the component and added to the tree below, so that both hold
        // the same object.
        var help = new HelpClassic { handImage = new SceneObject("Hand") { new Sprite("block-puzzle/hand") } };
        return new(ScreenNames.BasicHelp)
        {
            help,
            new Widget("Veil", 0, PlayLayout.BoardY, PlayLayout.BoardSide, PlayLayout.BoardSide)
            {
                new Plate(Palette.Shadow) { Radius = 16, Outline = 0 },
            },
            Toybox.Card("Card", 0, 180, 570, 160)
                .With(card => card.Add(Furniture.Words("Drag a shape onto the board.\nFull rows and columns clear.", 0, 120))),
            help.handImage,
        };
    }

    /// <summary>
    /// The track fits between picture and words: 34 high at 28, it reaches down to 11, and the
    /// words, 170 high at -80, reach up to 5.
    /// </summary>
    public static Widget Timed() => ModeHelp(
        ScreenNames.TimeHelp, "TIMED", "block-puzzle/help-time",
        $"The clock is running!\nEvery line that you clear wins back {BlockPuzzleTuning.SecondsPerLine} seconds.",
        Furniture.TimeTrack(new Timer_Help { imageProgress = Furniture.TimeFill() }, 28, 440));

    public static Widget Bombs() => ModeHelp(
        ScreenNames.BombHelp, "BLAST", "block-puzzle/help-bomb",
        "Bombs count your moves down. Clear a bomb's row or column before it reaches 0.");

    public static Widget Advance() => ModeHelp(
        ScreenNames.AdvanceHelp, "ADVANCE", "block-puzzle/help-advance", "The same game with trickier shapes. Leave room for them!");

    static Widget ModeHelp(string name, string heading, Picture picture, string words, params SceneObject[] extras)
    {
        // One component serves the cross and the OK button, so both close the popup through the
        // same handler.
        var popup = new HelpPopup();
        return Furniture.Popup(name, popup, heading, 700, popup.OnCloseButtonPressed,
        [
            new SceneObject("Picture", 0, 165) { new Sprite(picture) },
            Furniture.Words(words, -80, 170),
            Furniture.Button("OK", Palette.Leaf, -245, popup.OnCloseButtonPressed),
            .. extras,
        ]);
    }
}
