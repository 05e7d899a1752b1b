using Pellmoor.Games.TapMatch;
using static Pellmoor.Games.TapMatch.TapMatchTuning;

namespace Pellmoor.Playtest.Tiles;

/// <summary>
/// How a sensible person plays a heap without boosters: go for the group that puts the fewest other tiles into the tray, and
/// dig when none is in reach. It knows a tile's picture only while at least half of the tile shows. Sets of tiles are bits.
/// </summary>
public sealed class SensiblePlay
{
    public const int MostTiles = 128;

    const int Corners = 4;
    const int StrayCost = 10;
    const int WorthOfTwinInTray = 8, WorthOfTwinInSight = 2;

    /// <summary>For each tile: all that must go before it can, the tiles that it lies on, and those over each of its corners.</summary>
    readonly UInt128[] blockers, beneath;
    readonly UInt128[][] overCorners;

    /// <param name="places">In the order of dealing, which is from the top down.</param>
    public SensiblePlay(Place[] places)
    {
        beneath = [.. places.Select(place => Where(place.Covers))];
        overCorners = [.. places.Select(place => Enumerable.Range(0, Corners).Select(corner => OverCorner(place, corner)).ToArray())];
        blockers = new UInt128[places.Length];
        for (int tile = 0; tile < places.Length; tile++)
        {
            for (int upper = 0; upper < tile; upper++)
                if (places[upper].Covers(places[tile])) blockers[tile] |= Bit(upper) | blockers[upper];
        }

        UInt128 Where(Func<Place, bool> holds) => SetOf(Enumerable.Range(0, places.Length).Where(tile => holds(places[tile])));

        UInt128 OverCorner(Place place, int corner) => Where(other =>
            other.Covers(place) && other.X - place.X != corner % 2 * 2 - 1 && other.Y - place.Y != corner / 2 * 2 - 1);
    }

    public static UInt128 SetOf(IEnumerable<int> tiles) => tiles.Aggregate(UInt128.Zero, (set, tile) => set | Bit(tile));

    /// <summary>The share of a level's deals that this way of playing wins.</summary>
    public static float WinRate(GridConfig level, int deals, Random random)
    {
        Place[] places = [.. level.Places()];
        var (play, counts) = (new SensiblePlay(places), level.CreateListNumberOneOfIcon());
        return Enumerable.Range(0, deals).Count(_ => play.Wins(Deal([.. counts]))) / (float)deals;

        int[] Deal(List<int> left) => [.. places.Select(_ => (int)GridConfig.RandomType(left, random.Next))];
    }

    /// <summary>The tile to tap next.</summary>
    public int Choose(UInt128 heap, int[] pictures, List<int> tray)
    {
        Span<int> held = stackalloc int[PictureCount], inSight = stackalloc int[PictureCount];
        Span<UInt128> plans = stackalloc UInt128[PictureCount];
        foreach (int picture in tray) held[picture]++;
        foreach (int tile in InSightByDepth(heap, stackalloc int[MostTiles]))
        {
            int picture = pictures[tile];
            if (held[picture] + inSight[picture]++ < GroupSize) plans[picture] |= Bit(tile) | blockers[tile] & heap;
        }

        var (best, lowestCost) = (UInt128.Zero, int.MaxValue);
        for (int picture = 0; picture < PictureCount; picture++)
        {
            int missing = GroupSize - held[picture], taps = Count(plans[picture]);
            int cost = (taps - missing) * StrayCost + missing;
            if (inSight[picture] >= missing && tray.Count + taps <= TraySize && cost < lowestCost)
                (best, lowestCost) = (plans[picture], cost);
        }
        return best != 0 ? Topmost(best) : Dig(heap, pictures, held, inSight);
    }

    static UInt128 Bit(int tile) => UInt128.One << tile;

    static int Count(UInt128 set) => (int)UInt128.PopCount(set);

    static int Topmost(UInt128 set) => (int)UInt128.TrailingZeroCount(set);

    bool Wins(int[] pictures)
    {
        var heap = UInt128.MaxValue >> MostTiles - pictures.Length;
        List<int> tray = [];
        while (heap != 0 && tray.Count < TraySize)
        {
            int tile = Choose(heap, pictures, tray), picture = pictures[tile];
            heap ^= Bit(tile);
            tray.Add(picture);
            if (tray.Count(other => other == picture) == GroupSize) tray.RemoveAll(other => other == picture);
        }
        return tray.Count == 0;
    }

    /// <summary>The tiles whose pictures can be made out, the least buried first.</summary>
    Span<int> InSightByDepth(UInt128 heap, Span<int> room)
    {
        int count = 0;
        for (var rest = heap; rest != 0; rest &= rest - 1)
        {
            int tile = Topmost(rest), hidden = 0;
            foreach (var over in overCorners[tile]) hidden += (over & heap) != 0 ? 1 : 0;
            if (hidden <= Corners / 2) room[count++] = Count(blockers[tile] & heap) * MostTiles + tile;
        }
        room[..count].Sort();
        foreach (ref int key in room[..count]) key %= MostTiles;
        return room[..count];
    }

    /// <summary>The free tile that is likeliest to find its twins, and that lies on the most.</summary>
    int Dig(UInt128 heap, int[] pictures, Span<int> held, Span<int> inSight)
    {
        var (best, highestWorth) = (0, -1);
        for (var rest = heap; rest != 0; rest &= rest - 1)
        {
            int tile = Topmost(rest), picture = pictures[tile];
            int worth = held[picture] * WorthOfTwinInTray + inSight[picture] * WorthOfTwinInSight + Count(beneath[tile] & heap);
            if ((blockers[tile] & heap) == 0 && worth > highestWorth) (best, highestWorth) = (tile, worth);
        }
        return best;
    }
}
