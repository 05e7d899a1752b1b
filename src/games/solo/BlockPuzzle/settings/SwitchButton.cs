/*
 * Ties a button's picture to a StoredSwitch. A click never touches the picture: it toggles the
 * setting through its manager, the switch raises Changed, and Show picks the sprite. Other changes
 * to the same setting therefore show here too.
 */
namespace Pellmoor.Games.BlockPuzzle;

/// <summary>A button that flips a setting and shows its state.</summary>
public abstract class SwitchButton : Button
{
    public required Image image;
    public required Picture onSprite, offSprite;

    protected abstract StoredSwitch Setting { get; }

    protected override void OnEnable()
    {
        Setting.Changed += Show;
        // Changes made while the button was disabled were not heard, so the picture is brought up
        // to date here.
        Show(Setting.IsOn);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The switch belongs to a manager and can outlive the button, which it would keep calling.
        Setting.Changed -= Show;
    }

    void Show(bool isOn) => image.Picture = isOn ? onSprite : offSprite;
}

/// <summary>Switches the puzzle's sounds.</summary>
public sealed class SoundButton : SwitchButton
{
    protected override StoredSwitch Setting => AudioManager.Required.Sound;

    protected override void Click()
    {
        if (InputManager.AcceptPress()) AudioManager.Required.ToggleSoundStatus();
    }
}

/// <summary>Switches the puzzle's music.</summary>
public sealed class MusicButton : SwitchButton
{
    protected override StoredSwitch Setting => AudioManager.Required.Music;

    protected override void Click()
    {
        if (InputManager.AcceptPress()) AudioManager.Required.ToggleMusicStatus();
    }
}

/// <summary>Switches between the dark theme and the light one.</summary>
public sealed class ThemeButton : SwitchButton
{
    protected override StoredSwitch Setting => UIThemeManager.Required.DarkTheme;

    protected override void Click()
    {
        if (InputManager.Required.canInput()) UIThemeManager.Required.ToggleThemeStatus();
    }
}
