using Pellmoor.Games.TapMatch;
using static Pellmoor.Games.TapMatch.TapMatchTuning;

namespace Pellmoor.Playtest.Tiles;

/// <summary>
/// Makes a level from its number alone: stacks mirrored layers on a silhouette until a heap has the size that the level calls
/// for and is won often enough. Levels take the silhouettes in turn; if heap after heap is too hard, any silhouette will do,
/// and then a picture less.
/// </summary>
public sealed class HeapGenerator(int level)
{
    const int Deals = 120, TrialDeals = 16;
    const int HeapsPerPictureCount = 24;
    const int AttemptsPerSilhouette = 150;
    const int GroupsPerPicture = 2;

    /// <summary>The last picture gets the groups that do not share out evenly; more than this many would crowd the heap with it.</summary>
    const int MostGroupsLeftOver = 2;

    /// <summary>Every so many levels comes a bazaar: a broad floor two tiles deep, with twice the pictures and one group of each.</summary>
    const int BazaarInterval = 9, FirstBazaar = 45, BazaarLayers = 2;

    /// <summary>What levels call for; those between two rows lie between them. The win rates leave a margin over the proof's.</summary>
    static readonly Demand[] growth =
    [
        new(Level: 1, Layers: 2, Pictures: 3, WinRate: 1),
        new(Level: 10, Layers: 3, Pictures: 8, WinRate: 0.98f),
        new(Level: 30, Layers: 4, Pictures: 13, WinRate: 0.8f),
        new(Level: 90, Layers: 5, Pictures: 16, WinRate: 0.62f),
        new(Level: 180, Layers: 6, Pictures: 18, WinRate: 0.52f),
        new(Level: LevelFiles, Layers: 7, Pictures: 20, WinRate: 0.46f),
    ];

    readonly Random random = new(level);

    bool IsBazaar => level >= FirstBazaar && level % BazaarInterval == 0;

    public GridConfig Generate()
    {
        var demand = Wanted();
        for (int tried = 0; ; tried++)
        {
            int pictures = demand.Pictures - tried / HeapsPerPictureCount;
            bool isOwnTurn = !IsBazaar && tried < HeapsPerPictureCount / 2;
            var heap = Heap(isOwnTurn ? level - 1 : random.Next(), demand.Layers, IsBazaar ? pictures : pictures * GroupsPerPicture);
            var config = Write(heap, pictures);
            if (SensiblePlay.WinRate(config, TrialDeals, random) >= demand.WinRate
                && SensiblePlay.WinRate(config, Deals, random) >= demand.WinRate) return config;
        }
    }

    static GridConfig Write(List<Place> heap, int pictures)
    {
        // The file shifts each layer by half a step and has no negative places, so the layers are padded to undo that.
        int left = heap.Min(place => place.X - place.Layer), bottom = heap.Min(place => place.Y + place.Layer);
        var layers = Enumerable.Range(0, heap.Max(place => place.Layer) + 1).Select(layer => heap.Where(place => place.Layer == layer));
        return new() { initializeStackSize = pictures + 1, layers = [.. layers.Select(layer => layer.Any() ? Rows(layer) : new())] };

        Layer Rows(IEnumerable<Place> layer)
        {
            var cells = layer.Select(place => (X: (place.X - place.Layer - left) / 2, Y: (place.Y + place.Layer - bottom) / 2)).ToHashSet();
            var columns = Enumerable.Range(0, cells.Max(cell => cell.X) + 1);
            return new() { rows = [.. Enumerable.Range(0, cells.Max(cell => cell.Y) + 1).Select(Row)] };

            string Row(int y) => string.Join(' ', columns.Select(x => cells.Contains((x, y)) ? "X" : Layer.EmptyPlace));
        }
    }

    Demand Wanted()
    {
        int next = Math.Max(1, Array.FindIndex(growth, row => row.Level >= level));
        var (from, to) = (growth[next - 1], growth[next]);
        float share = (level - from.Level) / (float)(to.Level - from.Level);
        var demand = new Demand(
            level, Between(from.Layers, to.Layers), Between(from.Pictures, to.Pictures), float.Lerp(from.WinRate, to.WinRate, share));
        int bazaarPictures = Math.Min(PictureCount, demand.Pictures * GroupsPerPicture);
        return IsBazaar ? demand with { Layers = BazaarLayers, Pictures = bazaarPictures } : demand;

        int Between(int first, int second) => (int)MathF.Round(float.Lerp(first, second, share));
    }

    /// <summary>A heap of at least so many groups that fits the screen. A silhouette that cannot carry it gives way to another.</summary>
    List<Place> Heap(int silhouette, int layers, int groups)
    {
        for (int attempt = 1; ; attempt++)
        {
            if (attempt % AttemptsPerSilhouette == 0) silhouette = random.Next();
            var floor = Silhouettes.All[silhouette % Silhouettes.All.Length];
            if (Stack(floor, layers) is not { } heap) continue;
            // Two layers up, a tile lies squarely on the one below.
            if (IsBazaar) heap = [.. floor, .. heap.Select(place => place with { Layer = place.Layer + 2 })];
            bool hasTheSize = heap.Count % GroupSize == 0 && heap.Count / GroupSize - groups is >= 0 and <= MostGroupsLeftOver;
            if (hasTheSize && TapMatchLevels.Fits(heap)) return heap;
        }
    }

    /// <summary>Lays one pattern after another on the layer below; null if the heap runs out before it is high enough.</summary>
    List<Place>? Stack(Place[] floor, int layers)
    {
        int reachX = floor.Max(place => place.X), reachY = floor.Max(place => place.Y);
        List<Place> heap = [.. floor];
        var below = floor;
        for (int layer = 1; layer < layers; layer++)
        {
            int leastSupport = Math.Min(random.Next(1, 5), below.Length);
            var pattern = Pattern();
            below =
            [
                .. from under in below
                   from corner in Enumerable.Range(0, 4)
                   group under by new Place(under.X + corner % 2 * 2 - 1, under.Y + corner / 2 * 2 - 1, layer) into supports
                   let x = Math.Abs(supports.Key.X)
                   let y = Math.Abs(supports.Key.Y)
                   where supports.Count() >= leastSupport && x <= reachX && y <= reachY && pattern(x, y)
                   where floor.Count(supports.Key.Covers) >= (layer % 2 == 0 ? 1 : 2)
                   select supports.Key,
            ];
            if (below.Length == 0) return null;
            heap.AddRange(below);
        }
        return heap;
    }

    /// <summary>Which places of a layer get a tile, by their distances from the two axes, so that the layer is symmetric.</summary>
    Func<int, int, bool> Pattern()
    {
        int size = random.Next(2, 7), phase = random.Next(2);
        return random.Next(10) switch
        {
            0 => (x, y) => x + y <= size + 2,
            1 => (x, y) => x + y >= size + 2,
            2 => (x, y) => Math.Max(x, y) >= size,
            3 => (x, y) => Math.Min(x, y) <= size / 2,
            4 => (x, y) => Math.Abs(x - y) <= size / 2,
            5 => (x, _) => x / 2 % 2 == phase,
            6 => (_, y) => y / 2 % 2 == phase,
            7 => (x, y) => (x / 2 + y / 2) % 2 == phase,
            _ => (_, _) => true,
        };
    }

    readonly record struct Demand(int Level, int Layers, int Pictures, float WinRate);
}
