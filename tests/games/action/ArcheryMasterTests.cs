/*
 * Plays short archery matches and checks scoring, map changes, aiming by keys and the computer's
 * shots. Most tests go through BeginWith, which opens the game and cuts its map down to targets at
 * chosen places, so that one arrow has a known result. They then press keys or tap, let the host
 * run for a set time, and read the outcome from the manager that is running at that moment.
 */
using Pellmoor.Games.ArcheryMaster;

namespace Pellmoor.Tests.Games;

public class ArcheryMasterTests : GameTest
{
    const float ReloadSeconds = ArcheryMasterTuning.SecondsBetweenShots + 0.05f;

    static readonly Vector2 aside = new(1.5f, 0);

    static ArcheryMasterManager Archery => ArcheryMasterManager.Required;

    [Fact]
    public void EveryMapIsTheSameFromBothEnds()
    {
        Assert.True(ArcheryMaps.All.Count >= 8);
        Assert.All(ArcheryMaps.All, map =>
        {
            var places = map().FindAll<Target>().Select(target => target.Object.Position).ToList();
            Assert.NotEmpty(places);
            // Each target needs a partner at the point opposite through the centre: one at (1.5,
            // 2) calls for one at (-1.5, -2), while one at (0, 0) is its own partner.
            Assert.All(places, place => Assert.Contains(-place, places));
        });
    }

    [Fact]
    public void OneArrowFellsALineAndAnEmptyFieldIsChangedAfterASecond()
    {
        BeginWith(Mode.Friend, new(0.5f, -1), new(1, 1.05f));
        var old = Archery.map;
        Host.Tap(Camera.Main!.WorldToScreen(Archery.bowRed.PullBackPoint(new(1, 1.05f))));
        Host.Run(ReloadSeconds);
        Assert.Equal((2, 0), Scores);

        // Both targets are down but the old map still stands, so blue's key must not spend an
        // arrow on it.
        Host.Press(Key.Enter);
        Assert.False(Archery.bowBlue.isShot);
        Assert.Same(old, Archery.map);
        Host.Run(0.7f);
        Assert.NotSame(old, Archery.map);
        Assert.Equal(ArcheryMasterTuning.ArrowsPerMap - 1, Archery.bowRed.CountArrow);
    }

    [Theory]
    [InlineData(Key.A, Key.Space, -1, 1, 0)]
    [InlineData(Key.Right, Key.Enter, 1, 0, 1)]
    public void KeysAloneAimTheWayTheyPointAndShoot(Key turn, Key shoot, int way, int red, int blue)
    {
        BeginWith(Mode.Friend, way * aside);
        Keyboard.Press(turn);
        Host.Run(0.45f);
        Keyboard.Release(turn);
        Host.Run(0.3f);
        Host.Press(shoot);
        Host.Run(ReloadSeconds);
        Assert.Equal((red, blue), Scores);
    }

    [Fact]
    public void EmptyQuiversChangeTheMapEvenWithAnArrowOnTheOtherBow()
    {
        BeginWith(Mode.Friend, aside);
        var old = Archery.map;
        for (int shot = 1; shot < ArcheryMasterTuning.ArrowsPerMap; shot++)
        {
            Host.Press(Key.Space);
            Host.Press(Key.Enter);
            Host.Run(ReloadSeconds);
        }
        // Each bow has now shot one arrow fewer than a map allows. Red spends its last one while
        // blue's stays on the bow, and that alone must change the map.
        Assert.True(Archery.IsPlaying);
        Host.Press(Key.Space);
        Host.Run(1.1f);
        Assert.NotSame(old, Archery.map);
        Assert.Equal(2, Stage.FindAll<Arrow>().Count());
    }

    [Fact]
    public void TheWinningHitKeepsItsMapAndLaterHitsScoreNothing()
    {
        BeginWith(Mode.Friend, new Vector2(0, -1));
        var old = Archery.map;
        Match.scorePlayerRed = Archery.scoreWin - 1;
        Host.Press(Key.Space);
        // Long enough for a map change to have happened, so finding the old map shows that the win
        // held it back.
        Host.Run(1.5f);
        Archery.AddScore(Sides.Blue, 1);
        Assert.Equal((Sides.Red, old, (Archery.scoreWin, 0)), (Archery.popupWin.Winner, Archery.map, Scores));
    }

    [Fact]
    public void TheComputerShootsTheLowestTargetAndTakesNoHelp()
    {
        BeginWith(Mode.Easy, new(-1.5f, -1), new(1.5f, 1));
        Host.Press(Key.Enter);
        Host.Tap(new Vector2(540, 1700));
        Assert.False(Archery.bowBlue.isShot);
        Assert.True(Host.RunUntil(() => Scores == (0, 1), 3));
        Assert.Equal([false, true], Archery.targets.Select(target => target.IsShow));
    }

    [Fact]
    public void TheComputerDoesNotShootWhileTheMapChanges()
    {
        BeginWith(Mode.Easy, new Vector2(0, -1));
        Host.Run(0.9f);
        Host.Press(Key.Space);
        Assert.True(Host.RunUntil(() => !Archery.IsPlaying, 0.5f));
        // Red's hit on the only target has stopped play, and false here means that the computer
        // held its shot for the whole 0.95 seconds.
        Assert.False(Host.RunUntil(() => Archery.bowBlue.isShot, 0.95f));
    }

    /// <summary>Starts a match on a map that is cut down to targets at these places.</summary>
    void BeginWith(Mode mode, params Vector2[] places)
    {
        Begin(MiniGameId.ArcheryMaster, mode);
        Host.Run(0.05f);
        // Keeps the first targets, one for each place, so the map must have at least as many
        // targets as places. The spare ones are hidden first because the next line picks out what
        // to remove by IsShow.
        foreach (var spare in Archery.targets[places.Length..]) spare.Hide();
        Archery.targets.RemoveAll(target => !target.IsShow);
        foreach (var (target, place) in Archery.targets.Zip(places)) target.Object.Position = place;
    }
}
