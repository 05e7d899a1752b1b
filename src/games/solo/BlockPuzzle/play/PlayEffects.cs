/*
 * Answers events of the game with sound, movement and particles, and changes nothing in the game
 * itself. Cleared lines and a rescue share Cheer, while the effects that belong to a cell go
 * through Burst, which places them over that cell.
 */
namespace Pellmoor.Games.BlockPuzzle;

/// <summary>What the play screen does for show: stars, smoke, a rattling board, and the beaver's moods.</summary>
public sealed class PlayEffects : Component
{
    const int StarsPerBlock = 2, StarsPerBlast = 12;
    const float RattlePerLine = 3, BlastRattle = 16;

    public required SceneObject board;
    public required Figure mascot;
    public required AudioClip fuseSound, blastSound, alertSound;

    public void BlockCleared(Block cell) => Burst(Effects.Stars(StarsPerBlock), cell);

    public void LinesCleared(int lines)
    {
        // Two lines shake the board by 6 and three by 9, against 16 for a bomb.
        board.Shake(new(lines * RattlePerLine));
        Cheer();
    }

    public void BombLanded(Block cell)
    {
        AudioManager.Required.PlaySound(fuseSound);
        Burst(Effects.Puff(Palette.Stone.Main), cell);
    }

    public void BombWentOff(Block cell)
    {
        AudioManager.Required.PlaySound(blastSound);
        board.Shake(new(BlastRattle));
        Burst(Effects.Puff(Palette.Red.Main), cell);
        Burst(Effects.Stars(StarsPerBlast), cell);
    }

    public void Alerted()
    {
        AudioManager.Required.PlaySound(alertSound);
        // Nothing is queued behind the fret. Cheer, which Rescued calls, puts the idle back in
        // line.
        mascot.Play(BeaverRig.Fret);
    }

    public void Rescued() => Cheer();

    void Cheer()
    {
        // The cheer plays once, and the idle queued behind it takes over.
        mascot.Play(BeaverRig.Cheer, loop: false);
        mascot.Queue(BeaverRig.Idle);
    }

    // Under this object and not in the world, which the canvas would hide.
    void Burst(Particles effect, Block cell)
    {
        // Each burst has a holder of its own, which goes once the effect's lifetime is over, so
        // they don't pile up under this object.
        var holder = new SceneObject("Effect") { effect }.Under(Object);
        holder.Position = cell.Object.Position;
        holder.Destroy(effect.Lifetime.Y);
        effect.Play();
    }
}
