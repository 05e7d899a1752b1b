namespace Pellmoor.Games.ArcheryMaster;

/// <summary>A side's bow. It turns away from the finger and shoots when the finger lifts; how far it is drawn is only for show.</summary>
public sealed class Bow : Component
{
    public required bool isPlayerRed;
    public required Box box;
    public required Pool arrowPrefab;

    /// <summary>Where the arrow's nock is at rest and at full draw, in the bow's own space.</summary>
    public required Vector2 startPos, endPos;

    /// <summary>The archer. His attack animation is never played through: it is held at the share of the draw.</summary>
    public required Figure skeletonAnimation;

    public required string animationNameIdle, animationNameAttack;

    /// <summary>Seconds from a shot to the next arrow.</summary>
    public required float timeShot;

    public required AudioClip soundDraw, soundShot;

    Routine? createArrow;
    Tween? drawing;

    /// <summary>The arrow on the bow, or the last one shot.</summary>
    public Arrow? arrow { get; private set; }

    /// <summary>No arrow is ready.</summary>
    public bool isShot { get; private set; } = true;

    /// <summary>How far the string is drawn, 0 to 1.</summary>
    public float DrawShare { get; private set; }

    public PlayerId Side => Sides.Of(isPlayerRed);
    public bool isBot => !Side.IsHuman;
    public int CountArrow => box.CountArrow;

    /// <summary>The middle of the string, in the bow's own space.</summary>
    public Vector2 Nock => Vector2.Lerp(startPos, endPos, DrawShare);

    bool TakesTouches => !isShot && !isBot && ArcheryMasterManager.Required.IsPlaying;

    public void _OnMouseDown() => _OnMouseDrag(Camera.Main!.ScreenToWorld(Fingers.PointerPosition));

    public void _OnMouseDrag(Vector2 point)
    {
        if (TakesTouches) Rotate(point, 0);
    }

    public void _OnMouseUp()
    {
        if (TakesTouches) Shot();
    }

    /// <summary>Where a finger must be for the bow to aim at a point.</summary>
    public Vector2 PullBackPoint(Vector2 aim) => Object.Position + (Object.Position - aim).Normalized();

    /// <summary>Turns the bow away from a point at once, and draws the arrow towards it over some seconds.</summary>
    public void Rotate(Vector2 point, float time)
    {
        var pull = point - Object.Position;
        Object.Angle = new Vector2(Side.Half * pull.X, MathF.Abs(pull.Y)).Angle() - 90;
        if (isShot) return;

        if (!skeletonAnimation.IsPlaying(animationNameAttack) && skeletonAnimation.Has(animationNameAttack))
        {
            skeletonAnimation.Play(animationNameAttack, loop: false).TimeScale = 0;
            Feedback.Play(soundDraw);
        }
        float share = Maths.Clamp01(pull.Y / (endPos.Y - startPos.Y));
        drawing?.Kill();
        if (time > 0) drawing = Object.TweenValue(() => DrawShare, DrawTo, share, time);
        else DrawTo(share);
    }

    public void Shot()
    {
        if (isShot) return;
        arrow!.Shot();
        Feedback.Play(soundShot);
        Reload(timeShot);
        ArcheryMasterManager.Required.ShotArrow();
    }

    /// <summary>Refills the quiver and nocks a fresh arrow.</summary>
    public void Reset()
    {
        box.ResetArrow();
        Reload(0);
    }

    void DrawTo(float share)
    {
        DrawShare = share;
        arrow!.Object.LocalPosition = Nock;
        if (skeletonAnimation.IsPlaying(animationNameAttack)) skeletonAnimation.Current()!.Time = share;
    }

    void Reload(float delay)
    {
        (isShot, DrawShare) = (true, 0);
        drawing?.Kill();
        skeletonAnimation.Play(animationNameIdle);
        createArrow?.Stop();
        createArrow = StartTask(CreateArrow(delay));
    }

    IEnumerable<Wait> CreateArrow(float delay)
    {
        yield return Wait.Seconds(delay);
        Object.Angle = 0;
        if (CountArrow == 0) yield break;
        isShot = false;
        arrow?.Hide();
        arrow = arrowPrefab.Spawn<Arrow>(Object);
        arrow.Object.At(startPos).Turned(isPlayerRed ? 0 : 180).Scaled(1);
        arrow.Show(Side);
        box.SetArrows();
    }
}
