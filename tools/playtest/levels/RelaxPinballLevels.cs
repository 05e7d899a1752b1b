/*
 * Soaks the pinball table in three manners of play, each with a fresh Driver and a BallWatch
 * attached to the ball. Watch spends the time in rounds through the delegate it is given, while
 * the BallWatch judges the ball at each of its steps and keeps the first fault. Watch reads that
 * fault between rounds, so a round in which something goes wrong is still finished.
 */
using Pellmoor.Games.RelaxPinball;
using static Pellmoor.Games.RelaxPinball.RelaxPinballTuning;

namespace Pellmoor.Playtest.LevelSets;

/// <summary>The one table: ten minutes each of play, of neglect and of mashed keys, in which the ball neither leaves nor sticks.</summary>
public sealed class RelaxPinballLevels : LevelSet
{
    const int Minutes = 10;

    public override MiniGameId Game => MiniGameId.RelaxPinball;
    public override int Count => 1;

    /// <summary>
    /// The first manner with a fault ends the check, and the later ones are then not run.
    /// </summary>
    public override string? Check(int level) => Watch("played", Play) ?? Watch("left alone", Neglect) ?? Watch("mashed", Mash);

    /// <summary>
    /// Lasts until the reference player sets its outcome or PlayOut reaches its limit, not a fixed
    /// 60 seconds as the other two do.
    /// </summary>
    static void Play(Driver driver) => driver.PlayOut();

    static void Neglect(Driver driver) => driver.Host.Run(60);

    static void Mash(Driver driver)
    {
        for (double end = Time.RealNow + 60; Time.RealNow < end; driver.Host.Run(Rng.Range(0.02f, 0.3f)))
        {
            // A key that was pressed stays down until a later strike happens to release it, so
            // flippers are held as well as tapped.
            Action<Key> strike = Rng.Value < 0.5f ? Keyboard.Press : Keyboard.Release;
            strike(Rng.Pick([Key.A, Key.D]));
        }
    }

    string? Watch(string manner, Action<Driver> spendMinute)
    {
        using var driver = new Driver();
        driver.Open(Game, Mode.Solo);
        var watch = new BallWatch().On(Stage.FindAll<BallController>().Single().Object);
        for (int minute = 0; minute < Minutes && watch.Fault is null; minute++) spendMinute(driver);
        return watch.Fault is null ? null : $"{manner}, {watch.Fault}";
    }

    /// <summary>Rides on the ball, and notes the first thing that goes wrong.</summary>
    sealed class BallWatch : Component
    {
        /// <summary>
        /// The resting place moves only when the ball is more than four radii from it, so jitter on
        /// the spot counts as rest, but a slow roll that adds up to that distance within three
        /// seconds does not.
        /// </summary>
        const float SmallestMove = 4 * BallRadius, LongestRest = 3, LongestAway = 45;

        Vector2 restingPlace;
        double restingSince = Time.RealNow, lastAtFlippers = Time.RealNow;

        public string? Fault { get; private set; }

        protected override void OnStep()
        {
            var (place, now) = (Object.LocalPosition, Time.RealNow);
            if (Vector2.Distance(place, restingPlace) > SmallestMove) (restingPlace, restingSince) = (place, now);
            // Coming down to about flipper height restarts the count; 45 seconds above it is taken
            // for an endless loop.
            if (place.Y < FlipperPivot.Y + FlipperLength) lastAtFlippers = now;

            if (!IsOnTable(place)) Fault ??= $"the ball left the table at {place}";
            if (now - restingSince > LongestRest) Fault ??= $"the ball stuck at {place}";
            if (now - lastAtFlippers > LongestAway) Fault ??= $"the ball went round and round near {place}";
        }

        // The bank only ever descends, so one stretch of it is level with the ball.
        static bool IsOnTable(Vector2 place)
        {
            // Finds the first point below the ball. Index 0 means the ball is above the whole
            // bank, and -1 that no point lies below it.
            int below = Array.FindIndex(Bank, point => point.Y < place.Y);
            if (below <= 0 || place.Y < DrainY) return false;
            var (upper, lower) = (Bank[below - 1], Bank[below]);
            // Interpolates the bank's half-width at the ball's height. Between points (5, 10) and
            // (3, 6), a ball at height 7 is a quarter of the way up, so the limit is 3.5 on either
            // side.
            return MathF.Abs(place.X) < float.Lerp(lower.X, upper.X, (place.Y - lower.Y) / (upper.Y - lower.Y));
        }
    }
}
