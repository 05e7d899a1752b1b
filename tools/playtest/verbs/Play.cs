/*
 * Plays the asked number of matches for each pair of game and mode, all on one driver, and sums
 * them up in one row with wins, median length and errors.
 */
namespace Pellmoor.Playtest.Verbs;

/// <summary>Whole matches in every mode.</summary>
static class Play
{
    public static IEnumerable<Row> Run(Options options) =>
        from game in options.Games from mode in Driver.ModesOf(game) select Matches(game, mode, options);

    static Row Matches(MiniGameId game, Mode mode, Options options)
    {
        using var driver = new Driver(options.Seed);
        driver.Host.FailOnError = false;
        // ToList plays the matches here and once only; left lazy, they would run after the errors
        // were taken, and again for each count.
        var finished = Enumerable.Range(0, options.Matches).Select(_ => driver.Play(game, mode)).Where(match => match.IsFinished).ToList();
        string[] errors = Log.TakeErrors();
        return new(
            finished.Count == options.Matches ? errors : ["a match did not finish", .. errors],
            ("game", $"{game}"), ("mode", $"{mode}".ToLowerInvariant()), ("matches", options.Matches), ("finished", finished.Count),
            ("red", WonBy(Sides.Red)), ("blue", WonBy(Sides.Blue)), ("draw", WonBy(PlayerId.None)),
            ("medianSeconds", Report.Percentile(finished.Select(match => match.Seconds), 0.5)), ("errors", errors.Length));

        // Unfinished matches are already filtered out, so none passes for a draw.
        int WonBy(PlayerId side) => finished.Count(match => match.Winner == side);
    }
}
