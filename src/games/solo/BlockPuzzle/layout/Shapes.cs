namespace Pellmoor.Games.BlockPuzzle;

/// <summary>The shapes. Each is written as rows of '#' and '.', and dealt in all of its quarter turns.</summary>
public static class Shapes
{
    /// <summary>The room in which a shape can be picked up, before scaling: all of its slot, however small the shape.</summary>
    const float GripSide = 350;

    static readonly Hue[] hues = [Palette.Red, Palette.Blue, Palette.Sun, Palette.Leaf, Palette.Plum];

    // The weight is that of each turn.
    public static ShapeBlockList Classic { get; } = ListOf(
        ("#", 3), ("##", 3), ("###", 3), ("####", 2), ("#####", 2), ("##/##", 5), ("###/###/###", 2), ("#./##", 2), ("#../#../###", 1));

    public static ShapeBlockList Plus { get; } = ListOf(
        ("#", 5), ("##", 4), ("###", 3), ("####", 1), ("##/##", 2), ("#./##", 2), ("###/.#.", 1), ("##./.##", 1), (".##/##.", 1),
        ("#../###", 1), ("..#/###", 1), ("#.#/###", 1), (".#./###/.#.", 2), ("#../##./.##", 1));

    /// <summary>One shape, from rows joined by '/'.</summary>
    public static Widget Build(int id, string pattern)
    {
        const int Side = BlockPuzzleTuning.BlockSide;
        string[] rows = pattern.Split('/');
        var middle = new Vector2(rows[0].Length - 1, rows.Length - 1) / 2;
        return new($"Shape {id}", 0, 0, GripSide, GripSide)
        {
            new ShapeInfo { ShapeID = id, sprites = [.. hues.Select(hue => hue.Paint("block-puzzle/block"))] },
            from row in Enumerable.Range(0, rows.Length)
            from column in Enumerable.Range(0, rows[row].Length)
            where rows[row][column] == '#'
            select new Widget($"Block-{row}-{column}", (column - middle.X) * Side, (middle.Y - row) * Side, Side, Side) { new Image() },
        };
    }

    static ShapeBlockList ListOf(params (string Pattern, int Weight)[] kinds) => new(
    [
        .. kinds.SelectMany(kind => Turns(kind.Pattern).Select(turn => kind with { Pattern = turn }))
            .Select((kind, id) => new ShapeBlockSpawn(id, () => Build(id, kind.Pattern), kind.Weight)),
    ]);

    static IEnumerable<string> Turns(string pattern)
    {
        for (HashSet<string> seen = []; seen.Add(pattern);)
        {
            yield return pattern;
            string[] rows = pattern.Split('/');
            pattern = string.Join('/', rows[0].Select((_, column) => string.Concat(rows.Select(row => row[column]).Reverse())));
        }
    }
}
