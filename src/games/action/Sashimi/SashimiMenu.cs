namespace Pellmoor.Games.Sashimi;

/// <summary>The kinds of food, and the tables that are laid with them.</summary>
static class SashimiMenu
{
    const float EntryDelay = 0.2f, ShakeSeconds = 0.3f, ShakeReach = 0.05f;
    const int ShakeSwings = 5;

    static readonly Food
        maki = new("maki", Score: 1, Radius: 0.3f), riceBall = new("rice-ball", Score: 1, Radius: 0.3f),
        egg = new("egg", Score: 2, Radius: 0.29f), salmon = new("salmon", Score: 2, Radius: 0.29f),
        prawn = new("prawn", Score: 3, Radius: 0.26f), octopus = new("octopus", Score: 3, Radius: 0.26f),
        roe = new("roe", Score: 5, Radius: 0.2f);

    public static IReadOnlyList<Func<Table>> Tables { get; } =
    [
        () => Lay("bamboo", speed: 55, maki, salmon, maki, egg, maki, salmon, maki, egg),
        () => Lay("porcelain", speed: -70, salmon, prawn, riceBall, salmon, octopus, riceBall, maki),
        () => Lay("lacquer", speed: 80, roe, null, maki, egg, riceBall, null, prawn, maki, salmon),
        () => Lay("lotus", speed: -62, riceBall, maki, egg, null, octopus, maki, riceBall, salmon, null, prawn),
        () => Lay("blossom", speed: 95, prawn, egg, octopus, salmon, maki, riceBall),
        () => Lay("lacquer", speed: -105, roe, maki, null, roe, riceBall, null),
    ];

    /// <param name="places">Spread evenly round the table; null leaves a gap.</param>
    static Table Lay(string top, float speed, params Food?[] places)
    {
        var table = new Table
        {
            speed = speed,
            rigidbody = new Body2D { Kind = BodyKind.Kinematic, AngularDamping = 0 },
            lstSushis = [.. places.Select((food, i) => food?.ServeAt(i * 360f / places.Length)).OfType<Sushi>()],
            animScale = new(SashimiTuning.SecondsUntilReady - EntryDelay, static (self, t) => self.Scale = new(t))
            {
                StartDelay = EntryDelay,
                Ease = Ease.OutBack,
                AutoPlay = true,
            },
            animShot = new(ShakeSeconds, static (self, t) => self.LocalPosition = new(ShakeReach * Easing.Wobble(t, ShakeSwings), 0)),
            soundShow = "sashimi/serve",
        };
        // It starts at any angle, so that the best piece is as likely to reach one side first as the other.
        return table.On(new SceneObject("Table")
        {
            table.rigidbody,
            table.animScale,
            new SceneObject("Top") { new Sprite($"sashimi/table-{top}"), table.animShot },
            table.lstSushis.Select(sushi => sushi.Object),
            // After the food, so that a strike that reaches both in one step is told of the food first.
            new SceneObject("Bare") { new CircleCollider(SashimiTuning.TableRadius) { Tag = Chopstick.tagTable, IsTrigger = true } },
        }.Turned(Rng.Range(0f, 360f)));
    }

    /// <summary>A kind of food. The dearer it is, the smaller a target.</summary>
    sealed record Food(string Name, int Score, float Radius)
    {
        const float BreathSeconds = 0.6f, BreathDepth = 0.05f;

        public Sushi ServeAt(float angle)
        {
            var sushi = new Sushi { Score = Score, rd = new Body2D { Kind = BodyKind.Kinematic } };
            var breath = TweenAnimation.Idle(BreathSeconds, static (self, t) => self.Scale = new(1, 1 + BreathDepth * t));
            return sushi.On(new SceneObject(Name, Maths.Direction(angle) * SashimiTuning.FoodRing)
            {
                sushi.rd,
                new CircleCollider(Radius) { Tag = Chopstick.tagFood, IsTrigger = true },
                new SceneObject("Picture") { new Sprite($"sashimi/{Name}"), breath },
                new SceneObject("Value", 0.27f, 0.27f) { new Sprite("sashimi/tag"), new Text($"{Score}", 40) }.Ordered(1),
            }.Ordered(1));
        }
    }
}
