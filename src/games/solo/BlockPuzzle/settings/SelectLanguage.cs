/*
 * Builds one row for each available language when the screen starts, then keeps the chosen one on
 * top with its check mark. A press on a row only tells LocalizationManager, whose change event
 * comes back to Arrange while the screen is enabled.
 */
namespace Pellmoor.Games.BlockPuzzle;

/// <summary>The list of languages, with the chosen one first.</summary>
public sealed class SelectLanguage : ClosableScreen
{
    public required Func<LanguageButton> LangaugeButtonTemplate;

    /// <summary>The rows hang from its origin downwards.</summary>
    public required SceneObject langaugeSelectionContent;
    public required float rowHeight;

    readonly List<LanguageButton> buttons = [];

    public void CreateLanguageList()
    {
        foreach (var language in LocalizationManager.Required.LanguageList.Where(each => each.isAvailable)) CreateLanguageButton(language);
        Arrange(LocalizationManager.Required.currentLangCode);
    }

    public void CreateLanguageButton(Langauge languauge)
    {
        var button = LangaugeButtonTemplate();
        button.Object.Name = "btn-" + languauge.LanguageName;
        button.SetLangugaeDetail(languauge);
        button.Object.SetParent(langaugeSelectionContent);
        buttons.Add(button);
    }

    protected override void OnStart() => CreateLanguageList();

    /// <summary>
    /// If the event comes before the rows are built, Arrange runs over an empty list and does
    /// nothing; CreateLanguageList arranges them once they exist.
    /// </summary>
    protected override void OnEnable() => LocalizationManager.Required.OnLanguageChangedEvent += Arrange;

    protected override void OnDisable() => LocalizationManager.Required.OnLanguageChangedEvent -= Arrange;

    void Arrange(string chosenCode)
    {
        // The other rows keep their order: from A, B, C, choosing C gives C, A, B. A code without
        // a row moves nothing and leaves every check mark hidden.
        if (buttons.Find(button => button.LanguageCode == chosenCode) is { } chosen && buttons.Remove(chosen)) buttons.Insert(0, chosen);
        foreach (var (row, button) in buttons.Index())
        {
            // With a rowHeight of 80 the rows lie at 0, -80 and -160.
            button.Object.At(0, -row * rowHeight);
            button.checkMarkImage.SetActive(button.LanguageCode == chosenCode);
        }
    }
}

/// <summary>One row of the language list.</summary>
public sealed class LanguageButton : Button
{
    public required SceneObject checkMarkImage;
    public required Image FlagImage;
    public required Text txtLanguageName;

    public string LanguageCode { get; private set; } = "";

    public void SetLangugaeDetail(Langauge lang) =>
        (FlagImage.Picture, LanguageCode, txtLanguageName.Value) = (lang.imgFlag, lang.LangaugeCode, lang.LanguageName);

    protected override void Click()
    {
        if (InputManager.AcceptPress()) LocalizationManager.Required.SetLanguage(LanguageCode);
    }
}
