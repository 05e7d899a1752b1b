namespace Pellmoor.Games.SnakeAndLadder;

/// <summary>A player's piece. It walks its roll square by square, and then takes the ladder or the snake that it finds.</summary>
public sealed class Piece : Component
{
    public required Sprite spriteRenderer;
    public required AudioClip audioMove, audioSnakeHit, audioUpLadder;
    public required TweenAnimation hop, tumble;
    public required Particles sparkle;
    public required Func<Particles> dust;

    /// <summary>The seconds of one step, and of a whole ladder.</summary>
    public float timer = SnakeAndLadderTuning.StepSeconds;

    /// <summary>Indexes into the track: where the piece stands, and where its roll ends.</summary>
    public int moveCurrent, moveNext;

    /// <summary><see cref="PlayerId.None"/> for the computer's piece.</summary>
    public PlayerId IDPlayer { get; set; }

    static SnakeAndLadderManager Manager => SnakeAndLadderManager.Required;
    static int LastIndex => Manager.listBlock.Count - 1;

    public void SetMovement(int result)
    {
        moveNext = Math.Min(moveNext + result, LastIndex);
        Move();
    }

    public void Move()
    {
        Manager.SetActiveDice(false);
        Manager.listBlock[moveNext].Interactable(this);
    }

    /// <summary>The first step goes to the square on which the piece stands, which is how it enters the board.</summary>
    public void MoveTarget(Action onComplete)
    {
        Feedback.Play(audioMove);
        hop.Restart();
        GlideTo(Manager.listBlock[moveCurrent]).Then(() =>
        {
            if (moveCurrent < moveNext)
            {
                moveCurrent++;
                MoveTarget(onComplete);
            }
            else
            {
                onComplete();
            }
        });
    }

    public void MoveNormal() => MoveTarget(CheckWin);

    public void MoveLadder(Block top) => MoveTarget(() =>
    {
        Feedback.Play(audioUpLadder);
        GlideTo(top).Then(sparkle.Play).Then(() => EndMoveLadderOrSnake(top));
    });

    public void MoveSnake(Block tail) => MoveTarget(() =>
    {
        Feedback.Play(audioSnakeHit);
        dust().PlayAt(Object.Position);
        SetPosition(tail.Object);
        dust().PlayAt(Object.Position);
        tumble.Restart();
        EndMoveLadderOrSnake(tail);
    });

    public void EndMoveLadderOrSnake(Block block)
    {
        moveCurrent = moveNext = block.Id - 1;
        CheckWin();
    }

    public void CheckWin()
    {
        if (moveCurrent == LastIndex) SetTextWin();
        else Manager.NextPlayer();
    }

    public void Reset() => moveCurrent = moveNext = 0;

    /// <summary>Puts the piece somewhere at once, ending any walk.</summary>
    public void SetPosition(SceneObject target)
    {
        Object.KillTweens();
        Object.Position = target.Position;
    }

    Tween GlideTo(BaseBlock block) => Object.MoveTo(block.Object.Position, timer);

    void SetTextWin()
    {
        sparkle.Play();
        Manager.ShowWinner(Sides.Of(IDPlayer.IsRed));
    }
}
