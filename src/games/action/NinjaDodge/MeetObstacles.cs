namespace Pellmoor.Games.NinjaDodge;

/// <summary>Springs the jaws that a ninja runs into.</summary>
public sealed class MeetObstacles : Component
{
    const float FadedAlpha = 0.5f;

    public required Ninja ninja;
    public required Renderer ren;

    Color originalColor;

    /// <summary>Lets the ninja be seen through for a moment.</summary>
    public IEnumerable<Wait> Fade()
    {
        ren.Color = originalColor.WithAlpha(FadedAlpha);
        yield return Wait.Seconds(NinjaTuning.BlinkSeconds);
        ren.Color = originalColor;
    }

    protected override void OnStart() => originalColor = ren.Color;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.BearTrap) return;
        bool isNearerTheMiddle = ninja.ShareOfWayHome < 0.5f;
        other.Object.Get<BearTrap>().Spring(isUnderside: ninja.isred == isNearerTheMiddle);
    }
}
