namespace Pellmoor.Engine.Audio;

/// <summary>
/// A sound, synthesised from a recipe. "sumo/push" is the recipe headed [push] in assets/sumo/sounds.txt;
/// docs/art-and-sound.md gives the format.
/// </summary>
public sealed class AudioClip
{
    const string FileName = "sounds";

    static readonly Dictionary<string, Dictionary<string, AudioClip>> folders = [];

    readonly Recipe recipe;
    Task<float[]>? rendering;

    AudioClip(string name, Recipe recipe) => (Name, this.recipe) = (name, recipe);

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length => recipe.Length;

    /// <summary>Every sound of the game.</summary>
    public static IEnumerable<AudioClip> All => Assets.List("", FileName + ".txt").SelectMany(file => In(FolderOf(file)).Values);

    /// <summary>
    /// The mono samples at <see cref="Mixer.SampleRate"/>, rendered on another thread from the first time they are asked for.
    /// </summary>
    public Task<float[]> Samples => rendering ??= Task.Run(() => Synthesiser.Render(recipe));

    public static implicit operator AudioClip(string path) => Find(path) ?? throw new FileNotFoundException($"There is no sound {path}.");

    public static AudioClip? Find(string path)
    {
        var clip = In(FolderOf(path)).GetValueOrDefault(path);
        if (Runtime.Host.Mixer is not null) _ = clip?.Samples;
        return clip;
    }

    public override string ToString() => Name;

    static string FolderOf(string path) => path[..Math.Max(path.LastIndexOf('/'), 0)];

    static Dictionary<string, AudioClip> In(string folder)
    {
        if (folders.TryGetValue(folder, out var clips)) return clips;
        return folders[folder] = RecipeReader.Read(Assets.Read($"{folder}/{FileName}.txt") ?? "")
            .Select(recipe => new AudioClip($"{folder}/{recipe.Name}", recipe))
            .ToDictionary(clip => clip.Name);
    }
}
