namespace Pellmoor.Games.WhackAMole;

/// <summary>A hole, and the mole that comes out of it.</summary>
public sealed class Grotto : Component
{
    public const string nameIdleBlue = "idle_blue", nameIdleRed = "idle_red", nameDie = "Die";

    /// <summary>The whack plays over the idle animation, which goes on supplying the side's hat.</summary>
    const int WhackTrack = 1;

    /// <summary>The mole with its button: there only while the mole is out.</summary>
    public required SceneObject mole;

    public required Figure skeletonGraphic;
    public required Particles effectShow, effectHide, effectStar, effect_Red, effect_Blue;
    public required AudioClip soundHit, soundUp;

    bool isDie;
    Routine? hide;

    /// <summary>The colour of the mole that is out; none while the hole is empty.</summary>
    public PlayerId type { get; private set; }

    public bool CanBeWhacked => type != PlayerId.None && !isDie;

    public void Show(bool red)
    {
        (type, isDie) = (Sides.Of(red), false);
        mole.SetActive(true);
        skeletonGraphic.Skin = type.Hue;
        skeletonGraphic.Clear(WhackTrack);
        skeletonGraphic.Play(red ? nameIdleRed : nameIdleBlue);
        effectShow.Play();
        Feedback.Play(soundUp);
        RetreatAfter(WhackAMoleTuning.TimeShow);
    }

    /// <summary>Whacks the mole, for a point to the side of its colour.</summary>
    public void Die()
    {
        if (!CanBeWhacked) return;
        isDie = true;
        skeletonGraphic.Play(nameDie, track: WhackTrack);
        BeatMouseManager.Required.AddScore(type.IsRed);
        effectStar.Play();
        (type.IsRed ? effect_Red : effect_Blue).Play();
        Feedback.PlayWithPulse(soundHit);
        RetreatAfter(WhackAMoleTuning.TimeDie);
    }

    void RetreatAfter(float seconds)
    {
        hide?.Stop();
        hide = StartTask(Hide(seconds));
    }

    IEnumerable<Wait> Hide(float seconds)
    {
        yield return Wait.Seconds(seconds);
        type = PlayerId.None;
        mole.SetActive(false);
        effectHide.Play();
        BeatMouseManager.Required.Free(this);
    }
}
