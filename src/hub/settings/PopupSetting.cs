/*
 * Lets the player flip sound, music and vibration, and hides a keypad behind the version text.
 * Build assembles the widgets; Init then copies the stored flags into the switches, and from there
 * each change by the player runs a ChangedOn method that flips the stored flag. The keypad gathers
 * its keys in one text until that equals the access code, which shows the panel handed to Build.
 */
namespace Pellmoor.Hub.Settings;

/// <summary>
/// The three switches, the version, a line while changes are not being saved, and the code pad that leads to the
/// developer panel.
/// </summary>
public sealed class PopupSetting : PopupBase
{
    public required ToggleSetting toggleSound, toggleMusic, toggleVibration;
    public required Text txtVersion, txtNotSaved;
    public required PopupBase uiHack;
    public required string accessCode;

    /// <summary>
    /// The keys pressed since the last C. Only C empties it, so a wrong key has to be cleared
    /// before the code can match.
    /// </summary>
    string codeHack = "";

    public static PopupSetting Build(PopupBase developerPanel, string accessCode)
    {
        var popup = new PopupSetting
        {
            toggleSound = ToggleSetting.Row("SOUND", 140, "hub/sound"),
            toggleMusic = ToggleSetting.Row("MUSIC", 30, "hub/music"),
            toggleVibration = ToggleSetting.Row("VIBRATION", -80, "hub/vibration"),
            txtVersion = new Text("", Toybox.SmallFont, Palette.Stone.Shade),
            txtNotSaved = new Text("", Toybox.SmallFont, Palette.Red.Shade),
            uiHack = developerPanel,
            accessCode = accessCode,
        };
        var pad = popup.CodePad().Inactive();
        var version = new Widget("Version", 0, -195, 300, 70) { popup.txtVersion, new Button(() => pad.SetActive(!pad.ActiveSelf)) };
        var notSaved = Toybox.Label(popup.txtNotSaved, 0, -255, PopupFrame.Width - 60, 50);
        PopupFrame.Card(popup, "SETTINGS", 600, popup.toggleSound.Object, popup.toggleMusic.Object,
            popup.toggleVibration.Object, version, notSaved, pad);
        return popup;
    }

    /// <summary>
    /// This flips the flag and does not copy the switch, so the two agree only because Init starts
    /// the switch from the flag.
    /// </summary>
    public void ChangedOnSound()
    {
        SoundSystem.Required.ToggleSound();
        Feedback.Click();
    }

    public void ChangedOnMusic()
    {
        // The flag has to flip first, because ToggeMusic reads it to decide on muting and playing.
        StaticVariables.IsMusicOn = !StaticVariables.IsMusicOn;
        MusicSystem.Required.ToggeMusic();
        Feedback.Click();
    }

    public void ChangedOnVibration()
    {
        VibrationSystem.Required.ToggeVibration();
        Feedback.Click();
    }

    public void _OnAddCodehack(string code)
    {
        codeHack += code;
        // The whole text is compared, not its end: with the code 42, the keys 9, 4, 2 give 942 and
        // show nothing, while C, 4, 2 does.
        if (codeHack == accessCode) uiHack.Show();
    }

    public void _OnCleanCodeHack() => codeHack = "";

    protected override void Init()
    {
        // ToggleSetting.Init withholds the callback while it sets the state, so filling in the
        // switches flips no setting.
        toggleSound.Init(StaticVariables.IsSoundOn, ChangedOnSound);
        toggleMusic.Init(StaticVariables.IsMusicOn, ChangedOnMusic);
        toggleVibration.Init(StaticVariables.IsVibrationOn, ChangedOnVibration);
        txtVersion.Value = $"Version {Device.ApplicationVersion}";
        txtNotSaved.Value = Preferences.Trouble ?? "";
    }

    // Hidden until the version is tapped.
    Widget CodePad()
    {
        const int Columns = 6;
        const float Pitch = 92;
        var pad = Toybox.Card("Code pad", 0, -430, PopupFrame.Width, 220);
        // Keys fill rows of six, centred on the pad. Key 1 (i = 0) sits at x = (0 - 2.5) * 92 =
        // -230, y = 46; C (i = 10) is in column 4 of the second row, at x = 138, y = -46. The row
        // comes from integer division, i / Columns.
        pad.Add("1234567890C".Select((key, i) => new Widget($"Pad {key}",
            (i % Columns - (Columns - 1) / 2f) * Pitch, (0.5f - i / Columns) * Pitch, 80, 80)
        {
            Toybox.Slab(Color.White, 30, glint: false),
            new Text($"{key}", Toybox.BodyFont),
            new Button(key == 'C' ? _OnCleanCodeHack : () => _OnAddCodehack($"{key}")),
        }));
        return pad;
    }
}
