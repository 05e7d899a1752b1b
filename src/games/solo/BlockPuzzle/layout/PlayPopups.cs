/*
 * Builds the cards that interrupt or end a game. Each method creates its component, binds the
 * buttons to its handlers and returns the finished tree. Pause and Result go through
 * Furniture.Popup under a screen name, while SaveMe uses PopupFrame.Card directly and has no such
 * name.
 */
namespace Pellmoor.Games.BlockPuzzle;

/// <summary>What comes up over a game: the pause, the second chance and the result.</summary>
static class PlayPopups
{
    /// <summary>
    /// The cross and PLAY ON share one handler, so both ways of resuming behave alike.
    /// </summary>
    public static Widget Pause()
    {
        var pause = new PausedScreen();
        return Furniture.Popup(ScreenNames.Paused, pause, "PAUSED", 540, pause.OnCloseButtonPressed,
            Furniture.Button("PLAY ON", Palette.Leaf, 115, pause.OnCloseButtonPressed, "block-puzzle/play"),
            Furniture.Button("RESTART", Palette.Sun, -20, pause.OnResetButtonPressed, "block-puzzle/replay"),
            Furniture.Button("MENU", Palette.Blue, -155, pause.OnHomeButtonPressed, "block-puzzle/home"));
    }

    /// <summary>
    /// There is no cross, so the card offers no way past the choice between its three buttons.
    /// </summary>
    public static Widget SaveMe()
    {
        var popup = new PopupSaveMe();
        return PopupFrame.Card(popup, PopupFrame.Heading("GO ON?"), 860, close: null,
            BeaverRig.Figure(BeaverRig.Fret).At(0, 205, 1.05f),
            Furniture.Words("Take a short break and\nkeep your score.", 75, 90),
            Furniture.Button("SAVE ME", Palette.Leaf, -55, popup._OnButtonSaveMe, "block-puzzle/video"),
            Furniture.Button("NO THANKS", Palette.Sun, -185, popup._OnButtonNoThanks, "block-puzzle/replay"),
            Furniture.Button("HOME", Palette.Blue, -315, popup._OnButonHome, "block-puzzle/home"));
    }

    public static Widget Result()
    {
        // The texts start empty and are shared with the labels below, so the card shows whatever
        // this component writes into them.
        var result = new GameOver
        {
            txtScore = Text.Outlined("", 150),
            txtBestScore = new Text("", Toybox.BodyFont),
            txtCoinReward = new Text("", Toybox.BodyFont),
        };
        return Furniture.Popup(ScreenNames.GameOver, result, "GAME OVER", 760, close: null,
            new Widget("Score", 0, 205, Furniture.WideButton, 170)
            {
                Toybox.Slab(Palette.Sun.Main),
                Toybox.Label(result.txtScore, 0, 4, 420, 140),
            },
            Caption("BEST", -122), Furniture.Counter("block-puzzle/crown", result.txtBestScore, -122, 0),
            Caption("REWARD", 122), Furniture.Counter("block-puzzle/coin", result.txtCoinReward, 122, 0),
            Furniture.Button("REPLAY", Palette.Leaf, -135, result.OnReplayButtonPressed, "block-puzzle/replay"),
            Furniture.Button("MENU", Palette.Blue, -268, result.OnHomeButtonPressed, "block-puzzle/home"));

        // A caption takes the x of its counter and sits just above it: its lower edge is at 62 -
        // 20 = 42, and the pill, 68 high at 0, ends at 34. The pills are 230 wide at -122 and 122,
        // which leaves 14 between them.
        static Widget Caption(string text, float x) => Toybox.Label(new Text(text, Toybox.SmallFont), x, 62, 200, 40);
    }
}
