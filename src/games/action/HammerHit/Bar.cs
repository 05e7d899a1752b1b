namespace Pellmoor.Games.HammerHit;

/// <summary>The strength tester: a swinging needle, and a puck that flies the higher the more upright the needle is stopped.</summary>
public sealed class Bar : Component
{
    const float FlightSeconds = 1;
    const float Horizontal = 90;

    /// <summary>The needle's swing. Its object's angle is the needle's, 0 being upright.</summary>
    public required TweenAnimation animStick;

    /// <summary>Turns the tester from red's side to blue's.</summary>
    public required TweenAnimation rotateBar;

    public required SceneObject pointRed, pointBlue;

    /// <summary>The puck's height after a perfect strike.</summary>
    public required float length;

    public required StrikeEffects effects;

    static HammerHitManager Manager => HammerHitManager.Required;

    public static int PointsFor(float value) => (int)(value * HammerHitManager.PerfectScore);

    /// <summary>The needle's value to two decimals: 1 upright, 0 horizontal, and negative below that.</summary>
    public float GetPoint() => MathF.Round((Horizontal - MathF.Abs(Maths.DeltaAngle(0, animStick.Object.LocalAngle))) / Horizontal, 2);

    public void ActiveRotateStick() => animStick.Restart();

    public void RotateBar()
    {
        bool isRed = Manager.turnPlayer.IsRed;
        if (isRed) rotateBar.PlayBackwards();
        else rotateBar.Restart();
        MovePucks(0, rotateBar.Duration);
        effects.Clear();
        StartTask(SwapPoint(isRed, rotateBar.Duration));
    }

    public IEnumerable<Wait> SwapPoint(bool isRed, float delay)
    {
        yield return Wait.Seconds(delay);
        pointRed.SetActive(isRed);
        pointBlue.SetActive(!isRed);
        ActiveRotateStick();
        Manager.isHit = false;
    }

    public IEnumerable<Wait> Hit(float delay)
    {
        yield return Wait.Seconds(delay);
        animStick.Pause();
        float value = GetPoint();
        MovePucks(value * length, FlightSeconds);
        effects.Strike();
        yield return Wait.Seconds(FlightSeconds);
        effects.Land(PointsFor(value), value * length);
        Manager.AddScore(PointsFor(value));
    }

    void MovePucks(float height, float seconds)
    {
        pointRed.LocalMoveYTo(height, seconds);
        pointBlue.LocalMoveYTo(height, seconds);
    }
}
