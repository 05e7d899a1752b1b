/*
 * Swaps the picture of an image whenever the language changes, while its object is enabled.
 * Enabling also schedules a refresh, which catches up with a change made in the meantime.
 */
namespace Pellmoor.Games.BlockPuzzle;

/// <summary>Keeps the image on its object in the chosen language.</summary>
public sealed class LocalizedImage : Component
{
    const float FirstDelay = 0.01f;

    public required string txtTag;

    protected override void OnEnable()
    {
        LocalizationManager.Required.OnLanguageChangedEvent += OnLanguageChanged;
        Delay(FirstDelay, Localize);
    }

    protected override void OnDisable() => LocalizationManager.Required.OnLanguageChangedEvent -= OnLanguageChanged;

    void OnLanguageChanged(string langCode) => Localize();

    void Localize()
    {
        // A blank tag leaves the image alone, and a tag without a picture in this language keeps
        // the present one.
        if (!string.IsNullOrWhiteSpace(txtTag)) Object.Get<Image>().SetLocalizedImageForTag(txtTag);
    }
}
