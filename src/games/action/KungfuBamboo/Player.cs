namespace Pellmoor.Games.KungfuBamboo;

/// <summary>A fighter beside his stalk.</summary>
public sealed class Player : Component
{
    public const string nameIdle = "Idle", nameAttack = "Attack", nameDizzy = "Die";

    public required PlayerId type;
    public required Tree tree;
    public required Vector2 posLeft, posRight;
    public required Figure anim;
    public required Particles effect;
    public required AudioClip soundPunch, soundStun, soundDizzy;

    bool isIdle = true;

    /// <summary>False while he is dizzy.</summary>
    public bool IsConscious { get; private set; } = true;

    /// <summary>The side of the stalk that he stands on.</summary>
    public bool IsRight { get; private set; }

    /// <summary>Steps to a side and chops a moment later, unless a chop is under way or a bough gets him first.</summary>
    public IEnumerable<Wait> Felled(bool isRight)
    {
        if (!isIdle) yield break;
        isIdle = false;
        SetSide(isRight);
        yield return Wait.Seconds(KungfuBambooTuning.SecondsToChop);
        if (IsConscious) Chop();
    }

    /// <summary>The computer stays where it is unless a bough is coming there, but errs at regular intervals.</summary>
    public IEnumerable<Wait> RunBot(DifficultyInfor difficultyInfor)
    {
        int count = 0;
        while (KungfuBambooManager.Required.IsPlaying)
        {
            yield return Wait.Seconds(difficultyInfor.timeCooldown);
            if (!IsConscious) continue;
            var next = tree.GetTrunk_1();
            bool isRight = !next.IsRight && (IsRight || next.IsLeft);
            if (count == difficultyInfor.countOnDizzy) (count, isRight) = (0, !isRight);
            StartTask(Felled(isRight));
            count++;
        }
    }

    protected override void OnStart()
    {
        SetSide(IsRight);
        anim.Play(nameIdle);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // The hidden top of the stalk below reaches up into the yard above.
        if (other.Tag != Trunk.tagBough || !other.Object.IsWithin(tree.Object)) return;
        Log.Info("Dizzy");
        Feedback.Play(soundStun);
        StartTask(Dizzy());
    }

    void Chop()
    {
        anim.Play(nameAttack, loop: false);
        anim.Queue(nameIdle);
        Feedback.PlayWithPulse(soundPunch);
        isIdle = true;
        // During the countdown there is no stalk yet, and he only warms up.
        if (!tree.Felled(IsRight)) return;
        effect.Play();
        KungfuBambooManager.Required.AddScore(type.IsRed);
    }

    IEnumerable<Wait> Dizzy()
    {
        IsConscious = false;
        anim.Play(nameDizzy);
        Feedback.Play(soundDizzy);
        yield return Wait.Seconds(KungfuBambooTuning.TimeDizzy);
        SetSide(!IsRight);
        yield return Wait.Seconds(KungfuBambooTuning.SecondsToRecover);
        IsConscious = isIdle = true;
        anim.Play(nameIdle);
    }

    void SetSide(bool isRight)
    {
        IsRight = isRight;
        Object.LocalPosition = isRight ? posRight : posLeft;
        Object.Scale = new(isRight ? 1 : -1, 1);
    }
}
