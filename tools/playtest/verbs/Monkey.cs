/*
 * Sends seeded random input to a game or the hub until the time runs out or the way home is lost.
 * Mistreat opens the game, lets Act send input between ticks, then goes home and begins again.
 * Logged errors and a lost way home become the faults of a single row.
 */
namespace Pellmoor.Playtest.Verbs;

/// <summary>Random fingers, keys, cancels and changes of focus. Afterwards the way home must still be open.</summary>
public static class Monkey
{
    const int FingerCount = 4;
    const float ActionsPerSecond = 24;

    /// <summary>
    /// Back is kept out of the random keys, so it comes only from the rarest case in Act, pressed
    /// and released together.
    /// </summary>
    static readonly Key[] keys = [.. Enum.GetValues<Key>().Where(key => key != Keyboard.Back)];

    /// <summary>Mistreats one game, reopening it whenever it ends; <see cref="MiniGameId.None"/> roams from the hub.</summary>
    public static Row Mistreat(MiniGameId game, float minutes, int seed)
    {
        using var driver = new Driver(seed);
        // Errors are gathered from the log at the end, so one of them must not cut the run short.
        driver.Host.FailOnError = false;
        var random = new Random(seed);
        bool isStuck = false;
        for (double end = Time.RealNow + minutes * 60; Time.RealNow < end && !isStuck;)
        {
            if (game != MiniGameId.None) driver.Open(game, random.GetItems(Driver.ModesOf(game), 1)[0]);
            while (Time.RealNow < end && (game == MiniGameId.None || Driver.IsInGame))
            {
                // The chance is taken once per tick: at 60 frames a second it is 24 / 60 = 0.4,
                // which averages 24 actions a second.
                if (random.NextSingle() < ActionsPerSecond / Time.TargetFrameRate) Act(random);
                driver.Host.Tick();
            }
            Runtime.SetFocus(false);
            Runtime.SetFocus(true);
            isStuck = !driver.GoHome();
        }
        string[] errors = Log.TakeErrors();
        return new(isStuck ? ["there was no way home", .. errors] : errors, ("game", Options.NameOf(game)),
            ("errors", errors.Length), ("stuck", isStuck ? 1 : 0));
    }

    internal static IEnumerable<Row> Run(Options options) =>
        options.GamesAndHub.Select(game => Mistreat(game, options.Minutes, options.Seed));

    static void Act(Random random)
    {
        int finger = random.Next(FingerCount);
        // A little beyond the screen, as in the bars of a wide window.
        var point = (new Vector2(random.NextSingle(), random.NextSingle()) * 1.1f - new Vector2(0.05f)) * Screen.Size;
        var key = keys[random.Next(keys.Length)];
        // The bounds are shares of a thousand: 200 to 379 is a tap, 18% of actions, while Back
        // gets 999 alone, 0.1%.
        switch (random.Next(1000))
        {
            case < 200: HeadlessHost.Press(finger, point); break;
            case < 380: HeadlessHost.Press(finger, point); Fingers.Lift(finger); break;
            case < 560: Fingers.Move(finger, point); break;
            case < 720: Fingers.Lift(finger); break;
            case < 750: Fingers.Cancel(finger); break;
            case < 850: Keyboard.Press(key); break;
            case < 980: Keyboard.Release(key); break;
            // The upper bound is exclusive, so this gives -3 to 3.
            case < 994: Fingers.TurnWheel(random.Next(-3, 4)); break;
            case < 999: Runtime.SetFocus(false); Runtime.SetFocus(true); break;
            default: Keyboard.Press(Keyboard.Back); Keyboard.Release(Keyboard.Back); break;
        }
    }
}
