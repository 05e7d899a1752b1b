namespace Pellmoor.Games.Shared;

/// <summary>The layout of a turn game whose board is as wide as the screen: each side has a mascot and a score at its own end.</summary>
public static class TurnTable
{
    const float MascotY = 4.3f;

    public static DuelHud Hud => new()
    {
        Scores = (new(-140, -570), new(-140, 570)),
        Exit = new(308, 490),
        TurnBannerY = 408,
        ResultY = 430,
    };

    /// <summary>A figure that hops while it is its side's turn and dozes otherwise, so that the turn shows without colour.</summary>
    public static SceneObject Mascot(PlayerId side, Picture awake, Picture asleep, Func<bool> isOnTurn)
    {
        var sprite = new Sprite(asleep);
        return new("Mascot", 0, side.Half * MascotY)
        {
            new SceneObject("Figure") { sprite, new Hopper(sprite, awake, asleep, isOnTurn) },
        };
    }

    sealed class Hopper(Sprite sprite, Picture awake, Picture asleep, Func<bool> isOnTurn) : Component
    {
        const float DozingScale = 0.75f, WakingRate = 7;
        const float HopsPerSecond = 1.8f, HopHeight = 0.09f, SwayAngle = 6, Breath = 0.025f;

        float liveliness;

        protected override void OnFrame()
        {
            bool isAwake = isOnTurn();
            float swing = float.SinPi((float)Time.Now * HopsPerSecond);
            liveliness = Maths.MoveTowards(liveliness, isAwake ? 1 : 0, WakingRate * Time.Delta);
            sprite.Picture = isAwake ? awake : asleep;
            Object.Scale = new(float.Lerp(DozingScale + Breath * float.SinPi((float)Time.Now), 1, liveliness));
            Object.LocalPosition = new(0, liveliness * HopHeight * MathF.Abs(swing));
            Object.LocalAngle = liveliness * SwayAngle * swing;
        }
    }
}
