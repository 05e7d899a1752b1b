/*
 * Checks the running game in which two ninjas change lanes to dodge what comes along the track.
 * Tests of lanes and the computer use keys and taps, while tests of damage and obstacles first
 * silence the random stream and then place single things by hand. DropOnRed lays tagged triggers
 * on the red ninja, and spawn.Send puts a real obstacle on the track. Lives serve as the score, so
 * each side starts at 3.
 */
using Pellmoor.Games.NinjaDodge;

namespace Pellmoor.Tests.Games;

public class NinjaDodgeTests : GameTest
{
    const float JumpSeconds = 0.5f;

    static NinjaManager Run => NinjaManager.Required;
    static Lanes Lanes => Run.ninjaRed.lanes;
    static SceneObject Track => Stage.FindAll<MoveTrap>().Single().Object;
    static Obstacles Templates => new(Lanes, Track);

    [Fact]
    public void KeysSwitchLanesButNotInTheCountdownOrInMidAir()
    {
        Driver.Open(MiniGameId.NinjaDodge, Mode.Friend);
        // Pressed during the countdown, so Red must still be on the bottom lane once it is over.
        Host.Press(Key.Space);
        Host.Run(3.05f);
        Assert.Equal((3, 3), Scores);
        Assert.True(Run.ninjaRed.IsOn(Lanes.bot));

        // The second press of each key comes while its ninja is in the air. If it counted, the two
        // would not both end on the middle lane.
        foreach (var key in new[] { Key.Space, Key.Enter, Key.Space, Key.Enter }) Host.Press(key);
        Host.Run(JumpSeconds);
        Assert.True(Run.ninjaRed.IsOn(Lanes.mid) && Run.ninjaBlue.IsOn(Lanes.mid));
        // They share the beam from two sides: Red has come up from below and hangs from it upside
        // down, Blue has come down and stands on it.
        Assert.Equal((-1, 1), (Run.ninjaRed.Object.Scale.Y, Run.ninjaBlue.Object.Scale.Y));

        Host.Tap(new Vector2(900, 1200));
        Host.Run(JumpSeconds);
        Assert.True(Run.ninjaRed.IsOn(Lanes.mid) && Run.ninjaBlue.IsOn(Lanes.top));
        Assert.Equal(-1, Run.ninjaBlue.Object.Scale.Y);
    }

    [Fact]
    public void TheComputerAloneMovesBlueAndDodgesAllWhenItIsSureTo()
    {
        Begin(MiniGameId.NinjaDodge, Mode.Hard);
        Assert.Equal(NinjaTuning.Rows[^1].jumpProbabilities, Run.enemy.JumpProbabilities);
        Host.Press(Key.Enter);
        Host.Tap(new Vector2(900, 1200));
        Host.Run(JumpSeconds);
        Assert.True(Run.ninjaBlue.IsOn(Lanes.top));

        Run.enemy.JumpProbabilities = 99;
        // Red never moves here, so without this his hits would end the run before the computer has
        // been tested.
        Run.ninjaRed.lifePoint.Enabled = false;
        // False is the wanted result: in 120 seconds Blue neither blinks from a hit nor does the
        // run end.
        Assert.False(Host.RunUntil(() => Run.ninjaBlue.skeletonAnimation.IsPlaying(Ninja.nameAnimBlink, track: 1) || Run.IsOver, 120));
    }

    [Fact]
    public void AHitProtectsForAMomentFromAllButScrollsAndLavaKills()
    {
        BeginWithoutStream();
        // The trap takes one life, 3 to 2. The other two follow within the protected moment and
        // take nothing.
        DropOnRed(Tags.Trap, Tags.Shuriken, Tags.Magma);
        Assert.Equal((2, 3), Scores);
        DropOnRed(Tags.Scroll, Tags.Scroll, Tags.Scroll, Tags.Scroll);
        // Four scrolls lift the life points from 2 to 6 in spite of the protection, while the
        // score shown stops at 5.
        Assert.Equal((5, 6), (Scores.Red, Run.ninjaRed.lifePoint.lifePoint));

        Host.Run(NinjaTuning.BlinkSeconds);
        // Lava takes all six lives at once, and the scroll after it must not bring him back.
        DropOnRed(Tags.Magma, Tags.Scroll, Tags.Trap);
        Assert.Equal((0, 3), Scores);
        Assert.Equal(Sides.Blue, Run.popupWin.Winner);
        Host.Run(1);
        Assert.True(Run.ninjaRed.Object.Position.Y < Screen.WorldRect.Min.Y);
    }

    [Fact]
    public void ObstaclesAreMirroredOnceAndGoOnlyOnceWhollyOffTheScreen()
    {
        BeginWithoutStream();
        foreach (var side in Sides.Both) Run.NinjaOf(side).lifePoint.Enabled = false;
        var asSent = Vector2.One;
        var asScroll = new Vector2(NinjaTuning.ScrollEntry, NinjaTuning.LowestScroll);
        (Func<SceneObject> Template, Vector2 Placed, float[] Heights)[] cases =
        [
            (Templates.Spikes, asSent, [-3.5f, 3.5f]),
            (Templates.Shuriken, asSent, [-1.75f, 1.75f]),
            (Templates.Lava, asSent, [-3.605f, 3.675f]),
            (Templates.Double, asSent, [-3.5f, -3.5f, 3.5f, 3.5f]),
            // A scroll enters furthest out, so it is still on the screen when the others would have gone.
            (Templates.Scroll, asScroll, [-2.8f, 2.8f]),
        ];
        foreach (var (template, placed, heights) in cases)
        {
            // The factor of one leaves a position as it was sent. For scrolls it moves the start
            // out to the furthest entry and the lowest height.
            Run.spawn.Send(template).Position *= placed;
            Host.Run(0.02f);
            var parts = Track.FindAll<SetPosition>().Select(part => part.Object).ToList();
            // The number of heights matters as much as their values: a part that was mirrored
            // twice would add an entry. Double has two parts at each height, so four in all.
            Assert.Equal(heights, parts.Select(part => MathF.Round(part.Position.Y, 3)).Order());

            Dictionary<SceneObject, float> rightEdges = [];
            bool gone = Host.RunUntil(() =>
            {
                // Overwrites the edge at each check while the part exists, so what remains is the
                // last place it was seen before it went.
                foreach (var part in parts.Where(part => !part.IsDestroyed))
                    rightEdges[part] = part.FindAll<Sprite>().Max(sprite => sprite.Bounds.Max.X);
                return parts.TrueForAll(part => part.IsDestroyed);
            }, 2 * NinjaTuning.ObstacleSeconds);
            Assert.True(gone, $"{parts[0]} stays");
            Assert.All(rightEdges, edge => Assert.True(edge.Value < Screen.WorldRect.Min.X, $"{edge.Key} went at {edge.Value}"));
        }
    }

    [Theory, InlineData(false), InlineData(true)]
    public void ABearTrapShutsTheJawsThatFaceEachNinja(bool onTheBeam)
    {
        BeginWithoutStream();
        if (onTheBeam) Array.ForEach([Key.Space, Key.Enter], Host.Press);
        Run.spawn.Send(Templates.BearTrap).Position = new(Lanes.EntryX, (onTheBeam ? Lanes.mid : Lanes.bot).Position.Y);
        Host.Run(2);

        Assert.Equal((2, 2), Scores);
        // On the beam a single trap lies between the ninjas and serves both. On the ground lane it
        // is mirrored, so there are two.
        Assert.Equal(onTheBeam ? 1 : 2, Track.FindAll<BearTrap>().Count());
        var shut = Track.SelfAndDescendants().Where(each => each is { Name: "jaws-shut", IsActive: true });
        // Height and upright or inverted scale are compared as sorted pairs, so there must be
        // exactly one shut pair of jaws for each ninja, turned the same way as he is.
        Assert.Equal(
            Sides.Both.Select(side => Run.NinjaOf(side).Object).Select(ninja => (ninja.Position.Y, ninja.Scale.Y)).Order(),
            shut.Select(jaws => (jaws.Position.Y, jaws.WorldScale.Y)).Order());
    }

    [Fact]
    public void TheStreamTightensHoldsDoublesBackAndBringsAScrollWithEveryFifth()
    {
        Driver.Open(MiniGameId.NinjaDodge, Mode.Friend);
        List<(bool IsDouble, double At)> sent = [];
        List<int> scrollsWith = [];
        Run.spawn.trap = [() => Note(isDouble: false), () => Note(isDouble: true)];
        // A scroll is made before the obstacle it comes with is noted, so one is added: with five
        // sent, it belongs to the sixth.
        Run.spawn.ninjascroll = () => new SceneObject("Scroll").With(_ => scrollsWith.Add(sent.Count + 1));
        Host.RunUntil(() => sent.Count == 30, 70);

        Assert.Equal([6, 11, 16, 21, 26], scrollsWith);
        // The index counts from zero, so the first double may be the seventh obstacle at the
        // earliest. If none came, the index would be -1 and fail.
        Assert.InRange(sent.FindIndex(each => each.IsDouble), 6, 29);
        // Leaves out the first 15 gaps, in which the stream is still tightening.
        Assert.All(sent.Zip(sent.Skip(1)).Skip(15), pair => Assert.InRange(pair.Second.At - pair.First.At, 1.07, 1.68));

        SceneObject Note(bool isDouble) => new SceneObject("Obstacle").With(_ => sent.Add((isDouble, Time.Now)));
    }

    void BeginWithoutStream()
    {
        Begin(MiniGameId.NinjaDodge);
        // The stream goes on, but with empty objects that touch nobody.
        Run.spawn.trap = [() => new("Nothing"), () => new("Nothing")];
        Run.spawn.ninjascroll = Run.spawn.trap[0];
    }

    void DropOnRed(params string[] tags)
    {
        foreach (string tag in tags)
        {
            var thing = new SceneObject(tag, Run.ninjaRed.Body.Position) { new CircleCollider(0.5f) { IsTrigger = true } };
            Stage.Spawn(thing.Tagged(tag));
            // Just long enough for one contact. Several drops in a row still fit into the
            // protection after a hit.
            Host.Run(0.04f);
            thing.Destroy();
        }
    }
}
