/*
 * Keeps two places for the rope: pos, where the pulls have sent it, and the object's own position,
 * which follows at a fixed speed. PullTheRopeManager adds a step to pos for a tap, and Stop halts
 * the glide once a bank is touched. After that the rope stays still until ResetPlayers puts it
 * back in the middle.
 */
namespace Pellmoor.Games.PullTheRope;

/// <summary>The rope with both pullers on it. It glides after the sum of the pulls.</summary>
public sealed class Players : Component
{
    public const string Idle = "Idle", Pull = "Pull", Cheer = "Cheer", Topple = "Topple";

    public required Figure playerRed, playerBlue;
    public required SceneObject footRed, footBlue;
    public required Pool dragRedParticle, dragBlueParticle;

    bool isMove = true;

    /// <summary>Where the rope is heading.</summary>
    public Vector2 pos { get; private set; }

    public void SetPos(float step) => pos += new Vector2(0, step);

    public void ResetPlayers()
    {
        (pos, Object.LocalPosition, isMove) = (default, default, true);
        playerRed.Play(Idle);
        playerBlue.Play(Idle);
    }

    /// <summary>Freezes the rope at the end of a bout.</summary>
    public void Stop(PlayerId winner)
    {
        isMove = false;
        PullerOf(winner).Play(Cheer);
        PullerOf(winner.Opponent).Play(Topple);
    }

    /// <summary>
    /// Pull plays once with Idle queued behind it, so the puller returns to rest without a further
    /// call.
    /// </summary>
    public void OnActiveParticleDrag(bool isPlayerRed)
    {
        var puller = PullerOf(Sides.Of(isPlayerRed));
        puller.Play(Pull, loop: false);
        puller.Queue(Idle);
        (isPlayerRed ? dragRedParticle : dragBlueParticle).Spawn<ParticleBase>(puller.Object).Show();
    }

    protected override void OnFrame()
    {
        if (!isMove) return;
        // One tap of 26 units takes 0.1 seconds at 260 a second. Faster taps pile up in pos and
        // are worked off later.
        Object.LocalPosition = Maths.MoveTowards(Object.LocalPosition, pos, PullTheRopeTuning.RopeSpeed * Time.Delta);
        CatchUp(footRed, playerRed.Object);
        CatchUp(footBlue, playerBlue.Object);
    }

    static void CatchUp(SceneObject foot, SceneObject puller)
    {
        if (Vector2.Distance(foot.Position, puller.Position) > PullTheRopeTuning.Stride) foot.Position = puller.Position;
    }

    Figure PullerOf(PlayerId side) => side.IsRed ? playerRed : playerBlue;
}
