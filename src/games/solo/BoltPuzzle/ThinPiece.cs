namespace Pellmoor.Games.BoltPuzzle;

/// <summary>A plank. It stays put while two bolts hold it, swings from one, and falls from none.</summary>
public sealed class ThinPiece : Component
{
    public List<JointHole> jointHoleList { get; } = [];
    public required Func<JointHole> jointHolePrefab;
    public required Body2D rb2D;
    public required Collider2D polygonCollider2D;
    public required Renderer spriteRenderer;
    public required IReadOnlyList<Color> layerColorList;
    public required AudioClip knockSound;

    float speedBeforeStep;

    public bool isStable => rb2D.Kind != BodyKind.Dynamic;
    /// <summary>Its layer, from 1 at the back. Only planks of one layer strike each other.</summary>
    public int OrderInLayer => Object.Parent?.Order ?? 0;

    public void CheckToActiveGravity()
    {
        if (jointHoleList.Count(joint => joint.IsHangedByBolt) <= 1) rb2D.Kind = BodyKind.Dynamic;
    }

    public void SpawnJoint(WallHole _wallHole, out JointHole _jointHole)
    {
        _jointHole = jointHolePrefab();
        _jointHole.Init(_wallHole, Object, rb2D, this);
        jointHoleList.Add(_jointHole);
    }

    public void AddRandomForce() => rb2D.AddForce(BoltPuzzleTuning.HammerForce);

    public void SelfDestroy()
    {
        BoltPuzzleManager.Required.RemovePiece(this);
        Object.DestroyNow();
    }

    protected override void OnEnable() => spriteRenderer.Color = layerColorList[OrderInLayer - 1];

    protected override void OnStep() => speedBeforeStep = rb2D.Velocity.Length();

    protected override void OnCollisionEnter(Collision collision)
    {
        if (speedBeforeStep > BoltPuzzleTuning.QuietestKnock) Feedback.Play(knockSound);
    }
}
