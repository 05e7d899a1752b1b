namespace Pellmoor.Games.BlockPuzzle;

/// <summary>A placeholder in a translated text, and what goes in its place.</summary>
public sealed record SpecialTagReplacer(string specialTag, string replaceValue);

/// <summary>Sets texts and pictures by their tags.</summary>
public static class LocalizationExtention
{
    public static void SetLocalizedTextForTag(this Text txt, string tag, params IEnumerable<SpecialTagReplacer> specialTagsToReplace) =>
        txt.SetText(specialTagsToReplace.Aggregate(
            LocalizationManager.Required.GetLocalizedTextForTag(tag) ?? "",
            (text, replacer) => text.Replace(replacer.specialTag, replacer.replaceValue)));

    public static void SetLocalizedTextForTag(
        this SceneObject txt, string tag, params IEnumerable<SpecialTagReplacer> specialTagsToReplace) =>
        txt.Find<Text>()?.SetLocalizedTextForTag(tag, specialTagsToReplace);

    public static void SetTag(this Text txt, string localizedTag) => txt.Object.SetTag(localizedTag);

    public static void SetTag(this SceneObject txt, string localizedTag) => txt.Find<LocalizedText>()?.txtTag = localizedTag;

    public static void SetLocalizedImageForTag(this Image image, string tag) =>
        image.Picture = LocalizationManager.Required.GetLocalizedImageForTag(tag) ?? image.Picture;

    public static void SetText(this Text txt, string thisText) => txt.Value = thisText;
}

/// <summary>Notes the tag of the text on its object. The text keeps the words that the scene gave it.</summary>
public sealed class LocalizedText : Component
{
    public string txtTag = "";
}
