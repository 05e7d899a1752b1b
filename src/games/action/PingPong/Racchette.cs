namespace Pellmoor.Games.PingPong;

/// <summary>Puts each side's racket over the point of the floor that a finger touches on that side's half of the screen.</summary>
public sealed class Racchette : Component
{
    const float RayLength = 100;

    public required Camera mainCamera;

    /// <summary>Red's and blue's.</summary>
    public required RacketInfor racket1, racket2;

    public static void MoveRacket(RacketInfor racket, Vector3 position)
    {
        racket.racket.Object.Position3 = position;
        LimitPosition(racket);
    }

    public static void LimitPosition(RacketInfor racket)
    {
        var place = racket.racket.Object.LocalPosition3;
        racket.racket.Object.LocalPosition3 = new(place.X, racket.positionY, Math.Clamp(place.Z, racket.distanceZ.X, racket.distanceZ.Y));
    }

    /// <summary>The finger that last moved red's racket, and blue's.</summary>
    readonly int[] fingers = [-1, -1];

    protected override void OnStep()
    {
        if (!ScoreManager.Required.IsPlaying) return;
        foreach (var touch in Fingers.Touches)
        {
            float fromMiddle = touch.Position.Y - Screen.Centre.Y;
            if (MathF.Abs(fromMiddle) <= PingPongTuning.NeutralBand) continue;
            int side = fromMiddle < 0 ? 0 : 1;
            // A racket swings from where a new finger was a frame before, which is where it landed if it landed or first
            // moved in a frame that ran no step: so a swing that a finger began, while it waited for a new screen to
            // settle, sweeps from its start.
            bool isNew = fingers[side] != touch.FingerId;
            fingers[side] = touch.FingerId;
            MoveRacket(side == 0 ? racket1 : racket2, TargetOf(isNew ? touch.Position - touch.Delta : touch.Position));
        }
    }

    Vector3 TargetOf(Vector2 point)
    {
        var target = mainCamera.ScreenToWorld(point, Camera.DefaultDistance);
        foreach (var hit in Physics3D.RayCastAll(mainCamera.ScreenToRay(point), RayLength))
            if (hit.Collider.Tag == BallController.Ground_Tag) target = hit.Point;
        return target;
    }

    /// <summary>A racket, the height that it is held at, and the least and the most depth that it may have.</summary>
    public sealed record RacketInfor(Body3D racket, int positionY, Vector2 distanceZ);
}
