namespace Pellmoor.Hub.Settings;

/// <summary>A switch with a sliding knob.</summary>
public sealed class ToggleSetting : Component
{
    const float KnobTravel = 30;

    public required Toggle toggle;
    public required Renderer imageBG;
    public required SceneObject checkMarkTransfrom;

    Action? actionChangedToggle;

    /// <summary>A row of a popup: a picture, a name and the switch.</summary>
    public static ToggleSetting Row(string label, float y, Picture? icon = null)
    {
        var knob = new Widget("Knob", -KnobTravel, 0, 58, 58) { new Plate(Color.White) { Outline = 8, Lip = 10 } };
        var setting = new ToggleSetting
        {
            toggle = new() { Sinks = false },
            imageBG = new Plate(Palette.Stone.Main),
            checkMarkTransfrom = knob,
        };
        setting.toggle.Changed += setting.ChangedToggle;
        float iconRoom = icon is null ? 0 : 84;
        return setting.On(new Widget(label, 0, y, 500, 96)
        {
            setting.toggle,
            icon is null ? null : Toybox.Icon(icon, -215, 0, 68),
            Toybox.Label(new Text(label, 48) { Align = TextAlign.Left }, iconRoom / 2 - 75, 0, 350 - iconRoom, 80),
            new Widget("Switch", 180, 0, 136, 76) { setting.imageBG, knob },
        });
    }

    /// <summary>Sets the switch without running any callback, then takes the one for the player's changes.</summary>
    public void Init(bool isOn, Action? action = null)
    {
        actionChangedToggle = null;
        toggle.IsOn = isOn;
        actionChangedToggle = action;
    }

    public void ChangedToggle()
    {
        imageBG.Color = toggle.IsOn ? Palette.Leaf.Main : Palette.Stone.Main;
        checkMarkTransfrom.LocalPosition = new(toggle.IsOn ? KnobTravel : -KnobTravel, 0);
        actionChangedToggle?.Invoke();
    }
}
