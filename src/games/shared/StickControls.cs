namespace Pellmoor.Games.Shared;

/// <summary>The controls of an arena with a stick for each side. They and the HUD keep to the strips above and below the field.</summary>
public static class StickControls
{
    /// <summary>How far a finger leans for full speed, in screen pixels.</summary>
    public const float Reach = BaseSize / 2 * Canvas.PixelsPerUnit;

    // In canvas units.
    const float StripY = 572, KeysX = 256, ScoreX = -206, ExitX = -308;
    const float BaseSize = 140, KnobSize = 68;

    /// <summary>Where keys put the stick: over the field's corner, just clear of the caps below it, which it would hide.</summary>
    const float KeyStickY = 434;
    const float KnobTravel = 0.6f;

    public static DuelHud Hud() => new() { Scores = (new(ScoreX, -StripY), new(ScoreX, StripY)), Exit = new(ExitX, StripY) };

    /// <summary>The router, on a widget that holds both sticks and their keys.</summary>
    public static TouchJoysticks Build()
    {
        var router = new TouchJoysticks { touchJoystickRed = Stick(Sides.Red), touchJoystickBlue = Stick(Sides.Blue) };
        return router.On(new Widget("Sticks")
        {
            Keys(Sides.Red), Keys(Sides.Blue), router.touchJoystickRed.Object, router.touchJoystickBlue.Object,
        });
    }

    static SceneObject? Keys(PlayerId side) => !side.IsHuman ? null : new($"{side} keys")
    {
        Controls.DirectionCaps(side, KeysX, side.Half * StripY),
        new SceneObject("Keyed stick", KeysX, side.Half * KeyStickY) { new KeyStick(side.Keys, Reach) },
    };

    static TouchJoystick Stick(PlayerId side)
    {
        var knob = Toybox.Icon(side.Hue.Paint("sticks/knob"), 0, 0, KnobSize);
        var stickBase = Toybox.Icon(side.Hue.Paint("sticks/base"), 0, 0, BaseSize).With(it => it.Add(knob));
        var stick = new TouchJoystick { background = stickBase, handle = knob, HandleRange = KnobTravel };
        return stick.On(new Widget($"{side} stick") { stickBase });
    }
}
