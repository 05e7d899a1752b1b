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

    protected override void OnStep()
    {
        if (!ScoreManager.Required.IsPlaying) return;
        foreach (var touch in Fingers.Touches)
        {
            float fromMiddle = touch.Position.Y - Screen.Centre.Y;
            if (MathF.Abs(fromMiddle) > PingPongTuning.NeutralBand) MoveRacket(fromMiddle < 0 ? racket1 : racket2, TargetOf(touch));
        }
    }

    Vector3 TargetOf(Touch touch)
    {
        var target = mainCamera.ScreenToWorld(touch.Position, Camera.DefaultDistance);
        foreach (var hit in Physics3D.RayCastAll(mainCamera.ScreenToRay(touch.Position), RayLength))
            if (hit.Collider.Tag == BallController.Ground_Tag) target = hit.Point;
        return target;
    }

    /// <summary>A racket, the height that it is held at, and the least and the most depth that it may have.</summary>
    public sealed record RacketInfor(Body3D racket, int positionY, Vector2 distanceZ);
}
