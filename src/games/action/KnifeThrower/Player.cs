namespace Pellmoor.Games.KnifeThrower;

/// <summary>A thrower, with a row of knives for each target. The knife in hand waits at this object's place.</summary>
public sealed class Player : Component
{
    public const string animationNameIdle = "Idle", animationNameThrow = "Throw", animationNameMiss = "Miss";

    public required PlayerId type;
    public required int countKnifes;
    public required Func<Knife> knifePrefabs;
    public required Figure figure;

    /// <summary>The knife in hand, or the last one thrown.</summary>
    public Knife? knife { get; private set; }

    /// <summary>How many knives of this row have landed.</summary>
    public int CountKnife { get; private set; }

    /// <summary>Throws the knife in hand, and tells whether that was allowed.</summary>
    public bool OnShot()
    {
        if (!KnifeThrowerManager.Required.IsPlaying || CountKnife >= countKnifes) return false;
        knife!.OnShot();
        Act(animationNameThrow);
        return true;
    }

    public void ResetPlayer()
    {
        CountKnife = 0;
        CreateKnife();
    }

    protected override void OnEnable() => EventDispatcher.Instance.AddListener(EventName.OnKnifeShotTarget, KnifeShotTarget);

    protected override void OnDisable() => EventDispatcher.Instance.RemoveListener(EventName.OnKnifeShotTarget, KnifeShotTarget);

    void CreateKnife()
    {
        Log.Info($"CreateKnife : {type}, {CountKnife}");
        if (knife is { isActive: true }) knife.Object.Destroy();
        knife = knifePrefabs();
        knife.SetType(type, CountKnife);
        Object.Add(knife.Object.Scaled(1, -type.Half));
    }

    void KnifeShotTarget(EventName key, object? side)
    {
        if (!type.Equals(side)) return;
        if (knife is { IsStuck: false }) Act(animationNameMiss);
        if (++CountKnife < countKnifes) CreateKnife();
    }

    void Act(string animation)
    {
        figure.Play(animation, loop: false);
        figure.Queue(animationNameIdle);
    }
}
