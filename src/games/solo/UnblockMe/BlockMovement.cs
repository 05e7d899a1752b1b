namespace Pellmoor.Games.UnblockMe;

/// <summary>Turns a swipe that starts on its block into a slide, and reports the move once the block has settled in a new cell.</summary>
public sealed class BlockMovement : Component
{
    public required GameController game;
    public required Block thisBlock;
    public required int thisblockId;

    /// <summary>The hint asks for this block.</summary>
    public bool isthiscurrHintObj;

    Block previousBlock;
    Rect limits;
    Vector2 startMousePos, swipeStartPos;
    double LerpStartTime;
    bool LerpStart, isPlaySound;

    /// <summary>The block is being dragged, or is settling after a drag.</summary>
    public bool SwipeStart { get; private set; }

    /// <summary>The block would follow a swipe that began now.</summary>
    public bool CanBeDragged => game.TakesMoves && (!game.HintMode || isthiscurrHintObj);

    bool IsHeld => SwipeStart && !LerpStart;
    Vector2 Axis => thisBlock.IsVertical ? Vector2.UnitY : Vector2.UnitX;

    public static Vector2 GetTouchPoint(Swipe swipe) => swipe.Touch.WorldPosition;

    protected override void OnEnable()
    {
        game.swipes.Started += OnSwipeStart;
        game.swipes.Moved += OnSwipe;
        game.swipes.Ended += OnSwipeEnd;
    }

    protected override void OnDisable()
    {
        game.swipes.Started -= OnSwipeStart;
        game.swipes.Moved -= OnSwipe;
        game.swipes.Ended -= OnSwipeEnd;
    }

    protected override void OnFrame()
    {
        if (!LerpStart) return;
        float elapsed = (float)(Time.Now - LerpStartTime);
        float progress = Maths.Clamp01(elapsed / UnblockMeTuning.SnapSeconds);
        Object.Position = Vector2.Lerp(swipeStartPos, game.GetBlockPosition(thisBlock), progress);
        if (elapsed <= UnblockMeTuning.SettleSeconds) return;
        (LerpStart, SwipeStart) = (false, false);
        if (thisBlock != previousBlock) game.CompleteMove(this, previousBlock);
    }

    void OnSwipeStart(Swipe swipe)
    {
        if (!CanBeDragged || Object.Get<BoxCollider>() is not { IsRunning: true } box || !box.Contains(GetTouchPoint(swipe))) return;
        (SwipeStart, isPlaySound, startMousePos) = (true, false, GetTouchPoint(swipe));
        var free = game.GameBoard.CalculateMovement(thisblockId);
        limits = new Rect(-free.Left, -free.Down, free.Right, free.Up).Scaled(game.CellSize).Moved(Object.Position.X, Object.Position.Y);
    }

    void OnSwipe(Swipe swipe)
    {
        if (!IsHeld) return;
        bool isUpOrDown = swipe.Direction is SwipeDirection.Up or SwipeDirection.Down;
        if (isUpOrDown == thisBlock.IsVertical) Object.Position = Pushed(swipe, UnblockMeTuning.FollowShare);
        if (isPlaySound) return;
        isPlaySound = true;
        Feedback.PlayWithPulse(game.soundSweep);
    }

    void OnSwipeEnd(Swipe swipe)
    {
        if (!IsHeld) return;
        // Timed from the press, so that a stroke made as a screen comes in, which waits before it shows, is no quicker.
        float seconds = swipe.Touch.HeldSeconds > 0 ? swipe.Touch.HeldSeconds : UnblockMeTuning.InstantSwipeSeconds;
        var target = Pushed(swipe, UnblockMeTuning.FlickSeconds / seconds);
        float cells = MathF.Abs(Vector2.Dot(game.LeftTopPositon - target, Axis)) / game.CellSize;
        (LerpStart, LerpStartTime, swipeStartPos, previousBlock) = (true, Time.Now, Object.Position, thisBlock);
        thisBlock = game.GameBoard.AddNewValue(thisblockId, (int)MathF.Round(cells, MidpointRounding.ToEven));
    }

    /// <summary>Where the block gets to with a share of the finger's way so far.</summary>
    Vector2 Pushed(Swipe swipe, float share) => limits.Clamp(Object.Position + (GetTouchPoint(swipe) - startMousePos) * Axis * share);
}
