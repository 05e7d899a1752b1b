namespace Pellmoor.Games.DungBattle;

/// <summary>The ball of dung. It grows as it rolls, flies off a beetle's head, and scores for the half whose goal it touches.</summary>
public sealed class Ball : Component
{
    public const string tagBugHead = "ShotTarget", tagDeathZone = "Milestone";

    /// <summary>The squared speed above which it counts as rolling.</summary>
    const float LeastRoll = 0.1f;

    public required AudioClip sound;
    public required Body2D rigidbody;
    public required Particles crumbs;

    /// <summary>It has touched a goal since it was last put back. One goal is one point, however often it touches again.</summary>
    public bool HasScored { get; private set; }

    public float Radius => DungBattleTuning.BallRadius * Object.Scale.X;

    /// <summary>Returns it to the middle. It keeps its velocity.</summary>
    public void PutBack(Vector3 scale)
    {
        (Object.Position, Object.Scale3, HasScored) = (default, scale, false);
        crumbs.Play();
    }

    protected override void OnFrame()
    {
        if (rigidbody.Velocity.LengthSquared() > LeastRoll && Object.Scale.X < DungBattleTuning.BallScaleMax)
            Object.Scale3 += new Vector3(DungBattleTuning.BallGrowth * Time.Delta);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Tag == tagBugHead) Butt(collision.Other.Object);
        if (collision.Other.Tag == tagDeathZone && !HasScored)
        {
            HasScored = true;
            DungBattleManager.Required.AddScore(isPlayerRed: Object.Position.Y < 0);
        }
        Feedback.Pulse();
    }

    void Butt(SceneObject head)
    {
        var force = (head.Position - Object.Position).Normalized() * DungBattleTuning.HeadForce;
        rigidbody.AddForce(force);
        Log.Info($"force : {force}");
        head.Find<TweenAnimation>()?.Restart();
        crumbs.Play();
        Feedback.Play(sound);
    }
}
