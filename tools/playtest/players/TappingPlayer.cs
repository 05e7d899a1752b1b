namespace Pellmoor.Playtest.Players;

/// <summary>Drums on one button, at a pace that differs from match to match and comes and goes in spurts.</summary>
abstract class TappingPlayer(string button) : ReferencePlayer
{
    const float SlowestPace = 5, FastestPace = 7;
    const float SpurtDeviation = 0.8f;
    const int TapsPerSpurt = 8;

    /// <summary>Whether a bout is on.</summary>
    protected abstract bool CanTap { get; }

    protected override IEnumerable<Wait> Play()
    {
        var target = Find($"{Side} {button}");
        float usualPace = Between(SlowestPace, FastestPace);
        // Looked up once: walking every scene each frame would cost more than the game's own update.
        var countDown = Stage.Active.Root.FindAll<PopupCountDown>().FirstOrDefault();
        // Like a person, it hammers from the moment the match shows, through the countdown, whether the taps take yet or not.
        bool IsEager() => CanTap || countDown is { Object.IsActive: true };
        while (true)
        {
            if (!IsEager())
            {
                yield return Wait.Until(() => CanTap);
                yield return React();
            }
            float pace = Math.Max(usualPace + Error(SpurtDeviation), SlowestPace / 2);
            for (int tap = 0; tap < TapsPerSpurt && IsEager(); tap++) yield return Tap(target, 1 / pace);
        }
    }
}
