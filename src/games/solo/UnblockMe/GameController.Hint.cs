namespace Pellmoor.Games.UnblockMe;

// The rewarded hint. A worker solves the position while the video plays; from then on each move of the solution is shown in turn.
public sealed partial class GameController
{
    const string HintPlacement = "REWARD_CLICK_HINT_UnblockMe";
    const int HintLogLevel = (int)MiniGameId.UnblockMe + MiniGameManager.UnblockMeLogOffset;

    /// <summary>The ghost that shows where the hinted block is to go. Its sprite lies across, and is stretched to fit.</summary>
    public required SceneObject hintObj;

    /// <summary>Points to the right at rest.</summary>
    public required SceneObject HintArrow;

    /// <summary>Covers the board while a hint is being prepared.</summary>
    public required SceneObject Loading;

    public required AudioClip soundHint;

    /// <summary>Runs on the worker thread.</summary>
    public Func<Board, BoardSolution?> solver = Puzzle.FindSolutionAStar;

    Routine? hintRequest;

    /// <summary>The solution that is being shown.</summary>
    BoardSolution? sln;

    /// <summary>How much of the history is older than the solution, which knows no way on from there.</summary>
    int movesBeforeHint;

    /// <summary>A hint has been asked for, and the video or the search is not over yet.</summary>
    public bool isActiveHint => hintRequest is { IsRunning: true };

    /// <summary>A solution is being shown, and only the block that it points at can be dragged.</summary>
    public bool HintMode => sln is not null;

    /// <summary>The move that is being shown: the block as it is to stand.</summary>
    public Block HintedPlace { get; private set; }

    public BlockMovement? HintedBlock => Array.Find(gameObjs, static block => block.isthiscurrHintObj);

    public void _OnButtonHint()
    {
        Feedback.Click();
        if (!HintMode && !isActiveHint && TakesMoves) hintRequest = StartTask(RequestHint());
    }

    IEnumerable<Wait> RequestHint()
    {
        Loading.SetActive(true);
        double began = Time.RealNow;
        // The overlay is on the screen before the video covers it.
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;

        // The answer may come after the scene has gone, so it touches nothing of it.
        bool? isRewarded = null;
        WB_Interface.Required.ShowRewardAds("", 0, granted =>
        {
            isRewarded = granted;
            if (granted) LogManager.LogAds(AdsType.RewardedVideo, HintPlacement, HintLogLevel);
        });
        var position = GameBoard.Copy();
        var search = new Worker<BoardSolution?>(() => solver(position));
        yield return Wait.Until(() => isRewarded is not null);
        if (isRewarded is false) Loading.SetActive(false);
        while (!search.IsDone) yield return Wait.NextFrame;

        Log.Info($"Time FindSolutionAStar :{Time.RealNow - began}");
        Loading.SetActive(false);
        if (search.Failure is { } failure) Log.Exception(failure, Object);
        else if (search.Result is null) Log.Warning("The hint search found no way out.", Object);
        else if (isRewarded is true) BeginHint(search.Result);
    }

    void BeginHint(BoardSolution solution)
    {
        Log.Info(solution.MoveCount);
        (sln, TotalMove, movesBeforeHint) = (solution, 1, blockpositionList.Count);
        Feedback.Play(soundHint);
        SetHint();
        RefreshButtons();
    }

    /// <summary>Goes on to the next move if the hinted block has reached the ghost, and otherwise points at the ghost again.</summary>
    void FollowHint(BlockMovement moved)
    {
        Log.Info("HERE ");
        bool hasArrived = moved.thisBlock == HintedPlace;
        if (hasArrived) SetCurrMove();
        Feedback.Play(hasArrived ? soundHint : soundSettle);
        SetHint();
    }

    void SetHint()
    {
        var (next, now) = (sln!.Moves.ElementAt(TotalMove)._blocks, GameBoard._blocks);
        if (next.Except(now).ToArray() is [var newBlock, ..]) SetHintObjArrows(newBlock, now.Except(next).First());
    }

    void SetHintObjArrows(Block newBlock, Block oldBlock)
    {
        foreach (var block in gameObjs) block.isthiscurrHintObj = block.thisBlock == oldBlock;
        HintedPlace = newBlock;
        float angle = (CentreOf(newBlock) - CentreOf(oldBlock)).Angle();

        var ghostSize = hintObj.Get<Sprite>().Picture!.Size / Screen.PixelsPerUnit;
        hintObj.Scale = new Vector2(newBlock.Length, 1) * CellSize / ghostSize;
        (hintObj.Position, hintObj.Angle) = (CentreOf(newBlock), angle);
        hintObj.SetActive(true);

        HintArrow.SetParent(HintedBlock!.Object);
        (HintArrow.Position, HintArrow.Angle) = (CentreOf(oldBlock), angle);
        HintArrow.SetActive(true);
    }

    /// <summary>Takes the arrow back from its block, so that it outlives the level.</summary>
    void HideHint()
    {
        hintObj.SetActive(false);
        HintArrow.SetActive(false);
        HintArrow.SetParent(Object);
    }

    void EndHint()
    {
        hintRequest?.Stop();
        Loading.SetActive(false);
        (sln, movesBeforeHint) = (null, 0);
        HideHint();
    }
}
