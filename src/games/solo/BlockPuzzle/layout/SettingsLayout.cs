/*
 * Builds the settings card and the language card. Switches makes one Row for each setting, around
 * a switch component that brings its own image and pair of pictures. Languages builds only the
 * card and an empty list, and hands LanguageRow to SelectLanguage as the factory for its rows.
 */
namespace Pellmoor.Games.BlockPuzzle;

/// <summary>The switches and the list of languages.</summary>
static class SettingsLayout
{
    /// <summary>
    /// The main menu's language button uses this tag for its first picture and for its
    /// LocalizedImage, so both follow a change here.
    /// </summary>
    public const string FlagTag = "flag";
    const string On = "block-puzzle/switch-on", Off = "block-puzzle/switch-off";

    public static Widget Switches()
    {
        var screen = new Settings();
        return Furniture.Popup(ScreenNames.Settings, screen, "SETTINGS", 740, screen.OnCloseButtonPressed,
            Row("Sound", "hub/sound", 235, new SoundButton { image = new(), onSprite = On, offSprite = Off }),
            Row("Music", "hub/music", 125, new MusicButton { image = new(), onSprite = On, offSprite = Off }),
            Row("Night", "block-puzzle/moon", 15,
                new ThemeButton { image = new(), onSprite = "block-puzzle/switch-night", offSprite = "block-puzzle/switch-day" }),
            Furniture.Button("LANGUAGE", Palette.Blue, -125, screen.OnSelectLanguageButtonPressed),
            Furniture.Button("RATE", Palette.Plum, -258, screen.OnRateButtonPressed, "ui/star"));
    }

    public static Widget Languages()
    {
        // The factory is passed, not called, so the list is still empty when the card is returned.
        // Rows are 86 high, and a rowHeight of 99 leaves 13 between them.
        var screen = new SelectLanguage
        {
            LangaugeButtonTemplate = LanguageRow,
            langaugeSelectionContent = new SceneObject("Languages", 0, 376),
            rowHeight = 99,
        };
        return Furniture.Popup(
            ScreenNames.SelectLanguage, screen, "LANGUAGE", 1000, screen.OnCloseButtonPressed, screen.langaugeSelectionContent);
    }

    /// <summary>
    /// The name is both the label and the name of the switch's widget. The label spans -140 to 100,
    /// which is exactly where the 140 wide switch at 170 begins, so a wider label would run under
    /// it.
    /// </summary>
    static SceneObject Row(string name, Picture icon, float y, SwitchButton button) => new("Row", 0, y)
    {
        Toybox.Icon(icon, -198, 0, 72),
        Toybox.Label(new Text(name, Toybox.ButtonFont) { Align = TextAlign.Left }, -20, 0, 240, 70),
        new Widget(name, 170, 0, 140, 90) { button, button.image },
    };

    /// <summary>
    /// Returns the component and not its widget; its flag, name and check mark are the very objects
    /// placed in the row, so setting them changes the row.
    /// </summary>
    static LanguageButton LanguageRow()
    {
        var button = new LanguageButton
        {
            FlagImage = new Image(),
            txtLanguageName = new Text("", Toybox.BodyFont) { Align = TextAlign.Left },
            checkMarkImage = Toybox.Icon("block-puzzle/check", 185, 4, 60),
        };
        return button.On(new Widget("Language", 0, 0, Furniture.WideButton, 86)
        {
            Toybox.Slab(Color.White, 38, glint: false),
            new Widget("Flag", -175, 4, 68, 52) { button.FlagImage },
            Toybox.Label(button.txtLanguageName, 15, 4, 270, 56),
            button.checkMarkImage,
        });
    }
}
