using static Pellmoor.Games.ShipBattle.ShipBattleTuning;

namespace Pellmoor.Games.ShipBattle;

/// <summary>A ship's cannon. It fires every few seconds, from a place that it rolls to beforehand.</summary>
public sealed class SpawnCannonball : Component
{
    public required AudioClip soundFire;
    public required Func<cannonball> cannonball;

    /// <summary>The parent of the balls in flight.</summary>
    public required SceneObject balls;

    public required Action Fired;

    protected override void OnStart() => StartTask(SpawnObjectRoutine());

    /// <summary>Fires until the result shows. A ball that is still in the air then costs nothing where it lands.</summary>
    IEnumerable<Wait> SpawnObjectRoutine()
    {
        float rightLimit = CannonRange * Camera.Main!.ScreenToWorld(Screen.Size).X;
        while (true)
        {
            float seconds = Rng.Range(SecondsBetweenShots), x = Rng.Range(-rightLimit, rightLimit);
            Object.MoveXTo(x, CannonRollSeconds).Eased(Ease.InOutSine).After(seconds - CannonWarningSeconds);
            yield return Wait.Seconds(seconds);
            if (ShipBattleManager.Required.IsDecided) yield break;
            Fire(Object.Position with { X = x });
        }
    }

    void Fire(Vector2 from)
    {
        bool isTop = Object.Tag == Tags.Top;
        var ball = cannonball();
        balls.Add(ball.Object.At(balls.ToLocal(from)));
        ball.Launch(isTop ? -Object.Up : Object.Up, towardsRed: isTop);
        if (isTop) Feedback.Play(soundFire);
        Fired();
    }
}
