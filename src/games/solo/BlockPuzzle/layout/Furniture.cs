namespace Pellmoor.Games.BlockPuzzle;

/// <summary>The pieces that several of the puzzle's screens have.</summary>
static class Furniture
{
    public const float WideButton = 470;

    /// <summary>The row of the coins, the scores' buttons and the exit, along the top of the screen.</summary>
    public const float TopRow = 580;

    public const float ExitX = 300;

    /// <summary>A screen that is a card over a veil, in the manner of the hub's popups but run by the screen stack.</summary>
    /// <param name="close">What the cross does; null for a card without one.</param>
    public static Widget Popup(string name, Component screen, string heading, float height, Action? close, params SceneObject[] content)
    {
        var veil = new Widget("Veil") { new Image { Color = Toybox.VeilColor } }.Blocking();
        var cross = close is null ? null : Cross("Close", 0, 0, close);
        var card = Toybox.TitledCard(PopupFrame.Heading(heading), -10, PopupFrame.Width, height, cross, content);
        return new(name) { screen, new PopupAnimation { WindowContent = card, BlackLayImage = veil }, veil, card };
    }

    /// <summary>Unlike <see cref="Toybox.CloseButton"/>, it leaves the back key to the screen stack.</summary>
    public static Widget Cross(string name, float x, float y, Action clicked) => Toybox.IconButton(name, "ui/cross", x, y, clicked);

    public static Widget Button(string label, Hue hue, float y, Action clicked, Picture? icon = null) =>
        Toybox.TextButton(label, hue, 0, y, clicked, WideButton, icon);

    public static Widget Words(string text, float y, float height) => Toybox.Label(new Text(text, Toybox.BodyFont), 0, y, 510, height);

    /// <summary>A number on a pill, after a picture of what it counts.</summary>
    public static Widget Counter(Picture icon, Text number, float x, float y, float width = 230) => new("Counter", x, y, width, 68)
    {
        new Plate(Color.White) { Outline = 8, Shadow = 8 },
        Toybox.Icon(icon, 40 - width / 2, 1, 54),
        Toybox.Label(number, 26, 0, width - 90, 56),
    };

    public static Widget Coins(float x, float y)
    {
        var balance = new CoinBalance { txtCoinBalance = new Text("0", Toybox.BodyFont) };
        return Counter("block-puzzle/coin", balance.txtCoinBalance, x, y).With(balance);
    }

    public static Plate TimeFill() => new(Palette.Leaf.Main) { Outline = 0, Lip = 7 };

    public static Widget TimeTrack(TimeBar bar, float y, float width) => new("Timer", 14, y, width, 34)
    {
        bar,
        new Plate(Palette.Ink),
        new Widget("Fill", 8, 0, width - 28, 22) { bar.imageProgress },
        Toybox.Icon("block-puzzle/clock", -width / 2, 2, 60),
    };
}
