using Pellmoor.Games.KnifeThrower;

namespace Pellmoor.Playtest.Players;

/// <summary>Watches for a gap that will be in front of the knife a moment from now, and throws at it a little early or late.</summary>
sealed class KnifeThrowerPlayer : ReferencePlayer
{
    const float TimingDeviation = 0.05f;
    const float FlightSeconds = 0.07f;

    /// <summary>The clearance that it wants on either side, in degrees. It settles for less the longer it has waited.</summary>
    const float WantedClearance = 22, ClearanceLostPerSecond = 8;

    public override MiniGameId Game => MiniGameId.KnifeThrower;

    static KnifeThrowerManager Manager => KnifeThrowerManager.Required;

    Player Thrower => Side.IsRed ? Manager.playerRed : Manager.playerBlue;
    bool CanThrow => Manager.IsPlaying && Thrower.CountKnife < Thrower.countKnifes;

    protected override IEnumerable<Wait> Play()
    {
        var button = Find($"{Side} THROW");
        yield return Wait.Until(() => !Manager.popupCountDown.Object.IsActive);
        while (true)
        {
            yield return Wait.Until(() => CanThrow);
            double since = Time.Now;
            yield return Wait.Until(() => Clearance() > WantedClearance - ClearanceLostPerSecond * (Time.Now - since));
            yield return Wait.Seconds(ReactionSeconds + Error(TimingDeviation));
            yield return Tap(button, Between(0.15f, 0.4f));
        }
    }

    /// <summary>The angle from where a knife would land, were it decided on now, to the nearest one in the wood.</summary>
    float Clearance()
    {
        var target = Manager.shotTarget!;
        float landing = Side.Half * 90 - target.speed * (ReactionSeconds + FlightSeconds);
        return target.Object.FindAll<Knife>()
            .Select(knife => MathF.Abs(Maths.DeltaAngle(landing, knife.Object.Position.Angle())))
            .DefaultIfEmpty(180).Min();
    }
}
