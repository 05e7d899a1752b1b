namespace Pellmoor.Games.SnakeAndLadder;

/// <summary>One side's die. It rattles through a few faces, shows the roll, and sends the piece on its way.</summary>
public sealed class Dice : Component
{
    const int SixSpots = SnakeAndLadderTuning.Faces - 1;

    public required Image imageDice;

    /// <summary>The faces, from one spot to six.</summary>
    public required Picture[] diceImages;

    /// <summary>Beckons while the die waits to be rolled.</summary>
    public required TweenAnimation anim;

    public required TweenAnimation rattle;
    public required AudioClip audioDice;

    Routine? shuffle;

    public int currentImage
    {
        get;
        private set => imageDice.Picture = diceImages[field = value];
    } = SixSpots;

    public void Roll(int roll, Piece piece)
    {
        imageDice.Object.SetActive(true);
        anim.Rewind();
        rattle.Restart();
        shuffle = StartTask(RandomImage(roll, piece));
    }

    public void Reset()
    {
        shuffle?.Stop();
        currentImage = SixSpots;
    }

    public void AcctiveAnimation(bool flag)
    {
        if (flag) anim.PlayForward();
    }

    /// <summary>Leaves the die in view for a moment, then hides it.</summary>
    public IEnumerable<Wait> ShowDice()
    {
        yield return Wait.Seconds(SnakeAndLadderTuning.DieLingerSeconds);
        imageDice.Object.SetActive(false);
    }

    // A six never flashes by, so it raises no false hopes.
    IEnumerable<Wait> RandomImage(int roll, Piece piece)
    {
        for (int shown = 0; shown < SnakeAndLadderTuning.Shuffles; shown++)
        {
            currentImage = Rng.Range(0, SixSpots);
            Feedback.Play(audioDice);
            yield return Wait.Seconds(SnakeAndLadderTuning.ShuffleSeconds);
        }
        currentImage = roll - 1;
        piece.SetMovement(roll);
    }
}
