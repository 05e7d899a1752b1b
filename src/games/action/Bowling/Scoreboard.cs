/*
 * Polls the manager's counters each frame to label the round and ball, and calls out each roll
 * when the manager raises Scored. The call combines the newly fallen pins with the rack's earlier
 * count, so it relies on MapQuilles storing its new count only after reporting the pins.
 */
namespace Pellmoor.Games.Bowling;

/// <summary>The sign over the pins: it says which round and ball it is, and calls out what each roll brought.</summary>
public sealed class Scoreboard : Component
{
    public required BowlingManager manager;
    public required Text txtRound, txtCall;
    public required AudioClip soundPins, soundCleared;
    public required Particles effectCleared;
    public required Shared.Onlookers onlookers;

    (int Round, int Ball) shown;

    protected override void OnStart() => manager.Scored += Call;

    protected override void OnFrame()
    {
        // The counter runs down: of 6 turns, 5 and 4 give round 1, and 1 and 0 give round 3.
        int round = (BowlingTuning.Turns - 1 - manager.countRound) / Sides.Both.Count + 1;
        int ball = BowlingTuning.RollsPerTurn - manager.countPlayer + 1;
        if (manager.countPlayer <= 0 || shown == (round, ball)) return;
        shown = (round, ball);
        txtRound.Value = $"ROUND {round} OF {BowlingTuning.Turns / Sides.Both.Count}\nBALL {ball}";
    }

    void Call(int pins)
    {
        // With 7 pins scored before and 3 now, the sum is 10: a spare.
        bool isCleared = manager.mapQuilles.score + pins == BowlingTuning.StrikePins;
        txtCall.Value = pins == BowlingTuning.StrikePins ? "STRIKE!" : isCleared ? "SPARE!" : $"+{pins}";
        txtCall.Object.SetActive(true);
        Delay(BowlingTuning.CallSeconds, () => txtCall.Object.SetActive(false));
        Feedback.Play(isCleared ? soundCleared : soundPins);
        if (!isCleared) return;
        effectCleared.Play();
        onlookers.Cheer();
    }
}
