namespace Pellmoor.Games.BoltPuzzle;

/// <summary>One wall: its holes, the bolts in them, and the planks that have not fallen yet.</summary>
public class Level : Component
{
    public List<WallHole> wallHoleList { get; private set; } = [];
    public List<ThinPiece> thinPieceList { get; private set; } = [];
    public List<Bolt> boltList { get; } = [];
    public required SceneObject boltPlacement;
    public required Func<Bolt> boltPrefab;

    public bool isOutOfPiece => thinPieceList.Count == 0;

    /// <summary>Takes stock of the holes and planks under the level's object.</summary>
    public void SetUpLevel()
    {
        wallHoleList = Helpers.GetAllChildsComponent<WallHole>(Object);
        thinPieceList = Helpers.GetAllChildsComponent<ThinPiece>(Object);
        foreach (var hole in wallHoleList) hole.SetLevel(this);
    }

    /// <summary>Drills the planks, screws the bolts in, and lets go of what they do not hold.</summary>
    public void Init()
    {
        foreach (var hole in wallHoleList)
        {
            hole.SpawnJointOnOverlapPiece();
            if (!hole.isNailed) continue;
            var bolt = hole.currentBolt = boltPrefab();
            bolt.Init(hole, boltPlacement);
            boltList.Add(bolt);
        }
        foreach (var piece in thinPieceList)
        {
            foreach (var other in thinPieceList)
                if (piece.OrderInLayer != other.OrderInLayer) Physics2D.IgnoreCollision(piece.polygonCollider2D, other.polygonCollider2D);
        }
        CheckGravityAllPiece();
    }

    /// <summary>Whether a bolt at this place would find a hole of the wall behind it.</summary>
    public bool HasHoleAt(Vector2 position)
    {
        foreach (var hole in wallHoleList)
            if (hole.IsAlignedWith(position)) return true;
        return false;
    }

    public void CheckGravityAllPiece() => thinPieceList.ForEach(piece => piece.CheckToActiveGravity());

    public void RemovePiece(ThinPiece _thinPiece) => thinPieceList.Remove(_thinPiece);

    public void AddForceAllPiece() => thinPieceList.ForEach(piece => piece.AddRandomForce());

    public void StartRemovingBolt() => boltList.ForEach(bolt => bolt.PrepareToRemove());

    public void StopRemovingBolt() => boltList.ForEach(bolt => bolt.StopBlink());

    public void RemovingBolt(Bolt _bolt) => boltList.Remove(_bolt);
}
