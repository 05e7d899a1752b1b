namespace Pellmoor.Games.BoltPuzzle;

/// <summary>A hole in a plank: a small body welded to it, which a bolt pins to the wall but leaves free to turn.</summary>
public sealed class JointHole : Component
{
    public required Body2D rb2d;

    public bool IsHangedByBolt { get; private set; }
    public ThinPiece CurrentThinPiece { get; private set; } = null!;

    public void Init(WallHole _fitWallHole, SceneObject _parent, Body2D _connectedRigid, ThinPiece _thinPiece)
    {
        CurrentThinPiece = _thinPiece;
        Object.Add(new FixedJoint2D { Connected = _connectedRigid });
        Object.At(_parent.ToLocal(_fitWallHole.Position)).Under(_parent);
        Hang(_fitWallHole.isNailed);
    }

    public void CheckRigid() => rb2d.FreezesPosition = IsHangedByBolt;

    public void Nailed() => Hang(true);

    public void UnNailed() => Hang(false);

    void Hang(bool isHanged)
    {
        IsHangedByBolt = isHanged;
        CheckRigid();
    }
}
