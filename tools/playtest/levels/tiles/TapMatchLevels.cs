using Pellmoor.Games.TapMatch;

namespace Pellmoor.Playtest.Tiles;

/// <summary>The heaps of the tile puzzle. Each is symmetric, fits the screen, and is won often enough without boosters.</summary>
public sealed class TapMatchLevels : LevelSet
{
    const int Deals = 200;
    const int GentleLevels = 10;
    const float GentleWinRate = 0.9f, LeastWinRate = 0.3f;

    public override MiniGameId Game => MiniGameId.TapMatch;
    public override int Count => TapMatchTuning.LevelFiles;

    /// <summary>Whether a heap, once centred, stays between the heading and the tray.</summary>
    public static bool Fits(IReadOnlyCollection<Place> heap)
    {
        var shift = TapMatchTuning.HeapCentre - heap.Aggregate(Vector2.Zero, (sum, place) => sum + place.Offset) / heap.Count;
        return heap.Select(place => Rect.Around(place.Offset + shift, TapMatchTuning.Step))
            .All(tile => TapMatchTuning.HeapRoom.Contains(tile.Min) && TapMatchTuning.HeapRoom.Contains(tile.Max));
    }

    public override string? Check(int level)
    {
        try
        {
            return Assets.Load<string>(TapMatchManager.SetFilePath(level)) is { } text ? Check(level, GridConfig.Parse(text)) : "no file";
        }
        catch (FormatException error)
        {
            return error.Message;
        }
    }

    public override void Generate(string assetsFolder)
    {
        Directory.CreateDirectory(Path.Combine(assetsFolder, TapMatchManager.filePath));
        Parallel.For(1, Count + 1, level =>
        {
            string file = Path.Combine(assetsFolder, TapMatchManager.SetFilePath(level) + ".json");
            File.WriteAllText(file, Json.Write(new HeapGenerator(level).Generate()) + "\n");
        });
    }

    static string? Check(int level, GridConfig config)
    {
        var heap = config.Places().ToHashSet();
        int mirror = heap.Min(place => place.X) + heap.Max(place => place.X);
        if (!heap.All(place => heap.Contains(place with { X = mirror - place.X }))) return "it is not symmetric";
        if (!Fits(heap) || heap.Count > SensiblePlay.MostTiles) return "it is too large";

        // These are other deals than those by which the generator chose the heap.
        float won = SensiblePlay.WinRate(config, Deals, new Random(int.MaxValue - level));
        return won < (level <= GentleLevels ? GentleWinRate : LeastWinRate) ? $"only {won:P0} of its deals are won" : null;
    }
}
