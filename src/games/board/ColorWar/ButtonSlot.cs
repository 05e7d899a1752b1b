namespace Pellmoor.Games.ColorWar;

/// <summary>One cell of the board. When it is full it bursts into its neighbours.</summary>
public sealed class ButtonSlot : Component
{
    public Slot slot = new();
    public required ColorTeam colorTeam;
    public required BackgroundColorTeam backgroundColorTeam;
    public required Func<SmallPiece> smallPiecePrefabs;
    public required SceneObject rootAnimationSlot;

    /// <summary>The groups of one, two, three and four dots.</summary>
    public required Func<Dots>[] listDotsPrefabs;

    public required Particles splash;
    public required AudioClip soundBurst;

    /// <summary>False while a burst of this cell is pending.</summary>
    public bool isCompleteSpread = true;

    readonly List<SmallPiece> listSmallPiece = [];
    Dots? dotsClone;
    Routine? burst;

    /// <summary>The neighbours that exist: below, above, right, left.</summary>
    public List<ButtonSlot> listSurroundButtonSlot { get; private set; } = [];

    static ColorWarManager Game => ColorWarManager.Required;

    /// <summary>Finds the nearest cell in each direction, once the board is laid out.</summary>
    public void Init(IReadOnlyList<ButtonSlot> board)
    {
        const float StraightAhead = 0.99f;
        Vector2[] directions = [-Vector2.UnitY, Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX];
        listSurroundButtonSlot = [.. directions.Select(Nearest).OfType<ButtonSlot>()];

        ButtonSlot? Nearest(Vector2 direction) =>
            board.Where(cell => Vector2.Dot(Offset(cell).Normalized(), direction) > StraightAhead).MinBy(cell => Offset(cell).Length());

        Vector2 Offset(ButtonSlot cell) => cell.Object.LocalPosition - Object.LocalPosition;
    }

    /// <summary>Shows what the cell holds, and starts its burst if it is full.</summary>
    public void RefreshSlot()
    {
        if (!Game.isClickReset) return;
        dotsClone?.DestroyDots();
        dotsClone = listDotsPrefabs[slot.numberDot - 1]();
        Object.Add(dotsClone.Object);
        colorTeam.Show(slot);
        backgroundColorTeam.SetBackgroundColorTeam(slot.backGroundColorTeam);
        if (slot.IsFull) SmallPieceMove();
        Game.AnnounceEndOnce();
    }

    /// <summary>Starts the burst. A cell that two neighbours fill together still bursts only once.</summary>
    public void SmallPieceMove()
    {
        isCompleteSpread = false;
        if (!Game.isEndGame && burst is not { IsRunning: true }) burst = StartTask(Burst());
    }

    public void ClearSlot()
    {
        dotsClone?.DestroyDots();
        dotsClone = null;
        colorTeam.Hide();
        backgroundColorTeam.SetBackgroundColorTeam(Color.Clear);
        slot.Clear();
        isCompleteSpread = true;
    }

    /// <summary>Gives each neighbour to the mover, with one more dot. The last spread of a chain passes the turn.</summary>
    public void Spread()
    {
        if (!Game.isClickReset) return;
        foreach (var neighbour in listSurroundButtonSlot)
        {
            if (neighbour.slot.idTeam == IDTeam.None) neighbour.slot = new(Game.MoversDot);
            else neighbour.slot.UpdateDot(Game.MoversDot);
            Game.CheckPoint();
            neighbour.RefreshSlot();
        }
        if (Game.IsPlaying()) Game.ChangeStatus();
    }

    IEnumerable<Wait> Burst()
    {
        colorTeam.Swell(ColorWarTuning.BurstDelay);
        yield return Wait.Seconds(ColorWarTuning.BurstDelay);
        if (!Game.isClickReset) yield break;
        splash.Color = slot.colorTeam;
        splash.Play();
        Feedback.Play(soundBurst);
        ClearSlot();

        var sequenceSmallPiece = new Sequence(Object);
        foreach (var neighbour in listSurroundButtonSlot)
        {
            var piece = smallPiecePrefabs();
            rootAnimationSlot.Add(piece.Object);
            piece.SetBackground(Game.MoversDot);
            listSmallPiece.Add(piece);
            sequenceSmallPiece.Join(piece.DoMove(neighbour.Object.Position));
        }
        sequenceSmallPiece.Then(Land);
    }

    void Land()
    {
        foreach (var piece in listSmallPiece) piece.DestroySmallPiece();
        listSmallPiece.Clear();
        Spread();
    }
}
