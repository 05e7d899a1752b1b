/*
 * Turns grids of letters into fields of targets. The list holds one factory for each layout;
 * nothing is built until the manager picks one, calls it and hangs the result under its field.
 * Each call builds fresh objects, since the manager destroys the map before.
 */
namespace Pellmoor.Games.ArcheryMaster;

/// <summary>The fields of targets. Each looks the same from both ends, so that neither side is favoured.</summary>
public static class ArcheryMaps
{
    /// <summary>The distance between two letters of a layout, in world units.</summary>
    const float Pitch = 0.52f;

    /// <summary>
    /// In a map of nine targets the last starts to pop after 8 * 0.02 = 0.16 seconds and is done
    /// after 0.46.
    /// </summary>
    const float PopSeconds = 0.3f, PopStagger = 0.02f, SwayAngle = 5;

    /// <summary>Seen from red's end: 'o' is a straw target, 'a' an apple, 'b' a balloon and 'p' a pumpkin.</summary>
    static readonly string[][] layouts =
    [
        ["...o...", ".o...o.", ".......", "o..a..o", ".......", ".o...o.", "...o..."],
        ["b.....b", ".......", "..b.b..", "o.....o", "..b.b..", ".......", "b.....b"],
        [".......", "a.a.a.a", ".......", ".o.o.o.", ".......", "a.a.a.a", "......."],
        ["...p...", "..o.o..", ".o...o.", "p.....p", ".o...o.", "..o.o..", "...p..."],
        ["o...b..", ".o....b", "..o....", "...a...", "....o..", "b....o.", "..b...o"],
        ["p.....p", ".......", "o..b..o", ".......", "o..b..o", ".......", "p.....p"],
        ["..a.a.a", ".......", "o......", ".o.p.o.", "......o", ".......", "a.a.a.."],
        [".b...b.", "b.....b", ".......", "...o...", ".......", "b.....b", ".b...b."],
        ["...o...", ".......", ".p...p.", "a.a.a.a", ".p...p.", ".......", "...o..."],
        [".....o.", "o.b...o", ".......", ".a...a.", ".......", "o...b.o", ".o....."],
    ];

    /// <summary>
    /// Must stay below the layouts: static initialisers run in the order of the text, and this one
    /// reads them.
    /// </summary>
    public static IReadOnlyList<Func<SceneObject>> All { get; } = [.. layouts.Select(layout => (Func<SceneObject>)(() => Map(layout)))];

    static SceneObject Map(string[] layout)
    {
        var map = new SceneObject("Map");
        // Seven rows of seven letters give (3, 3), so the fourth letter of the first row lands at
        // (0, 1.56).
        var middle = new Vector2(layout[0].Length - 1, layout.Length - 1) / 2;
        foreach (var (row, letters) in layout.Index())
        {
            foreach (var (column, letter) in letters.Index().Where(cell => cell.Item != '.'))
                map.Add(NewTarget(letter, map.Children.Count).At(new Vector2(column - middle.X, middle.Y - row) * Pitch));
        }
        return map;
    }

    /// <summary>
    /// The tag, the trigger and the Target share one object, because an arrow checks the collider's
    /// tag and then looks up the Target beside it. Pop and sway act on the child picture, not on
    /// the collider.
    /// </summary>
    static SceneObject NewTarget(char letter, int number) => new("Target")
    {
        new Target(),
        new CircleCollider(ArcheryMasterTuning.TargetRadius) { Tag = Arrow.tagTarget, IsTrigger = true },
        new SceneObject("Picture")
        {
            new Sprite(letter switch { 'a' => "archery/apple", 'b' => "archery/balloon", 'p' => "archery/pumpkin", _ => "archery/target" }),
            new TweenAnimation(PopSeconds, (self, t) => self.Scale = new(t))
            {
                StartDelay = number * PopStagger,
                Ease = Ease.OutBack,
                AutoPlay = true,
            },
            TweenAnimation.Idle(Rng.Cosmetic(0.8f, 1.3f), (self, t) => self.LocalAngle = float.Lerp(-SwayAngle, SwayAngle, t)),
        },
    };
}
