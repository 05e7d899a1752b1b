/*
 * Animates a bolt between lifted and screwed in, carries it to another hole, and blinks it while
 * the player picks one to remove. Each move replaces the one still running, and its height is
 * reckoned from currentWallHole. The bolt and its hole refer to each other, so both sides must
 * change together.
 */
namespace Pellmoor.Games.BoltPuzzle;

/// <summary>A bolt as it is seen and heard. What it holds is its <see cref="WallHole"/>'s business.</summary>
public sealed class Bolt : Component
{
    static readonly Color blinkColor = new(1, 0, 0);

    public required Sprite head, thread;
    public required float threadMoveUpLocalPosY, threadIdleLocalPosY, offsetMoveUpY;
    public required AudioClip moveUpSound, moveDownSound, removeSound;
    public required Action<Vector2> showScrewedIn, showRemoved;

    Sequence? seq;
    Tween[] blinks = [];
    Color defaultColor;

    public WallHole currentWallHole { get; private set; } = null!;
    /// <summary>
    /// The blinking tweens double as the mark that removal has been prepared; SelfDestroy does
    /// nothing without them.
    /// </summary>
    public bool isPrepareToRemove => blinks.Length > 0;

    public void Init(WallHole _wall, SceneObject _parent)
    {
        currentWallHole = _wall;
        Object.Under(_parent).Position = _wall.Position;
    }

    public void MoveUp() => Move(offsetMoveUpY, threadMoveUpLocalPosY, BoltPuzzleTuning.UnscrewAngle, moveUpSound);

    public void MoveDown() => Move(0, threadIdleLocalPosY, 0, moveDownSound);

    public void MoveToNewWallHole(WallHole _newWallHole)
    {
        // The old hole lets go while currentWallHole still names it.
        currentWallHole.RemoveBolt();
        currentWallHole = _newWallHole;
        _newWallHole.SetBolt(this);
        // The bolt jumps across already lifted, and MoveDown then lowers it: for a hole at height
        // 1 and a lift of 0.32 it goes from 1.32 to 1. The new hole must be set by now, as Move
        // aims at it.
        Object.Position = _newWallHole.Position + new Vector2(0, offsetMoveUpY);
        MoveDown();
        showScrewedIn(_newWallHole.Position);
    }

    public void PrepareToRemove()
    {
        // Restores the plain colour first, or a second call would blink between red and a half-red
        // shade.
        StopBlink();
        blinks = [Blink(head), Blink(thread)];

        static Tween Blink(Sprite part) =>
            part.TintTo(blinkColor, BoltPuzzleTuning.BlinkSeconds).Eased(Ease.Linear).Looped(kind: LoopKind.Yoyo);
    }

    public void StopBlink()
    {
        foreach (var blink in blinks) blink.Kill();
        blinks = [];
        head.Color = thread.Color = defaultColor;
    }

    public void SelfDestroy()
    {
        if (!isPrepareToRemove) return;
        Feedback.PlayWithPulse(removeSound);
        showRemoved(Object.Position);
        Object.Destroy();
    }

    protected override void OnWake() => defaultColor = head.Color;

    void Move(float lift, float threadY, float headAngle, AudioClip sound)
    {
        const float Seconds = BoltPuzzleTuning.BoltMoveSeconds;
        // Without this, a quick second tap would leave two sequences pulling the bolt to different
        // heights.
        seq?.Kill();
        seq = new Sequence(Object)
            .Append(Object.MoveYTo(currentWallHole.Position.Y + lift, Seconds))
            .Join(thread.Object.LocalMoveYTo(threadY, Seconds))
            .Join(head.Object.TurnTo(headAngle, Seconds));
        Feedback.PlayWithPulse(sound);
    }
}
