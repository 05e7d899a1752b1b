/*
 * Throws knives at a turning target by key and checks what sticks, what bounces and when the match
 * moves on. Several tests set the target's speed to zero, which makes the knives of one side
 * arrive at the same spot, so that a hit on wood or on an earlier knife can be arranged. Throw
 * lets the knives fly before it returns, and its flight time counts towards the waits that follow.
 */
using Pellmoor.Games.KnifeThrower;

namespace Pellmoor.Tests.Games;

public class KnifeThrowerTests : GameTest
{
    const float FlightSeconds = 0.2f;

    static KnifeThrowerManager Knives => KnifeThrowerManager.Required;

    [Fact]
    public void AKnifeSticksInWoodAndBouncesOffAKnife()
    {
        Begin(MiniGameId.KnifeThrower);
        Knives.shotTarget!.speed = 0;
        var first = Knives.playerRed.knife!;
        Throw(Key.Space, Key.Enter);
        Assert.Equal((1, 1), Scores);
        Assert.Same(Knives.shotTarget.Object, first.Object.Parent);

        var second = Knives.playerRed.knife!;
        Throw(Key.Space);
        Assert.Equal((1, 1), Scores);
        var dots = Knives.dotReds;
        // The hit lights the first dot and the miss marks the second. The third is compared with
        // its own unused sprite, which shows that one knife takes up one dot.
        Assert.Equal([Knives.spriteOn, Knives.spriteOff, dots[2].sprite], dots.Take(3).Select(dot => dot.image.Picture));
        Host.Run(1.5f);
        Assert.True(second.Object.Position.Y < Screen.WorldRect.Min.Y);
        Host.Run(0.5f);
        Assert.True(second.IsDestroyed);
    }

    [Fact]
    public void TheTargetChangesASecondAfterTheLastKnifeOfBothRows()
    {
        Begin(MiniGameId.KnifeThrower);
        var old = Knives.shotTarget!;
        UseRow(Key.Space);
        Assert.False(Knives.playerRed.OnShot());
        UseRow(Key.Enter);
        // With the 0.2 seconds inside the last Throw this makes 0.9 seconds since the key went
        // down, and the next wait makes it 1.2, so the change has to fall between the two.
        Host.Run(0.7f);
        Assert.Same(old, Knives.shotTarget);

        Host.Run(0.3f);
        Assert.NotSame(old, Knives.shotTarget);
        Assert.DoesNotContain(Knives.dotReds.Concat(Knives.dotBlues), dot => dot.IsActive);
        Assert.False(Knives.playerRed.OnShot());
        Host.Run(1.3f);
        Assert.True(old.IsDestroyed);
        Assert.True(Knives.playerRed.OnShot());
    }

    [Fact]
    public void ATieOnTheLastKnivesGoesToRedAndBringsNoNewTarget()
    {
        Begin(MiniGameId.KnifeThrower);
        var target = Knives.shotTarget!;
        target.speed = 0;
        for (int i = 1; i < KnifeThrowerTuning.KnivesPerRow; i++) Throw(Key.Space, Key.Enter);
        // The earlier knives sit where the next ones would land. A quarter turn brings bare wood
        // before both throwers, so the last pair sticks and takes 19 each to 20 each.
        target.Object.Angle += 90;
        (Match.scorePlayerRed, Match.scorePlayerBlue) = (19, 19);
        Throw(Key.Space, Key.Enter);
        Host.Run(1.5f);
        Assert.Equal(((20, 20), Sides.Red, target), (Scores, Knives.popupWin.Winner, Knives.shotTarget));
    }

    [Fact]
    public void AKnifeThatLandsAfterTheResultScoresNothing()
    {
        Begin(MiniGameId.KnifeThrower);
        (Match.scorePlayerRed, Match.scorePlayerBlue) = (19, 19);
        // Blue's knife leaves a step ahead of Red's and ends the match at 20. Red's is already in
        // the air, so it counts as thrown but leaves him at 19.
        Host.Press(Key.Enter);
        Host.Tick();
        Throw(Key.Space);
        Assert.Equal(((19, 20), Sides.Blue, 1), (Scores, Knives.popupWin.Winner, Knives.playerRed.CountKnife));
    }

    [Fact]
    public void TheComputerWaitsTwoSecondsThrowsOnlyAtWoodAndTakesNoHelp()
    {
        Driver.Open(MiniGameId.KnifeThrower, Mode.Hard);
        Knives.shotTarget!.speed = 0;
        Throw(Key.Space, Key.Enter);
        Knives.OnPlayerBlueShot();
        Host.Run(4.6f);
        Assert.Equal((1, 0), Scores);
        Host.Run(3);
        // The target stands still, so the computer's first knife now blocks its own line, and its
        // count must stay at one.
        Assert.Equal(((1, 1), 1), (Scores, Knives.playerBlue.CountKnife));
    }

    void UseRow(Key key)
    {
        for (int i = 0; i < KnifeThrowerTuning.KnivesPerRow; i++) Throw(key);
    }

    void Throw(params Key[] keys)
    {
        // All keys go down before any time runs, so the knives fly side by side. Releasing them
        // afterwards lets the next call count as a new press.
        foreach (var key in keys) Keyboard.Press(key);
        Host.Run(FlightSeconds);
        foreach (var key in keys) Keyboard.Release(key);
    }
}
