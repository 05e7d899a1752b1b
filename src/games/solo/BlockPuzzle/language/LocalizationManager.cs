/*
 * Loads one language's XML file and answers lookups of texts and pictures by tag. On waking it
 * takes the saved language, or else the device's; SetLanguage swaps the document and code, saves
 * the choice and then tells the listeners. The current code and the document's root change
 * together, because pictures are found by the code and texts in the document.
 */
using System.Xml.Linq;

namespace Pellmoor.Games.BlockPuzzle;

/// <summary>A language that the player may choose.</summary>
public sealed record Langauge(string LanguageName, string LangaugeCode, Picture? imgFlag, bool isAvailable = true);

/// <summary>The puzzle's texts and pictures in the chosen language.</summary>
public sealed class LocalizationManager : Singleton<LocalizationManager>
{
    const string Key = "currentLangCode", DefaultCode = "EN";
    const string Folder = "block-puzzle";

    public required Langauge[] LanguageList;

    XElement? xEleRoot;

    public event Action<string>? OnLanguageChangedEvent;

    public string currentLangCode { get; private set; } = DefaultCode;

    /// <summary>A language's file, or the English one where it has none.</summary>
    public static XDocument? InitLanguageXML(string langCode) =>
        (FileOf(langCode) ?? FileOf(DefaultCode)) is { } text ? XDocument.Parse(text) : null;

    public static Picture? ImageOf(string langCode, string tag) =>
        Picture.Find($"{Folder}/LocalizedImages/{langCode.ToUpperInvariant()}/{tag}");

    /// <summary>
    /// Case is ignored but the list's spelling is returned, so a device set to "fr" gives "FR". An
    /// unlisted language gives "EN".
    /// </summary>
    public string GetSystemLanguageCode() =>
        LanguageList.Select(language => language.LangaugeCode)
            .FirstOrDefault(code => code.Equals(Device.Language, StringComparison.OrdinalIgnoreCase), DefaultCode);

    public string getCurrentLanguageCode() => currentLangCode;

    public void SetLanguage(string langCode)
    {
        // With neither its own file nor the English one, nothing changes, nothing is saved and no
        // event is raised.
        if (InitLanguageXML(langCode) is not { } document) return;
        (xEleRoot, currentLangCode) = (document.Root, langCode);
        Preferences.SetString(Key, langCode);
        // Raised last, so that listeners who look up a tag already get the new language.
        OnLanguageChangedEvent?.Invoke(langCode);
    }

    /// <summary>
    /// Null when no document is loaded or the tag has no text; the first of duplicate entries wins.
    /// </summary>
    public string? GetLocalizedTextForTag(string tag) =>
        xEleRoot?.Descendants("string").FirstOrDefault(entry => entry.Attribute("name")?.Value == tag)?.Attribute("text")?.Value;

    public Picture? GetLocalizedImageForTag(string tag) => ImageOf(currentLangCode, tag);

    protected override void OnWake()
    {
        base.OnWake();
        currentLangCode = Preferences.GetString(Key, GetSystemLanguageCode());
        xEleRoot = InitLanguageXML(currentLangCode)?.Root;
    }

    static string? FileOf(string langCode) => Assets.Load<string>($"{Folder}/languages/strings-{langCode.ToLowerInvariant()}");
}
