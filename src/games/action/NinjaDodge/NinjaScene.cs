/*
 * Builds the match from the camera outwards: the lanes are measured through it, the track and
 * obstacles are laid out on the lanes, and the manager is tied to the same objects. Build then
 * places those components in the scene, as creating them only wires up the references. The track
 * carries tiles and obstacles to the left while the ninjas keep their x, which is what makes them
 * seem to run.
 */
namespace Pellmoor.Games.NinjaDodge;

/// <summary>An endless temple gallery: red runs on its floor, blue on its ceiling, and a beam runs between them.</summary>
public static class NinjaScene
{
    /// <summary>A little wider than the screen, so that no gap shows as a tile goes round.</summary>
    const float TileWidth = 1200 / Screen.PixelsPerUnit;

    /// <summary>The HUD lies inside the floor and the ceiling, where nothing runs.</summary>
    const float HudY = 540, HudX = 290;

    /// <summary>Between the beam and the ceiling, clear of a winner on either.</summary>
    const float ResultY = 225;

    /// <summary>
    /// Used as the sprite's pivot, it puts the lane, not the picture's middle, on the marker, for
    /// the floor and the flipped ceiling alike.
    /// </summary>
    const float LaneInFloorPicture = 0.875f;
    const float SensorWidth = 0.1f, SensorHeight = 1;

    public static SceneObject Build()
    {
        var camera = Camera.Standard();
        var lanes = new Lanes(camera.Get<Camera>());
        var track = Track(lanes);
        var obstacles = new Obstacles(lanes, track);
        // Kept in a variable because the manager and the computer player must hold the same ninja;
        // a second call would build another.
        var blue = Runner(Sides.Blue, lanes);
        var manager = new NinjaManager
        {
            ninjaRed = Runner(Sides.Red, lanes),
            ninjaBlue = blue,
            spawn = new() { trap = obstacles.All, ninjascroll = obstacles.Scroll },
            enemy = new() { ninjablue = blue },
            parallaxEffect = new()
            {
                backgrounds = TwoTiles(() => new("Wall") { new Sprite("ninja-dodge/wall") }),
                backgroundWidth = TileWidth,
                scrollSpeed = NinjaTuning.WallSpeed,
            },
        };
        // The sensor stands at x -1.3 + 2.1 = 0.8. Its height is left to Enemy, which moves it to
        // the lane being watched.
        return new DuelScene
        {
            Camera = camera,
            World =
            [
                new("Lanes") { new PlayerTouch { lanes = lanes }, lanes.bot, lanes.mid, lanes.top },
                new SceneObject("Gallery") { manager.parallaxEffect, manager.parallaxEffect.backgrounds }.Ordered(-1),
                track,
                new("Spawner") { manager.spawn },
                new("Sensor", NinjaTuning.NinjaX + NinjaTuning.SensorLead)
                {
                    manager.enemy,
                    new BoxCollider(SensorWidth, SensorHeight) { IsTrigger = true },
                },
                manager.ninjaRed.Object,
                blue.Object,
            ],
            Widgets = [.. Sides.Both.Select(JumpButton)],
            Hud = new() { Scores = (new(-HudX, -HudY), new(-HudX, HudY)), Exit = new(HudX, HudY), ResultY = ResultY },
        }.Around(manager);
    }

    // It only answers the finger: the jump itself comes from a tap anywhere on the half.
    static Widget JumpButton(PlayerId side) => Controls.TapButton(side, "JUMP", static () => { }, width: 320, y: HudY);

    static SceneObject Track(Lanes lanes)
    {
        var mover = new MoveTrap();
        var tiles = TwoTiles(() => new SceneObject("Tile")
        {
            new SceneObject("Floor", lanes.bot.Position) { Ground(Sides.Red) },
            new SceneObject("Beam", lanes.mid.Position) { new Sprite("ninja-dodge/beam") },
            new SceneObject("Ceiling", lanes.top.Position) { Ground(Sides.Blue) }.Scaled(1, -1),
        }.Ordered(Obstacles.FloorOrder));
        // The mover sets the carrier's velocity, so that body must sit on the track for all its
        // children to move along. A tile more than one width to the left jumps two widths to the
        // right.
        return new("Track") { mover, mover.Carrier, new EndlessTiles { backgrounds = tiles, backgroundWidth = TileWidth }, tiles };

        static Sprite Ground(PlayerId side) => new(side.Hue.Paint("ninja-dodge/floor")) { Pivot = new(0.5f, LaneInFloorPicture) };
    }

    /// <summary>
    /// Takes a function because two separate tiles are needed, the second one width to the right of
    /// the first.
    /// </summary>
    static SceneObject[] TwoTiles(Func<SceneObject> tile) => [tile(), tile().At(TileWidth, 0)];

    static Ninja Runner(PlayerId side, Lanes lanes)
    {
        var ninja = new Ninja
        {
            side = side,
            lanes = lanes,
            skeletonAnimation = new(NinjaRig.Runner) { Skin = side.Hue, StartsWith = Ninja.nameAnimIdle },
            soundJump = "ninja-dodge/jump",
            soundRun = "ninja-dodge/run",
            dust = new() { Count = 6, Rate = 16, Direction = 168, Spread = 24, Speed = new(350, 650), Size = new(16, 34) },
        };
        // Lives must match the manager's scoreStart: with 5 here and 3 there, the first hit would
        // turn a shown 3 into 4.
        var lives = new LifePoint
        {
            ninja = ninja,
            lifePoint = NinjaTuning.Lives,
            soundHit = "ninja-dodge/hit",
            effectHit = Effects.Stars(),
            effectScroll = new() { Picture = "ninja-dodge/heart", Count = 7, Size = new(44, 70), Speed = new(400, 750), Drag = 4 },
        };
        // The collider, LifePoint and MeetObstacles share Body, which is also where
        // Ninja.lifePoint looks. Only x is given, as OnWake sets the height; it also stores this
        // scale, upside down for blue, as the one to restore on the home lane.
        return ninja.On(new SceneObject($"{side}", NinjaTuning.NinjaX)
        {
            new SceneObject("Dust", 0, NinjaTuning.SurfaceHeight) { ninja.dust },
            new SceneObject("Body")
            {
                ninja.skeletonAnimation,
                new BoxCollider(NinjaTuning.NinjaWidth, NinjaTuning.NinjaHeight) { IsTrigger = true },
                lives,
                lives.effectHit,
                lives.effectScroll,
                new MeetObstacles { ninja = ninja, ren = ninja.skeletonAnimation },
            },
        }.Scaled(1, -side.Half).Ordered(Obstacles.FloorOrder + 2));
    }
}
