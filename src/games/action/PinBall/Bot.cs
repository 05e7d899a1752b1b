namespace Pellmoor.Games.PinBall;

/// <summary>The area in front of one of blue's flippers. The computer fires that flipper when the ball is here.</summary>
public sealed class Bot : Component
{
    public required Player bot;

    /// <summary>A flip, or the rest after it, is under way.</summary>
    bool isShot;

    protected override void OnStart()
    {
        if (!Sides.Blue.IsHuman) bot.SetIsBot();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (bot.isBot && !isShot && other.Tag == Ball.tagBall) StartTask(Shot());
    }

    IEnumerable<Wait> Shot()
    {
        isShot = true;
        var row = PinBallManager.Required.Difficulty;
        yield return Wait.Seconds(Rng.Range(row.timeDelay));
        bot.Shot(isPlayer: false);
        yield return Wait.Seconds(row.timeCooldown);
        isShot = false;
    }
}

/// <summary>The least and the most seconds before the computer flips, and the seconds before it may flip again.</summary>
public sealed record DifficultyPinBall(Difficolta difficulty, Vector2 timeDelay, float timeCooldown) : IDifficultyRow;
