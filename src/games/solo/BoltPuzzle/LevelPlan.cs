namespace Pellmoor.Games.BoltPuzzle;

/// <summary>
/// A level as its file gives it: a drawing of the wall, then lines of the form "key: words".
/// <para>
/// In the drawing a capital is a hole with a bolt, a digit an empty hole, a small letter a hidden one, # a locked one,
/// and a dot plain wall. A line whose key is a hue is a layer, back to front; each of its words is a plank, spelt by the
/// holes at its corners: one for a disc, two for a bar, three or four, anticlockwise, for a plate. A disc with ":)"
/// after it has a face. Each word of "solution" moves a bolt from its first hole to its second.
/// </para>
/// </summary>
public sealed record LevelPlan(string Name, LevelPlan.Hole[] Holes, LevelPlan.Layer[] Layers, string[] Solution)
{
    public const string SolutionKey = "solution";
    const string NameKey = "name";
    const string Folder = "bolt-puzzle/levels";

    /// <summary>The asset path of each level, in order.</summary>
    public static IReadOnlyList<string> Paths { get; } = [.. Assets.List(Folder)];

    public static LevelPlan Load(string path) => Parse(Helpers.LoadFileToString(path));

    public static LevelPlan Parse(string text)
    {
        string[] lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var holes = HolesIn([.. lines.Where(line => !line.Contains(':')).Select(line => line.Replace(" ", ""))]);
        var plan = new LevelPlan("", [.. holes], [], []);
        foreach (string[] entry in lines.Where(line => line.Contains(':')).Select(line => line.Split(':', 2)))
        {
            string[] words = entry[1].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            plan = entry[0] switch
            {
                NameKey => plan with { Name = entry[1].Trim() },
                SolutionKey => plan with { Solution = words },
                var hue => plan with { Layers = [.. plan.Layers, new(Palette.Named(hue), [.. words.Select(Plank.Spelt)])] },
            };
        }
        return plan;
    }

    public Vector2 PlaceOf(char symbol) => Holes.Single(hole => hole.Symbol == symbol).Position;

    static IEnumerable<Hole> HolesIn(string[] rows) =>
        from row in rows.Index()
        from cell in row.Item.Index()
        where cell.Item != '.'
        let fromMiddle = new Vector2(cell.Index - (row.Item.Length - 1) / 2f, (rows.Length - 1) / 2f - row.Index)
        select new Hole(cell.Item, BoltPuzzleTuning.WallCentre + fromMiddle * BoltPuzzleTuning.Pitch);

    /// <summary>A hole, at its place in the world.</summary>
    public sealed record Hole(char Symbol, Vector2 Position)
    {
        public bool IsNailed => char.IsUpper(Symbol);
        public bool IsHidden => char.IsLower(Symbol);
        public bool IsLocked => Symbol == '#';
    }

    /// <summary>Planks of one colour, which strike each other.</summary>
    public sealed record Layer(Hue Hue, Plank[] Planks);

    /// <summary>A plank, by the symbols of its corners.</summary>
    public sealed record Plank(string Corners, bool HasFace)
    {
        const string Smile = ":)";

        public static Plank Spelt(string word) => new(word.Replace(Smile, ""), word.EndsWith(Smile));
    }
}
