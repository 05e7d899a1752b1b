namespace Pellmoor.Foundation.UI;

/// <summary>
/// The one set of buttons, panels and labels that serves every screen. Places and sizes are canvas units; font sizes are screen
/// pixels.
/// </summary>
public static class Toybox
{
    public const float TitleFont = 66;
    public const float ButtonFont = 62;
    public const float BodyFont = 44;
    public const float SmallFont = 34;

    public const float ButtonHeight = 104;
    public const float IconButtonSize = 80;

    public static Color VeilColor => Palette.Ink.WithAlpha(0.72f);

    /// <summary>The slab of anything that can be pressed.</summary>
    public static Plate Slab(Color color, float radius = 54, bool glint = true) =>
        new(color) { Radius = radius, Lip = 17, Shadow = 12, Glint = glint };

    /// <summary>A paper card.</summary>
    public static Widget Card(string name, float x, float y, float width, float height) =>
        new(name, x, y, width, height) { new Plate(Palette.Paper) { Radius = 72, Shadow = 16 } };

    /// <summary>A coloured strip with a heading, which it holds at its full size however long: see <see cref="RibbonFit"/>.</summary>
    public static Widget Ribbon(Text heading, float y, Hue? hue = null, float width = 420)
    {
        var label = Label(heading, 0, 4, width - 50, 80);
        return new("Ribbon", 0, y, width, 96) { Slab((hue ?? Palette.Plum).Main, 44), label, new RibbonFit(heading, label) };
    }

    /// <summary>
    /// A paper card with a ribbon across its top edge, then its content, and a cross at its top right corner if one is given.
    /// When the ribbon grows to hold a long heading, the card's top rises to stay across the ribbon's middle, and the cross
    /// with it; the content stays where it was placed, from the card's middle.
    /// </summary>
    public static Widget TitledCard(Text heading, float y, float width, float height, Widget? cross, params SceneObject?[] content)
    {
        const float CrossInset = 26, CrossDrop = 10;
        var paper = Card("Paper", 0, 0, width, height);
        var ribbon = Ribbon(heading, height / 2);
        cross?.AnchoredPosition = new(width / 2 - CrossInset, height / 2 - CrossDrop);
        ribbon.Get<RibbonFit>().Grew += change =>
        {
            var rise = new Vector2(0, change / 2);
            paper.OffsetMax += rise;
            cross?.AnchoredPosition += rise;
        };
        return new("Card", 0, y, width, height) { paper, ribbon, content.OfType<SceneObject>(), cross };
    }

    public static Widget Label(Text text, float x, float y, float width, float height) => new("Label", x, y, width, height) { text };

    public static Widget Icon(Picture? picture, float x, float y, float size) => new("Icon", x, y, size, size) { new Image(picture) };

    /// <summary>A wide button, named after its label.</summary>
    public static Widget TextButton(string label, Hue hue, float x, float y, Action clicked, float width = 380, Picture? icon = null)
    {
        const float IconSize = 72, Margin = 26;
        float iconRoom = icon is null ? 0 : IconSize + Margin / 2;
        return new(label, x, y, width, ButtonHeight)
        {
            Slab(hue.Main),
            new Button(clicked),
            icon is null ? null : Icon(icon, (IconSize - width) / 2 + Margin, 4, IconSize),
            Label(Text.Outlined(label, ButtonFont), iconRoom / 2, 4, width - iconRoom - 2 * Margin, 70),
        };
    }

    /// <summary>A square button with a picture.</summary>
    public static Widget IconButton(string name, Picture icon, float x, float y,
        Action clicked, Color? color = null, float size = IconButtonSize) =>
        new(name, x, y, size, size) { Slab(color ?? Color.White, 38, glint: false), new Button(clicked), Icon(icon, 0, 3, size * 0.62f) };

    /// <summary>The cross that closes or leaves. The back key presses it.</summary>
    public static Widget CloseButton(float x, float y, Action clicked, string name = "Close") =>
        IconButton(name, "ui/cross", x, y, clicked).With(new KeyTouch(Keyboard.Back));

    /// <summary>The picture of a key, labelled by the player's keyboard layout.</summary>
    public static Widget KeyCap(Key key, float x = 0, float y = 0)
    {
        const float Height = 54, LetterWidth = 13.5f, ArrowSize = 26;
        float? arrow = key switch { Key.Up => 0, Key.Left => 90, Key.Down => 180, Key.Right => -90, _ => null };
        string label = arrow is null ? Keyboard.Label(key) : " ";
        return new($"Key {key}", x, y, Height + (label.Length - 1) * LetterWidth, Height)
        {
            new ShownKey(key),
            new Plate(Color.White) { Radius = 20, Outline = 7, Lip = 13 },
            arrow is { } angle ? Icon("ui/arrow", 0, 4, ArrowSize).Turned(angle) : Label(new Text(label, SmallFont), 0, 4, 0, 0),
        };
    }
}
