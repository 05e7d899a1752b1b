namespace Pellmoor.Engine.Platform;

/// <summary>Localised texts, from assets/languages/terms-CODE.json. English, then the term itself, stand in for what is missing.</summary>
public static class Terms
{
    static readonly PerRun<Dictionary<string, string>> table = new(() => TableOf(Device.Language) ?? TableOf("en") ?? []);

    public static string Get(string term) => table.Value.GetValueOrDefault(term, term);

    static Dictionary<string, string>? TableOf(string language) => Assets.Load<Dictionary<string, string>>($"languages/terms-{language}");
}
