namespace Pellmoor.Games.UnblockMe;

using UiButton = Engine.UI.Button;

/// <summary>The sliding puzzle: sets up the stored level, keeps the board and its history, and moves on when it is solved.</summary>
public sealed partial class GameController : Singleton<GameController>
{
    public const string FORMAT_TEXT_LEVEL = "LEVEL {0}";

    const string BlockTag = "Game";
    const float BoxSizePerUnit = 100;

    /// <summary>Gives a new block its look, around the middle of its collider.</summary>
    public required Action<BlockMovement> dressBlock;

    public required Swipes swipes;
    public required SceneObject map;

    /// <summary>Shown for the second in which a level stands cleared.</summary>
    public required SceneObject celebration;

    public required PopupBase allSolvedPopup;
    public required Text textLevel;
    public required UiButton reloadbtn, undobtn, hintbtn, Nextbtn;
    public required AudioClip soundSweep, soundSettle, soundWin;
    public float boxSize = UnblockMeTuning.BoxSize;
    public Vector2 LeftTopPos = UnblockMeTuning.LeftTopPos;

    static readonly PerRun<Difficulty> difficulty = new(() => Difficulty.Easy);

    readonly List<blockdata> blockpositionList = [];
    Routine? levelEnd;

    /// <summary>The player's block has reached the exit.</summary>
    public event Action? Cleared;

    public enum Difficulty { Easy, Medium, Hard }

    /// <summary>What was picked on the <see cref="HomeScreenController"/>. No level depends on it.</summary>
    public static Difficulty currDifficulty { get => difficulty.Value; set => difficulty.Value = value; }

    public static int MaxLevel => Puzzle.AllPuzzles().Count();

    public Board GameBoard { get; private set; }
    public BlockMovement[] gameObjs { get; private set; } = [];

    /// <summary>The moves made in this level or, in hint mode, the number of the solution's board that is to be reached next.</summary>
    public int TotalMove { get; private set; }

    /// <summary>From the winning move until the next level is set up.</summary>
    public bool IsCleared { get; private set; }

    /// <summary>The level is still open and every block is at rest, so a drag, an undo or a hint may begin.</summary>
    public bool TakesMoves => !IsCleared && !Array.Exists(gameObjs, static block => block.SwipeStart);

    public float BoxSize { get; private set; }
    public Vector2 LeftTopPositon { get; private set; }

    /// <summary>The side of a cell in world units.</summary>
    public float CellSize => BoxSize / BoxSizePerUnit;

    static int Level { get => StaticVariables.CurrentUnblockMeLevel; set => StaticVariables.CurrentUnblockMeLevel = value; }
    static MiniGameManager Match => MiniGameManager.Required;

    bool CanUndo => !IsCleared && blockpositionList.Count > movesBeforeHint;

    /// <summary>The world position of a block's top left corner.</summary>
    public Vector2 GetBlockPosition(Block block) => LeftTopPositon + new Vector2(block.Column, -block.Row) * CellSize;

    public Vector2 CentreOf(Block block) => GetBlockPosition(block) + new Vector2(block.Columns, -block.Rows) * CellSize / 2;

    /// <summary>Records the move of a block that has settled. The board holds its new cell already.</summary>
    public void CompleteMove(BlockMovement moved, Block previous)
    {
        if (!HintMode) SetCurrMove();
        blockpositionList.Add(new(moved.thisblockId, previous, TotalMove));
        reloadbtn.Interactable = true;
        if (Puzzle.IsGoalState(GameBoard)) LevelClear();
        else if (HintMode) FollowHint(moved);
        else Feedback.Play(soundSettle);
        RefreshButtons();
    }

    public void Undo()
    {
        if (!CanUndo || !TakesMoves) return;
        var (index, block, solutionBoardNo) = blockpositionList[^1];
        blockpositionList.RemoveAt(blockpositionList.Count - 1);
        gameObjs[index].thisBlock = GameBoard.AddNewValue(index, block.Place);
        gameObjs[index].Object.Position = GetBlockPosition(block);
        TotalMove = HintMode ? solutionBoardNo : TotalMove - 1;
        if (HintMode) SetHint();
        Feedback.Play(soundSettle);
        RefreshButtons();
    }

    public void _OnButtonRePlay()
    {
        // A cleared level is on its way to the next one, and a replay then would throw the win away.
        if (isActiveHint || IsCleared) return;
        Feedback.Click();
        Match.ShowInterAds(ResetGame);
    }

    public void ResetGame()
    {
        Match.LogMiniGame(PlayerId.None);
        SetNewLevel();
    }

    public void NextLevel()
    {
        levelEnd?.Stop();
        Match.LogMiniGame(Sides.Red);
        if (Level < MaxLevel)
        {
            Level++;
            SetNewLevel();
            return;
        }
        IsCleared = true;
        celebration.SetActive(false);
        RefreshButtons();
        allSolvedPopup.Show();
    }

    public void ReStartLevel()
    {
        Level = 1;
        SetNewLevel();
    }

    protected override void OnStart()
    {
        (BoxSize, LeftTopPositon) = (boxSize * GamePlayScale.aspectRatio, LeftTopPos * GamePlayScale.aspectRatio);
        Nextbtn.Object.SetActive(StaticVariables.IsButtonWinGame);
        int inRange = Math.Clamp(Level, 1, MaxLevel);
        if (Level != inRange) Level = inRange;
        SetNewLevel();
    }

    void SetCurrMove() => TotalMove++;

    void SetNewLevel()
    {
        levelEnd?.Stop();
        celebration.SetActive(false);
        EndHint();
        blockpositionList.Clear();
        (TotalMove, IsCleared, GameBoard) = (0, false, GetPuzzle(Level - 1));
        SetPuzzle(GameBoard);
        RefreshButtons();
    }

    Board GetPuzzle(int levelNo)
    {
        textLevel.Value = string.Format(FORMAT_TEXT_LEVEL, Level);
        return Puzzle.AllPuzzles().ElementAt(levelNo);
    }

    void SetPuzzle(Board board)
    {
        reloadbtn.Interactable = false;
        foreach (var block in gameObjs) block.Object.DestroyNow();
        gameObjs = [.. board._blocks.Select(InstantiateBlock)];
    }

    BlockMovement InstantiateBlock(Block block, int index)
    {
        var (corner, middle) = (GetBlockPosition(block), CentreOf(block) - GetBlockPosition(block));
        var movement = new BlockMovement { game = this, thisBlock = block, thisblockId = index };
        map.Add(new SceneObject($"{index}", corner)
        {
            movement,
            new BoxCollider(block.Columns * CellSize, block.Rows * CellSize) { Offset = middle },
        }.Tagged(BlockTag));
        dressBlock(movement);
        return movement;
    }

    void LevelClear()
    {
        Log.Info("LEVEL CLEAR");
        IsCleared = true;
        HideHint();
        celebration.SetActive(true);
        Cleared?.Invoke();
        levelEnd = StartTask(MoveOn());

        IEnumerable<Wait> MoveOn()
        {
            Feedback.Play(soundWin);
            yield return Wait.Seconds(UnblockMeTuning.SecondsAfterClear);
            Match.ShowInterAds(NextLevel);
        }
    }

    void RefreshButtons()
    {
        (undobtn.Interactable, hintbtn.Interactable) = (CanUndo, !IsCleared && !HintMode);
        if (IsCleared) reloadbtn.Interactable = false;
    }

    /// <summary>A move of the history: the block, where it was before, and <see cref="TotalMove"/> when it was recorded.</summary>
    readonly record struct @blockdata(int index, Block block, int SolutionBoardNo);
}
