/*
 * Builds the main menu, the choice of mode and the question before leaving. Each method first
 * creates the component that runs its screen, then binds the buttons to that component's handlers
 * and puts both into one tree. The menu lays itself out, with Options for its bottom row; the
 * other two are cards from Furniture.Popup, and ModeSelection fills its card with one ModeButton
 * for each mode it is given.
 */
namespace Pellmoor.Games.BlockPuzzle;

/// <summary>The main menu, and the questions that it asks.</summary>
static class MenuLayout
{
    public static Widget MainMenu()
    {
        var menu = new MainScreen();
        return new(ScreenNames.MainMenu)
        {
            menu,
            Furniture.Coins(-220, Furniture.TopRow),
            new Widget("Title", 0, 410, 620, 170)
            {
                Toybox.Slab(Palette.Plum.Main),
                Toybox.Label(Text.Outlined("BLOCK FIT", 140), 0, 4, 570, 140),
            }.Turned(3),
            new SceneObject("Blocks", -240, -222) { new Sprite("block-puzzle/pile-left") },
            new SceneObject("Blocks", 240, -222) { new Sprite("block-puzzle/pile-right") },
            BeaverRig.Figure().At(0, -212, 1.7f),
            Furniture.Button("PLAY", Palette.Leaf, -410, menu.OnPlayButtonPressed, "block-puzzle/play"),
            Options(),
        };
    }

    /// <summary>
    /// The buttons run downwards in the order of the array.
    /// </summary>
    public static Widget ModeSelection(GameModesInfo[] modes)
    {
        // Half the span of the rows is added so that the column stays centred on -18 for any
        // number of modes. Five modes start at 4 * 160 / 2 - 18 = 302 and end at 302 - 640 = -338.
        // With buttons 140 high they span 780 of the card's 920; a sixth would make it 940, so the
        // card would have to grow too.
        const float Pitch = 160;
        var screen = new SelectMode { mainContent = new SceneObject("Modes", 0, (modes.Length - 1) * Pitch / 2 - 18) };
        foreach (var (row, mode) in modes.Index()) screen.mainContent.Add(ModeButton(mode, screen).At(0, -row * Pitch));
        return Furniture.Popup(ScreenNames.SelectMode, screen, "MODE", 920, screen.OnCloseButtonPressed, screen.mainContent);
    }

    /// <summary>Behind the main menu is the collection, never the desktop: leaving the puzzle leads home.</summary>
    public static Widget QuitConfirmation()
    {
        // Without a cross, the card itself offers only the two explicit answers.
        var screen = new QuitconfirmGame();
        return Furniture.Popup(ScreenNames.Quit, screen, "LEAVE?", 500, close: null,
            Furniture.Words("Back to the shelves.", 125, 80),
            Furniture.Button("STAY", Palette.Leaf, -5, screen.OnStayButtonPressed),
            Furniture.Button("LEAVE", Palette.Red, -138, screen.OnQuitButtonPressed));
    }

    static SceneObject Options()
    {
        // Places count from the middle: -2 to 2 become -244 to 244, and a size of 96 leaves 26
        // between neighbours. A sixth button would need the places shifted to stay centred.
        const float Pitch = 122, Size = 96;
        var panel = new OptionPanel();
        // The language button starts with the English flag, which must exist, and its first child
        // gets the LocalizedImage that looks up the same tag. That relies on Toybox.IconButton
        // putting the picture's object first.
        return new("Options", 0, -555)
        {
            panel,
            Option("Switches", "hub/gear", -2, panel.OnSettingsButtonPressed),
            Option("Language", LocalizationManager.ImageOf("EN", SettingsLayout.FlagTag)!, -1, panel.OnSelectLanguageButtonPressed)
                .With(button => button.Children[0].Add(new LocalizedImage { txtTag = SettingsLayout.FlagTag })),
            Option("Rate", "ui/star", 0, panel.OnRateButtonPressed),
            Option("Messages", "block-puzzle/mail", 1, panel.OnMessagesButtonPressed),
            Option("Share", "block-puzzle/share", 2, panel.OnShareButtonPressed),
        };

        static Widget Option(string name, Picture icon, int place, Action clicked) =>
            Toybox.IconButton(name, icon, place * Pitch, 0, clicked, size: Size);
    }

    static Widget ModeButton(GameModesInfo mode, SelectMode screen)
    {
        // The explicit Action in the first arm gives the tuple its type, to which the bare method
        // names in the other arms convert. The last arm takes every mode not named above it, so a
        // new mode would look and act like the challenge until it gets an arm of its own.
        var (hue, icon, promise, pressed) = mode.gameMode switch
        {
            GameMode.CLASSIC => (Palette.Leaf, "block-puzzle/mode-classic", "Take your time", new Action(screen.OnClassicButtonPressed)),
            GameMode.TIMED => (Palette.Blue, "block-puzzle/clock", "Lines win seconds", screen.OnTimedButtonPressed),
            GameMode.BLAST => (Palette.Red, "block-puzzle/bomb", "Clear the bombs", screen.OnBlastButtonPressed),
            GameMode.ADVANCE => (Palette.Plum, "block-puzzle/mode-advance", "Trickier shapes", screen.OnAdvanceButtonPressed),
            _ => (Palette.Wood, "block-puzzle/crown", "All three at once", screen.OnChallengeButtonPressed),
        };
        return new(SelectMode.ButtonName(mode.gameMode), 0, 0, 500, 140)
        {
            Toybox.Slab(hue.Main, glint: false),
            new Button(pressed),
            Toybox.Icon(icon, -180, 4, 88),
            Toybox.Label(Text.Outlined(mode.modeName, Toybox.ButtonFont), 50, 24, 350, 60),
            Toybox.Label(new Text(promise, Toybox.SmallFont), 50, -26, 350, 40),
        };
    }
}
