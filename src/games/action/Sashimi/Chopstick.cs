namespace Pellmoor.Games.Sashimi;

/// <summary>A side's pair of chopsticks. A strike takes one piece at most, and turns back when it touches the table.</summary>
public sealed class Chopstick : Component
{
    public const string tagFood = "Food", tagTable = "Table";

    public required PlayerId playerID;
    public required AudioClip soundHit, soundHitEat, soundHitMiss;
    public required SceneObject posStart, posTarger;
    public required SceneObject chopstick1, chopstick2;
    public required Particles effectFragments;
    public required SceneObject effectMiss;

    /// <summary>This strike can still take food or lose a point.</summary>
    public bool IsTaking { get; private set; }

    /// <summary>A strike is under way, or the first table is not yet served. Taps are ignored.</summary>
    public bool isTake { get; private set; } = true;

    public void Take()
    {
        if (isTake || !SashimiManager.Required.IsPlaying) return;
        isTake = true;
        Move(posTarger, SashimiTuning.StickDistance / 2, SashimiTuning.TimeTake);
        Feedback.Play(soundHit);
    }

    public void MoveBack() => Move(posStart, SashimiTuning.StickDistance, SashimiTuning.TimeBack).Then(ResetPhostick);

    public void ResetPhostick() => (IsTaking, isTake) = (true, false);

    protected override void OnTriggerEnter(Collider other)
    {
        effectFragments.Stop();
        // A strike that is still under way when the result shows takes nothing and costs nothing.
        if (SashimiManager.Required.IsDecided) IsTaking = false;
        if (other.Tag == tagFood && IsTaking) TouchFood(other.Object.Get<Sushi>());
        else if (other.Tag == tagTable) TouchTable();
    }

    void TouchFood(Sushi sushi)
    {
        IsTaking = false;
        if (sushi.IsTaken) return;
        sushi.Taken(SashimiTuning.SpeedSushi * (sushi.Object.Position.Y - Object.Position.Y));
        SashimiManager.Required.AddScore(playerID, sushi.Score);
        effectFragments.Play();
        Feedback.PlayWithPulse(soundHitEat);
    }

    void TouchTable()
    {
        if (IsTaking)
        {
            IsTaking = false;
            SashimiManager.Required.AddScore(playerID, -SashimiTuning.MissPenalty);
            effectMiss.SetActive(true);
            Delay(SashimiTuning.SecondsMissShown, () => effectMiss.SetActive(false));
        }
        MoveBack();
        effectFragments.Play();
        Feedback.Play(soundHitMiss);
    }

    Tween Move(SceneObject place, float spread, float seconds)
    {
        Object.KillTweens();
        chopstick1.LocalMoveXTo(-spread, seconds);
        chopstick2.LocalMoveXTo(spread, seconds);
        return Object.LocalMoveTo(place.LocalPosition, seconds);
    }
}
