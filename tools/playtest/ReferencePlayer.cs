namespace Pellmoor.Playtest;

/// <summary>
/// A fair human at one game: it may read the scene, but acts only through touches and keys, takes about a quarter of a
/// second to react, taps at most seven times a second, and aims imperfectly. Each game has one subclass, found by itself.
/// </summary>
public abstract class ReferencePlayer
{
    protected const float ReactionSeconds = 0.25f;
    protected const float ShortestTapInterval = 1 / 7f;

    const float TapSeconds = 0.05f;
    const int FirstFinger = 100;

    static readonly Dictionary<MiniGameId, Type> byGame =
        Discovery.Make<ReferencePlayer>().ToDictionary(player => player.Game, player => player.GetType());

    readonly HashSet<Key> heldKeys = [];
    SceneObject seat = null!;
    double lastTap = double.NegativeInfinity;

    public abstract MiniGameId Game { get; }

    /// <summary>A solo player sets this when it is done: red for a level won, blue for one lost, none after endless play.</summary>
    public PlayerId? SoloOutcome { get; protected set; }

    /// <summary>For a game with menus of its own: the buttons that lead from them towards its exit, the most direct first.</summary>
    protected virtual string[] WaysOut => [];

    protected PlayerId Side { get; private set; }

    /// <summary>The player's own luck, apart from the game's.</summary>
    protected Random Random { get; private set; } = null!;

    long Finger => FirstFinger + (int)Side;

    /// <summary>Sits a player down at the game that is loaded.</summary>
    public static ReferencePlayer Seat(MiniGameId game, PlayerId side, int seed)
    {
        var player = Make(game);
        (player.Side, player.Random, player.seat) = (side, new(seed), Stage.Spawn(new SceneObject($"{side} reference player")));
        player.seat.StartTask(player.Play());
        return player;
    }

    public static string[] WaysOutOf(MiniGameId game) => Make(game).WaysOut;

    /// <summary>Stops playing and lets go of everything.</summary>
    public void Rise()
    {
        seat.DestroyNow();
        Lift();
        foreach (var key in heldKeys) Keyboard.Release(key);
    }

    /// <summary>Plays until it is stopped.</summary>
    protected abstract IEnumerable<Wait> Play();

    /// <summary>The active object of this name in the game's scene.</summary>
    protected static SceneObject Find(string name) =>
        Stage.Active.Root.SelfAndDescendants().First(each => each.Name == name && each.IsActive);

    protected float Between(float min, float max) => float.Lerp(min, max, Random.NextSingle());

    protected bool Chance(float probability) => Random.NextSingle() < probability;

    protected T Pick<T>(IReadOnlyList<T> choices) => choices[Random.Next(choices.Count)];

    /// <summary>An error of aim or timing, normally distributed.</summary>
    protected float Error(float deviation) => deviation * MathF.Sqrt(-2 * MathF.Log(1 - Random.NextSingle())) * float.CosPi(Between(0, 2));

    protected Wait React() => Wait.Seconds(ReactionSeconds * Between(0.8f, 1.2f));

    /// <summary>
    /// Taps, and gives the wait that must pass before the next tap: the one asked for, or the shortest that a person manages.
    /// </summary>
    protected Wait Tap(Vector2 point, float interval = 0)
    {
        if (Time.RealNow - lastTap < ShortestTapInterval - 1e-3) throw new InvalidOperationException("Nobody taps that fast.");
        lastTap = Time.RealNow;
        Press(point);
        seat.Delay(TapSeconds, Lift);
        return Wait.RealSeconds(Math.Max(interval, ShortestTapInterval));
    }

    protected Wait Tap(SceneObject target, float interval = 0) => Tap(Screen.PointOf(target), interval);

    protected void Press(Vector2 point) => HeadlessHost.Press(Finger, point);

    protected void Move(Vector2 point) => Fingers.Move(Finger, point);

    protected void Lift() => Fingers.Lift(Finger);

    /// <summary>Presses, glides and lifts, and gives the wait for all that.</summary>
    protected Wait Drag(Vector2 from, Vector2 to, float seconds)
    {
        Press(from);
        seat.Animate(seconds, t => Move(Vector2.Lerp(from, to, t))).Eased(Ease.InOutSine).Then(Lift);
        return Wait.Seconds(seconds + ShortestTapInterval);
    }

    protected void Hold(Key key, bool isDown)
    {
        if (isDown && heldKeys.Add(key)) Keyboard.Press(key);
        if (!isDown && heldKeys.Remove(key)) Keyboard.Release(key);
    }

    static ReferencePlayer Make(MiniGameId game) => (ReferencePlayer)Activator.CreateInstance(byGame[game])!;
}
