/*
 * Runs one verb and turns its outcome into an exit code. Options.Parse reads the arguments, the
 * verb's Run supplies rows, and Report.Print writes them and gives 0, or 1 if a row carries
 * faults. Bad usage or a failed start gives 2, so a script can tell a game that failed from a run
 * that never got going.
 */
using Pellmoor.App;
using Pellmoor.Playtest.Verbs;

namespace Pellmoor.Playtest;

/// <summary>Plays the game without a person.</summary>
static class Program
{
    /// <summary>
    /// A new verb needs a line here and an arm in Main's switch, and a place in Options.Parse if it
    /// takes a folder by position.
    /// </summary>
    const string Usage = """
        playtest play   [GAME…] [--matches N] [--seed S]   whole matches in every mode
        playtest shots  DIR [GAME…]                        screenshots, a strip for each game, and a contact sheet
        playtest monkey [GAME…] [--minutes M] [--seed S]   random input; Hub counts as a game
        playtest bench  [GAME…]                            timings in a real window; Hub counts as a game
        playtest bench  [GAME…] --loads N                  memory while the games are opened in turn N times
        playtest levels [GAME…] [--generate DIR]           proves every level, or writes the generated ones under DIR
        playtest sounds DIR                                every sound as a WAV file, with its loudness
        Add --json for one object a line.
        """;

    static int Main(string[] args)
    {
        try
        {
            var options = Options.Parse(args);
            // Where a Run is an iterator, its body executes while Print enumerates the rows, which
            // is still inside this try.
            return Report.Print(options.Json, options.Verb switch
            {
                "play" => Play.Run(options),
                "shots" => Shots.Run(options),
                "monkey" => Monkey.Run(options),
                "bench" => Bench.Run(options),
                "levels" => Levels.Run(options),
                "sounds" => Sounds.Run(options),
                _ => throw new UsageException($"There is no verb {options.Verb}."),
            });
        }
        catch (Exception error) when (error is UsageException or StartupException)
        {
            // Just a usage error brings the usage text along. Other exceptions, such as the
            // Driver's InvalidOperationException, pass the filter by and end the program with
            // their stack trace.
            Console.Error.WriteLine(error is UsageException ? $"{error.Message}\n{Usage}" : error.Message);
            return 2;
        }
    }
}
