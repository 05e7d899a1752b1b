/*
 * Turns each Course into a tree of scene objects whose colliders come from the same rails that
 * CourseRails paints, so what is seen and what the ball hits agree. MiniGolfScene builds all
 * courses up front, and GolfManager then shows one at a time. Winds belong to no course: they
 * start inactive, and GolfManager may switch one on after it has changed the map. Rails, posts and
 * the windmill's feet are solid, while the hole and the winds are triggers.
 */
namespace Pellmoor.Games.MiniGolf;

/// <summary>Builds the objects of a course, and the winds that may blow across it.</summary>
static class CourseScene
{
    /// <summary>
    /// The golfers and their balls are ordered at 1, so this draws the windmill and the flag over
    /// them.
    /// </summary>
    const int AboveBall = 2;
    const float MushroomRadius = 0.3f, StumpRadius = 0.6f;

    /// <summary>
    /// Course.Rails includes the lawn's edge, so a course is fenced in without listing it.
    /// </summary>
    public static SceneObject Build(Course course) => new(course.Name)
    {
        new CourseRails(course),
        course.Rails.Select(rail => Rail(rail.From, rail.To)),
        course.Ponds.Select(Duck),
        course.Mushrooms.Select(place => Post("mini-golf/mushroom", place, MushroomRadius)),
        course.Stumps.Select(place => Post("mini-golf/stump", place, StumpRadius)),
        course.Windmill is { } site ? Windmill(site) : null,
        Hole(course.Hole),
    };

    /// <param name="towards">1 blows to the right, −1 to the left.</param>
    public static Wind Wind(float y, int towards) => new SceneObject("Wind", 0, y)
    {
        new Wind { speed = new(towards * MiniGolfTuning.WindPush, 0) },
        new BoxCollider(Course.Lawn.Width, MiniGolfTuning.WindBreadth) { IsTrigger = true },
        new SceneObject("Gusts")
        {
            new Sprite("mini-golf/wind"),
            new Particles
            {
                Picture = "mini-golf/gust",
                Count = 4,
                Rate = 7,
                Area = new(560, 210),
                Direction = 0,
                Spread = 0,
                Spin = 0,
                Drag = 0,
                Speed = new(200, 300),
                Size = new(90, 140),
                Lifetime = new(0.6f, 0.9f),
                PlaysOnEnable = true,
            },
            new SceneObject("Cloud", Course.Lawn.Min.X + 0.1f)
            {
                new Sprite("mini-golf/cloud"),
                TweenAnimation.Idle(0.5f, (cloud, t) => cloud.Scale = new(1 + 0.1f * t)),
            },
        }.Scaled(towards, 1),
    }.Inactive().Get<Wind>();

    /// <summary>
    /// The extra thickness lets rails that share a corner overlap there. From (0, 0) to (3, 4) the
    /// capsule is 5.2 long, centred on (1.5, 2).
    /// </summary>
    static SceneObject Rail(Vector2 from, Vector2 to) => new SceneObject("Rail", (from + to) / 2)
    {
        new CapsuleCollider(Vector2.Distance(from, to) + Course.RailThickness, Course.RailThickness),
    }.Turned((to - from).Angle());

    /// <summary>
    /// The duck sits at the mean of the corners, which lies inside a convex pond but may fall
    /// outside a concave one. A pond without corners would throw here.
    /// </summary>
    static SceneObject Duck(Vector2[] pond) => new("Duck", pond.Aggregate(Vector2.Add) / pond.Length)
    {
        new Sprite("mini-golf/duck"),
        TweenAnimation.Idle(0.9f, (duck, t) => duck.LocalAngle = 12 * t - 6),
    };

    /// <summary>
    /// Only the child picture grows in, so the collider has its full radius from the start.
    /// </summary>
    static SceneObject Post(Picture picture, Vector2 place, float radius) => new(picture.Name, place)
    {
        new CircleCollider(radius),
        new SceneObject("Picture") { new Sprite(picture), TweenAnimation.Scale(0.3f, 1, 0.35f, autoPlay: true) },
    };

    /// <summary>
    /// The boxes cover 0.45 to 0.85 on either side of the middle, which leaves a gap 0.9 wide for a
    /// ball 0.28 across. The sails have no collider.
    /// </summary>
    static SceneObject Windmill(Vector2 place) => new SceneObject("Windmill", place)
    {
        new Sprite("mini-golf/windmill"),
        new BoxCollider(0.4f, 0.8f) { Offset = new(-0.65f, 0) },
        new BoxCollider(0.4f, 0.8f) { Offset = new(0.65f, 0) },
        new SceneObject("Sails", 0, 0.95f)
        {
            new Sprite("mini-golf/sails"),
            new TweenAnimation(7, (sails, t) => sails.LocalAngle = -360 * t)
            {
                Ease = Ease.Linear,
                Loop = LoopKind.Restart,
                AutoPlay = true,
            },
        },
    }.Ordered(AboveBall);

    /// <summary>
    /// GolfBall knows the hole by this tag. The ball's own radius counts too, so it drops once the
    /// centres are within 0.15 + 0.14 = 0.29.
    /// </summary>
    static SceneObject Hole(Vector2 place) => new("Hole", place)
    {
        new Sprite("mini-golf/hole"),
        new CircleCollider(MiniGolfTuning.CupRadius) { IsTrigger = true, Tag = GolfBall.tagHole },
        new SceneObject("Flag")
        {
            new Sprite("mini-golf/flag"),
            TweenAnimation.Idle(0.8f, (flag, t) => flag.LocalAngle = 6 * t - 3),
        }.Ordered(AboveBall),
    };
}
