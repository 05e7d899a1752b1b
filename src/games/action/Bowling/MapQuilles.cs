namespace Pellmoor.Games.Bowling;

/// <summary>The rack: lays the pins and counts those that are down.</summary>
public sealed class MapQuilles : Component
{
    public required SceneObject[] posQuilles;

    /// <summary>Makes a pin in a side's colour.</summary>
    public required Func<PlayerId, Quille> quillePrefab;

    public required AudioClip soundRack;

    public List<Quille> quilles { get; } = [];

    /// <summary>The pins of this rack that have been scored.</summary>
    public int score { get; private set; }

    static BowlingManager Manager => BowlingManager.Required;

    public void CreateMap() => StartTask(CreateQuilles());

    /// <summary>Takes the fallen pins away and scores the new ones. Tells whether that cleared the rack.</summary>
    public bool HideQuillesFall()
    {
        var fallen = quilles.FindAll(pin => pin.IsFall());
        foreach (var pin in fallen) pin.Object.SetActive(false);
        if (fallen.Count > score) Manager.AddScore(fallen.Count - score);
        score = fallen.Count;

        bool isCleared = score > 0 && score == quilles.Count;
        if (isCleared) ClearQuilles();
        return isCleared;
    }

    public void ClearQuilles()
    {
        foreach (var pin in quilles) pin.Object.DestroyNow();
        quilles.Clear();
    }

    IEnumerable<Wait> CreateQuilles()
    {
        Manager.MiniGameManager.State = GameState.Setup;
        ClearQuilles();
        score = 0;
        foreach (var spot in posQuilles)
        {
            var pin = quillePrefab(Manager.TurnPlayer);
            spot.Add(pin.Object);
            pin.Show();
            quilles.Add(pin);
        }
        Feedback.Play(soundRack);
        yield return Wait.Seconds(BowlingTuning.RackSeconds);
        Manager.MiniGameManager.State = GameState.Playing;
    }
}
