namespace Pellmoor.Games.PenguinJump;

/// <summary>A block that slides to the middle. The penguin's first touch spends it, and scores only if it has arrived.</summary>
public sealed class Block : Component
{
    public const string tagPlayer = "Player";

    public required int score;
    public required AudioClip soundScore;
    public required Sprite[] spriteRendererBlocks;
    public required Picture spritePerfectBlock;
    public required Particles[] particleSystems;

    PlayerId type;
    Tween? dotMove;

    /// <summary>The slide has finished.</summary>
    public bool isPerfect { get; private set; }

    /// <summary>No penguin has met it yet.</summary>
    public bool IsActive { get; private set; }

    public void Init(PlayerId side) => (type, isPerfect, IsActive, Object.Angle) = (side, false, true, 0);

    public void Move(float time) => dotMove = Object.MoveXTo(0, time).Eased(Ease.Linear).Then(() => isPerfect = true);

    /// <summary>Stops the block where it is. A stopped block counts as met: it neither scores nor knocks anyone off.</summary>
    public void Halt() => dotMove?.IsPaused = true;

    public void OffActive()
    {
        if (!IsActive) return;
        IsActive = false;
        PenguinJumpManager.Required.DownFrame(type.IsRed, -PenguinJumpTuning.BlockHeight);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != tagPlayer || !IsActive || dotMove is not { IsPaused: false }) return;
        // Pausing also marks the block as met, so that the penguin's sensor and its body cannot both score on it.
        dotMove.IsPaused = true;
        if (!isPerfect) return;
        PenguinJumpManager.Required.AddScore(type, score);
        Feedback.Play(soundScore);
        foreach (var piece in spriteRendererBlocks) piece.Picture = spritePerfectBlock;
        foreach (var effect in particleSystems) effect.Play();
    }

    protected override void OnStep()
    {
        if (MathF.Abs(Object.Position.Y) > Screen.WorldRect.Max.Y + PenguinJumpTuning.BlockHeight) Object.Destroy();
    }
}
