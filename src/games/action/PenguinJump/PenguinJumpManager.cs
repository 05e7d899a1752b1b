namespace Pellmoor.Games.PenguinJump;

/// <summary>Penguin jump: both sides get the same sliding blocks, and score by landing on one after it has reached the middle.</summary>
public sealed class PenguinJumpManager : DuelManager<PenguinJumpManager>
{
    public required PlayerInfor playerRed, playerBlue;
    public required Bot bot;
    public required IReadOnlyList<Func<Block>> blockPrefabs;

    public PlayerInfor HalfOf(PlayerId side) => side.IsRed ? playerRed : playerBlue;

    public void _OnJumpPlayerRed() => playerRed.penguin.Jump();

    public void _OnJumpPlayerBlue()
    {
        if (Sides.Blue.IsHuman) playerBlue.penguin.Jump();
    }

    /// <summary>Sends a side a block or, if its penguin has been knocked off, brings the penguin back instead.</summary>
    public void CreateBlock(PlayerInfor player, int index, float time, bool isCorrectDirection)
    {
        if (player.penguin.Type == TypePenguin.Die)
        {
            player.penguin._OnStart();
            return;
        }
        var block = blockPrefabs[index]();
        block.Object.Under(player.blocks).Position = player.posBlockStart.Position * new Vector2(isCorrectDirection ? 1 : -1, 1);
        block.Init(player.penguin.PlayerID);
        block.Move(time);
    }

    /// <summary>Moves a side's stack, to make room for the next block.</summary>
    public void DownFrame(bool isRed, float distance) => Delay(PenguinJumpTuning.SecondsBeforeStep, () =>
    {
        var frame = HalfOf(Sides.Of(isRed)).framePlayer;
        float step = (isRed ? 1 : -1) * GamePlayScale.aspectRatio * distance;
        frame.MoveYTo(frame.Position.Y + step, PenguinJumpTuning.SecondsOfStep).Eased(Ease.Linear);
    });

    public void AddScore(PlayerId side, int points)
    {
        AddPoints(side, points, most: PenguinJumpTuning.ScoreWin);
        // Landings of the same moment are reported one by one. All are counted first, or a dead heat would go to red.
        Delay(0, CheckWin);
    }

    public void CheckWin()
    {
        if (Math.Max(MiniGameManager.scorePlayerRed, MiniGameManager.scorePlayerBlue) >= PenguinJumpTuning.ScoreWin) EndByScore();
    }

    /// <summary>Blocks that are still sliding stop under the result, so that nobody is knocked off it.</summary>
    protected override void OnResult()
    {
        foreach (var side in Sides.Both)
            foreach (var block in HalfOf(side).blocks.FindAll<Block>()) block.Halt();
    }

    protected override void OnStart() => StartTask(StartGame());

    IEnumerable<Wait> StartGame()
    {
        if (MiniGameManager.State == GameState.Setup)
        {
            MiniGameManager.State = GameState.Playing;
            yield return CountDown();
        }
        StartTask(IECreateBlock());
        bot.Object.SetActive(IsVsBot);
    }

    IEnumerable<Wait> IECreateBlock()
    {
        yield return Wait.Seconds(PenguinJumpTuning.SecondsBeforeBlocks);
        while (!IsDecided)
        {
            int index = Rng.Range(0, blockPrefabs.Count);
            float time = Rng.Range(PenguinJumpTuning.TimeMoveBlock);
            bool isCorrectDirection = Rng.Value > 0.5f;
            CreateBlock(playerRed, index, time, isCorrectDirection);
            CreateBlock(playerBlue, index, time, isCorrectDirection);
            yield return Wait.Seconds(PenguinJumpTuning.TimeCreateBlock);
        }
    }

    /// <summary>A side's half. Its frame carries the ground, the blocks and the penguin; the start of the lane stays put.</summary>
    public sealed record PlayerInfor(SceneObject framePlayer, Penguin penguin, SceneObject posBlockStart, SceneObject blocks);
}
