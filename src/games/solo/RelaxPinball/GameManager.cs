/*
 * Totals the points passed to AddScore and shows them by listening to its own onScoreChanged
 * event; a target is requested at start and again on each OnObiettiviDestroyed call.
 */
namespace Pellmoor.Games.RelaxPinball;

/// <summary>Keeps the score, and one target on the table.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    public required Text scoreText;

    /// <summary>Where in the world a target may show up.</summary>
    public required Rect spawnArea;

    public event Action<int>? onScoreChanged;

    public int score { get; private set; }

    public void AddScore(int value)
    {
        // A negative value takes points away, but never below zero: 30 with -50 gives 0.
        score = Math.Max(score + value, 0);
        onScoreChanged?.Invoke(score);
    }

    public Vector2 GetRandomPos() => new(Rng.Range(spawnArea.Min.X, spawnArea.Max.X), Rng.Range(spawnArea.Min.Y, spawnArea.Max.Y));

    public void OnObiettiviDestroyed() => RespawnObietivi();

    public void RespawnObietivi() => SpawnManager.Required.SpawnObiettivi(GetRandomPos());

    /// <summary>
    /// Paired with OnDisable, so enabling again does not subscribe the handler twice.
    /// </summary>
    protected override void OnEnable() => onScoreChanged += OnScoreChanged;

    protected override void OnDisable() => onScoreChanged -= OnScoreChanged;

    protected override void OnStart() => RespawnObietivi();

    void OnScoreChanged(int newScore) => scoreText.Value = $"{newScore}";
}
