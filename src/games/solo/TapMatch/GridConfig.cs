using System.Text.Json;
using static Pellmoor.Games.TapMatch.TapMatchTuning;

namespace Pellmoor.Games.TapMatch;

/// <summary>Where a tile lies, in half steps: each layer is half a step to the right of and below the one under it.</summary>
public readonly record struct Place(int X, int Y, int Layer)
{
    public Vector2 Offset => new Vector2(X, Y) * Step / 2;

    public bool Covers(Place other) => Layer > other.Layer && Math.Abs(X - other.X) < 2 && Math.Abs(Y - other.Y) < 2;
}

/// <summary>One layer of a heap, bottom row first. Places are parted by single spaces; any but "_" is a tile.</summary>
public sealed class Layer
{
    public const string EmptyPlace = "_";

    public string[] rows = [];
}

/// <summary>A level file: the shape of a heap, and how many pictures are dealt onto it.</summary>
public sealed class GridConfig
{
    /// <summary>Lowest first.</summary>
    public Layer[] layers = [];

    /// <summary>One more than the number of pictures.</summary>
    public int initializeStackSize;

    public int Pictures => initializeStackSize - 1;

    /// <exception cref="FormatException">The text is not a level that can be dealt; the message says why.</exception>
    public static GridConfig Parse(string text)
    {
        try
        {
            var config = Json.Read<GridConfig>(text);
            return config.Fault() is { } fault ? throw new FormatException(fault) : config;
        }
        catch (JsonException error)
        {
            throw new FormatException($"it is not a level file: {error.Message}", error);
        }
    }

    /// <summary>The tiles in the order of dealing: from the top layer down, and each from its top row.</summary>
    public IEnumerable<Place> Places() =>
        from layer in layers.Index().Reverse()
        from row in layer.Item.rows.Index().Reverse()
        from piece in row.Item.Split(' ').Index()
        where piece.Item != Layer.EmptyPlace
        select new Place(2 * piece.Index + layer.Index, 2 * row.Index - layer.Index, layer.Index);

    public int NumberOfTilesTotal() => Places().Count();

    /// <summary>How many tiles each picture gets: equally many whole groups, and the last picture also those left over.</summary>
    public List<int> CreateListNumberOneOfIcon()
    {
        var (each, leftOver) = Math.DivRem(NumberOfTilesTotal() / GroupSize, Pictures);
        return [.. Enumerable.Repeat(each * GroupSize, Pictures - 1), (each + leftOver) * GroupSize];
    }

    /// <summary>Deals one tile off the counts. All pictures that have tiles left are equally likely.</summary>
    /// <param name="range">Draws an integer from its first argument up to, but without, its second.</param>
    public static ItemType RandomType(List<int> counts, Func<int, int, int> range)
    {
        if (!counts.Exists(static count => count > 0)) throw new InvalidOperationException("Every tile has been dealt.");
        int picture;
        do picture = range(0, counts.Count);
        while (counts[picture] == 0);
        counts[picture]--;
        return (ItemType)picture;
    }

    string? Fault()
    {
        if (layers is null || layers.Any(layer => layer?.rows is null || layer.rows.Any(row => row is null)))
            return "a layer or a row is missing";
        int tiles = NumberOfTilesTotal();
        if (tiles == 0) return "it has no tiles";
        if (tiles % GroupSize != 0) return $"its {tiles} tiles are not a multiple of {GroupSize}";
        return Pictures is < 1 or > PictureCount ? $"it asks for {Pictures} pictures, not 1 to {PictureCount}" : null;
    }
}
