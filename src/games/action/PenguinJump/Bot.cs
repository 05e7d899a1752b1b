namespace Pellmoor.Games.PenguinJump;

/// <summary>The computer: a sensor across blue's lane. It jumps a number of blocks in a row, and lets the next one pass.</summary>
public sealed class Bot : Component
{
    public required Penguin penguin;

    bool isJump;
    int countJump;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Penguin.tagBlock) return;
        Log.Info("Jump");
        if (!isJump) StartTask(JumpOrMiss());
    }

    IEnumerable<Wait> JumpOrMiss()
    {
        isJump = true;
        yield return Wait.Seconds(PenguinJumpTuning.BotReaction);
        bool jumps = countJump < PenguinJumpTuning.Rows.Chosen().countStartFall;
        if (jumps) penguin.Jump();
        countJump = jumps ? countJump + 1 : 0;
        yield return Wait.Seconds(PenguinJumpTuning.BotRest);
        isJump = false;
    }

    /// <summary>How many good jumps the computer makes before each miss.</summary>
    public sealed record DifficultyInfor(Difficolta difficulty, int countStartFall) : IDifficultyRow;
}
