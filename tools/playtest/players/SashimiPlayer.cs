using Pellmoor.Games.Sashimi;

namespace Pellmoor.Playtest.Players;

/// <summary>Picks the next piece that it has time for, and strikes as that passes, a little early or late.</summary>
sealed class SashimiPlayer : ReferencePlayer
{
    const float TimingDeviation = 0.08f;

    /// <summary>From a tap until the tips are among the food.</summary>
    const float Lead = 0.1f;

    public override MiniGameId Game => MiniGameId.Sashimi;

    protected override IEnumerable<Wait> Play()
    {
        var game = SashimiManager.Required;
        var (button, pair) = (Find($"{Side} GRAB"), Side.IsRed ? game.chopstickRed : game.chopstickBlue);
        while (true)
        {
            yield return Wait.Until(() => game.IsPlaying && !pair.isTake);
            var table = game.table!;
            if (table.lstSushis.Where(each => !each.IsTaken).MinBy(each => SecondsUntilStrike(each, table)) is not { } sushi) continue;
            double due = Time.Now + SecondsUntilStrike(sushi, table) + Error(TimingDeviation);
            yield return Wait.Until(() => Time.Now >= due - ReactionSeconds);
            // Once the finger is on its way, it is too late to notice that the piece has gone.
            if (sushi.IsTaken) continue;
            yield return Wait.Until(() => Time.Now >= due);
            yield return Tap(button);
        }
    }

    /// <summary>A piece that is too close to react to has to come round again.</summary>
    float SecondsUntilStrike(Sushi sushi, Table table)
    {
        float seconds = Maths.DeltaAngle(sushi.Object.Position.Angle(), Side.Half * 90) / table.speed - Lead;
        return seconds >= ReactionSeconds ? seconds : seconds + 360 / MathF.Abs(table.speed);
    }
}
