/*
 * Turns the words after the program's name into one settings object that each verb reads. Parse
 * takes the verb first, then the folder for the two verbs that need one by position, then flags
 * and game names in whatever order they come. What it cannot read leaves as a UsageException,
 * which Main answers with the usage text. The verb itself is not checked here but in Main's
 * switch.
 */
using System.Globalization;

namespace Pellmoor.Playtest;

sealed class UsageException(string message) : Exception(message);

/// <summary>The command line.</summary>
sealed record Options(string Verb)
{
    /// <summary>The hub, where a verb takes it as one more game. It goes by the id <see cref="MiniGameId.None"/>.</summary>
    public const string HubName = "Hub";

    /// <summary>
    /// Names in the order given, repeats included, with the hub held as MiniGameId.None. Empty
    /// means that no name was given, which selects the whole catalogue and the hub.
    /// </summary>
    readonly List<MiniGameId> named = [];

    public string Folder { get; private set; } = "";
    public int Matches { get; private set; } = 3;
    public int Seed { get; private set; } = 1;
    public float Minutes { get; private set; } = 1;
    public int Loads { get; private set; }
    public bool Json { get; private set; }

    /// <summary>
    /// Naming just the hub makes the list non-empty, so Games is then empty and GamesAndHub yields
    /// the hub alone.
    /// </summary>
    public bool IncludesHub => named.Count == 0 || named.Contains(MiniGameId.None);
    public IEnumerable<MiniGameId> Games => named.Count == 0 ? Driver.Catalogue : named.Where(game => game != MiniGameId.None);
    public IEnumerable<MiniGameId> GamesAndHub => IncludesHub ? Games.Append(MiniGameId.None) : Games;

    public static string NameOf(MiniGameId game) => game == MiniGameId.None ? HubName : game.ToString();

    public static Options Parse(string[] args)
    {
        var words = new Queue<string>(args);
        var options = new Options(Next("a verb"));
        if (options.Verb is "shots" or "sounds") options.Folder = Next("a folder");
        while (words.TryDequeue(out string? word))
        {
            switch (word)
            {
                case "--json": options.Json = true; break;
                case "--matches": options.Matches = Number<int>(word); break;
                case "--loads": options.Loads = Number<int>(word); break;
                case "--seed": options.Seed = Number<int>(word); break;
                case "--minutes": options.Minutes = Number<float>(word); break;
                case "--generate": options.Folder = Next("a folder"); break;
                // A mistyped flag ends up here too, and is refused as an unknown game.
                default: options.named.Add(GameCalled(word)); break;
            }
        }
        return options;

        // Takes from the same queue as the loop, so a flag's value is gone before the loop could
        // read it as a game.
        string Next(string what) => words.TryDequeue(out string? word) ? word : throw new UsageException($"Expected {what}.");

        // Parses without regard to the machine's culture, so 0.5 means the same everywhere. Zero
        // passes; NaN fails the comparison and is refused.
        T Number<T>(string flag) where T : INumber<T> =>
            T.TryParse(Next("a number"), CultureInfo.InvariantCulture, out var number) && number >= T.Zero
            ? number
            : throw new UsageException($"{flag} takes a number that is not negative.");
    }

    /// <summary>
    /// Enum.TryParse also accepts bare numbers, even ones that no member has, so the catalogue has
    /// the last word on what is a game.
    /// </summary>
    static MiniGameId GameCalled(string name) =>
        name == HubName ? MiniGameId.None
        : Enum.TryParse(name, ignoreCase: true, out MiniGameId game) && Driver.Catalogue.Contains(game) ? game
        : throw new UsageException($"There is no game {name}.");
}
