namespace Pellmoor.Games.NinjaDodge;

/// <summary>The computer player: a sensor ahead of the blue ninja that may make him jump when an obstacle reaches it.</summary>
public sealed class Enemy : Component
{
    const int Percent = 100;

    public required Ninja ninjablue;
    public int JumpProbabilities = 80;

    public void SetBot(NinjaManager.DifficultyInfor row)
    {
        if (!ninjablue.side.IsHuman) JumpProbabilities = row.jumpProbabilities;
    }

    protected override void OnStart() => Watch(ninjablue.lanes.top);

    protected override void OnTriggerEnter(Collider other)
    {
        if (ninjablue.side.IsHuman || other.Tag is not (Tags.BearTrap or Tags.Trap or Tags.Magma)) return;
        if (Rng.Range(0, Percent) > JumpProbabilities || ninjablue.LaneAcross is not { } lane) return;
        Watch(lane);
        ninjablue.StartTask(ninjablue.ReverseAndMove(lane));
    }

    void Watch(SceneObject lane) => Object.Position = Object.Position with { Y = lane.Position.Y };
}
