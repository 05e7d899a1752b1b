namespace Pellmoor.Games.BoltPuzzle;

/// <summary>A hole in the wall. With a bolt in it, it pins the planks drilled there and is solid to all others.</summary>
public sealed class WallHole : Component
{
    const string UnlockPlacement = "REWARD_CLICK_UnlockHole_BoltPuzzle";

    public bool isNailed;
    /// <summary>Lies behind planks that are not drilled for it, so it is of use only once they have gone.</summary>
    public bool isHidden;
    public bool isLocked;
    public required CircleCollider circleCollider2D;
    public SceneObject? padlock;
    public Bolt? currentBolt;

    readonly List<ThinPiece> ignorePhysicList = [];
    Level level = null!;

    public Vector2 Position => Object.Position;
    /// <summary>Whether its bolt passes through a plank.</summary>
    public bool HoldsPiece => ignorePhysicList.Count > 0;

    public void SetLevel(Level _level) => level = _level;

    public void SetupHoleWithNail() => SetNailed(true);

    public void OnIsLockedValueChange() => padlock?.SetActive(isLocked);

    public bool IsAlignedWith(Vector2 point) => Vector2.Distance(point, Position) < BoltPuzzleTuning.AlignedWithin;

    public List<ThinPiece> GetOverlapPieces() => level.thinPieceList.FindAll(piece => piece.polygonCollider2D.Overlaps(circleCollider2D));

    public List<JointHole> GetNearbyJointHole() =>
    [
        .. level.thinPieceList.SelectMany(piece => piece.jointHoleList)
            .Where(joint => Vector2.Distance(joint.Object.Position, Position) <= circleCollider2D.Radius),
    ];

    /// <summary>Empty, and every plank over it has a hole of its own in line.</summary>
    public bool IsGoodToGetBolt()
    {
        if (currentBolt is not null) return false;
        var joints = GetNearbyJointHole();
        return joints.Count == GetOverlapPieces().Count && joints.TrueForAll(joint => IsAlignedWith(joint.Object.Position));
    }

    /// <summary>Goes on at once or, for a locked hole, once a video has opened it.</summary>
    public void CheckUnlock(Action _onFinishCheck)
    {
        if (!isLocked)
        {
            _onFinishCheck();
            return;
        }
        RewardedHelp.Ask(this, UnlockPlacement, () =>
        {
            isLocked = false;
            OnIsLockedValueChange();
            _onFinishCheck();
        });
    }

    public void SetBolt(Bolt _newBolt)
    {
        foreach (var joint in GetNearbyJointHole())
        {
            joint.Nailed();
            AddToIgnorePhysic(joint.CurrentThinPiece);
        }
        currentBolt = _newBolt;
        SetNailed(true);
        level.CheckGravityAllPiece();
    }

    /// <summary>Releases no plank yet: the bolt may be going into another hole of the same one.</summary>
    public void RemoveBolt()
    {
        currentBolt = null;
        SetNailed(false);
        foreach (var joint in GetNearbyJointHole())
        {
            joint.UnNailed();
            RemoveFromIgnorePhysic(joint.CurrentThinPiece);
        }
    }

    public void DestroyBolt()
    {
        if (currentBolt is null) return;
        level.RemovingBolt(currentBolt);
        currentBolt.SelfDestroy();
        RemoveBolt();
        level.CheckGravityAllPiece();
    }

    public void SpawnJointOnOverlapPiece()
    {
        if (isHidden) return;
        foreach (var piece in GetOverlapPieces())
        {
            piece.SpawnJoint(this, out var joint);
            if (joint.IsHangedByBolt) AddToIgnorePhysic(piece);
        }
    }

    public void AddToIgnorePhysic(ThinPiece _thinPiece)
    {
        ignorePhysicList.Add(_thinPiece);
        Physics2D.IgnoreCollision(circleCollider2D, _thinPiece.polygonCollider2D);
    }

    public void RemoveFromIgnorePhysic(ThinPiece _thinPiece)
    {
        ignorePhysicList.Remove(_thinPiece);
        Physics2D.IgnoreCollision(circleCollider2D, _thinPiece.polygonCollider2D, ignore: false);
    }

    protected override void OnEnable()
    {
        SetNailed(isNailed);
        OnIsLockedValueChange();
    }

    void SetNailed(bool nailed) => (isNailed, circleCollider2D.IsTrigger) = (nailed, !nailed);
}
