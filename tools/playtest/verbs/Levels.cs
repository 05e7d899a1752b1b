/*
 * Yields one row for each level set of the chosen games: with no folder it checks levels 1 to
 * Count, and with one it has the set generate into that folder.
 */
namespace Pellmoor.Playtest.Verbs;

/// <summary>Checks every shipped level, or runs the generators.</summary>
static class Levels
{
    public static IEnumerable<Row> Run(Options options)
    {
        foreach (var set in Discovery.Make<LevelSet>().Where(set => options.Games.Contains(set.Game)))
        {
            bool generates = options.Folder.Length > 0;
            if (generates) set.Generate(options.Folder);
            List<string> faults = [];
            // A generating run skips this loop, so its row reports no faults.
            for (int level = 1; !generates && level <= set.Count; level++)
                if (set.Check(level) is { } fault) faults.Add($"level {level}: {fault}");
            yield return new(faults, ("game", $"{set.Game}"), ("levels", set.Count), ("failed", faults.Count));
        }
    }
}
