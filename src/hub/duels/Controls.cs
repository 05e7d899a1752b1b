namespace Pellmoor.Hub.Duels;

/// <summary>A side's controls, with their keys and key caps. The computer's side shows no key and answers to nothing.</summary>
public static class Controls
{
    /// <summary>How far from the middle a side's buttons usually are, in canvas units.</summary>
    public const float RowY = 520;

    const float TapButtonHeight = 150;
    const float LabelFont = 80;

    /// <summary>A big button that acts the moment it is pressed.</summary>
    /// <param name="key">By default the side's action key.</param>
    /// <param name="capAt">Where the key cap goes, from the button's middle; by default at the left end of its upper edge, as its player sees it.</param>
    public static Widget TapButton(PlayerId side, string label, Action pressed,
        Key? key = null, float x = 0, float width = 400, float y = RowY, Vector2? capAt = null)
    {
        var face = Toybox.Label(Text.Outlined(label, LabelFont), 0, 6, width - 40, 100);
        return new Widget($"{side} {label}", x, side.Half * y, width, TapButtonHeight) { Toybox.Slab(side.Hue.Main, radius: 80) }
            .PressedBy(side, face, pressed)
            .KeyedFor(side, key ?? side.Keys.Action, capAt ?? new(side.Half * (width / 2 - 44), TapButtonHeight / 2 - 4));
    }

    /// <summary>Where a key cap sits on the edge of a tap button that faces the middle of the screen, towards its left end.</summary>
    public static Vector2 CapTowardsMiddle(PlayerId side, float width) => new(44 - width / 2, -side.Half * (TapButtonHeight / 2 - 4));

    /// <summary>Makes a widget a side's button with a face on it. The computer's says so, and cannot be pressed.</summary>
    public static Widget PressedBy(this Widget button, PlayerId side, Widget face, Action pressed)
    {
        button.Add(side.IsHuman ? face : Toybox.Label(Text.Outlined("BOT", LabelFont), 0, 6, button.Size.X - 30, 100));
        return side.IsHuman ? button.With(new Button(pressed) { ClicksOnPress = true }) : button.Blocking();
    }

    /// <summary>A dip for a button that the rules animate themselves, as when the computer presses it too.</summary>
    public static TweenAnimation PressAnimation() => TweenAnimation.Scale(0.92f, 1, 0.14f, Ease.OutQuad);

    /// <summary>Gives a button its own animation in place of the usual sinking.</summary>
    public static Widget WithPressAnimation(this Widget button, TweenAnimation animation)
    {
        button.Find<Button>()?.Sinks = false;
        return button.With(animation);
    }

    /// <summary>Lets a key touch this widget and shows its cap there, if a person plays the side.</summary>
    public static Widget KeyedFor(this Widget widget, PlayerId side, Key key, Vector2 capAt)
    {
        if (side.IsHuman) widget.With(new KeyTouch(key)).Add(Toybox.KeyCap(key, capAt.X, capAt.Y));
        return widget;
    }

    /// <summary>The caps of a side that aims left and right and lets go with its action key; null for the computer.</summary>
    public static SceneObject? AimingCaps(PlayerId side, float y)
    {
        const float Pitch = 96;
        return !side.IsHuman ? null : new("Keys", 0, y)
        {
            Toybox.KeyCap(side.Keys.Left, -Pitch),
            Toybox.KeyCap(side.Keys.Action),
            Toybox.KeyCap(side.Keys.Right, Pitch),
        };
    }

    /// <summary>The caps of a side's four direction keys, in their usual cross; null for the computer.</summary>
    public static SceneObject? DirectionCaps(PlayerId side, float x, float y)
    {
        const float Pitch = 56;
        var keys = side.Keys;
        return !side.IsHuman ? null : new("Keys", x, y)
        {
            Toybox.KeyCap(keys.Up, 0, Pitch / 2),
            Toybox.KeyCap(keys.Left, -Pitch, -Pitch / 2),
            Toybox.KeyCap(keys.Down, 0, -Pitch / 2),
            Toybox.KeyCap(keys.Right, Pitch, -Pitch / 2),
        };
    }
}
