/*
 * Builds the whole table up front, with every card and row inactive; Table.Show later switches on
 * as many as the difficulty needs. Switching a card on starts its slide from the pack, and Card
 * plays the flip forwards or backwards to turn it. The rug is handed to the scene as the
 * background for the side on turn.
 */
namespace Pellmoor.Games.Memory;

/// <summary>Picture cards on a playroom rug that takes the colour of the side on turn.</summary>
public static class MemoryScene
{
    /// <summary>
    /// Table reads one count for each pair of rows, so six rows match the three entries of
    /// CardsPerRow. The 24 places cover the largest deal of 22.
    /// </summary>
    const int RowCount = 6, CardsInRow = 4;
    const float CardWidth = 140, CardHeight = 152, Gap = 10;
    const float EdgeY = 572;
    const float DealSeconds = 0.45f, FlipSeconds = 0.3f;

    /// <summary>How much larger a card looks when it is lifted edge-on.</summary>
    const float FlipLift = 0.18f;

    /// <summary>
    /// A card's ID is an index into this list. The hard deal of 22 cards uses IDs 0 to 10, which
    /// takes all eleven faces.
    /// </summary>
    static readonly string[] faces = ["apple", "frog", "whale", "chick", "cat", "rocket", "grapes", "panda", "rainbow", "cone", "tree"];

    public static SceneObject Build()
    {
        var table = new Table
        {
            lineCards = [.. Enumerable.Range(0, RowCount).Select(Row)],
            pack = new("Pack") { new Sprite("memory/pack"), TweenAnimation.Idle(0.9f, (pack, t) => pack.LocalAngle = 8 * t - 4) },
            soundDeal = "memory/deal",
        };
        var manager = new MemoryManager
        {
            table = table,
            imageCards = [.. faces.Select(face => (Picture)$"memory/face-{face}")],
            soundCorrect = "memory/pair",
        };
        var rug = new Sprite("memory/rug") { Color = Palette.Sun.Main };
        return new DuelScene
        {
            World = [new("Playroom") { new Sprite("memory/floor"), rug, new Sprite("memory/weave") }],
            Widgets = [new("Table") { table, table.pack, table.lineCards.Select(line => line.Object) }],
            TurnBackground = rug,
            Hud = new() { Scores = (new(-296, -EdgeY), new(-296, EdgeY)), Exit = new(304, EdgeY), TurnBannerY = EdgeY, ResultY = 0 },
        }.Around(manager);
    }

    static LineCard Row(int index)
    {
        var line = new LineCard { cards = [.. Enumerable.Range(0, CardsInRow).Select(_ => NewCard())], pitch = CardWidth + Gap };
        // Even rows go above the middle and odd ones below: rows 0 and 1 lie at 81 and -81, rows 2
        // and 3 at 243 and -243.
        float distance = (index / 2 + 0.5f) * (CardHeight + Gap);
        return line.On(new SceneObject($"Row {index}", 0, index % 2 == 0 ? distance : -distance)
        {
            line.cards.Select(card => card.Object),
        }.Inactive());
    }

    static Card NewCard()
    {
        // The card comes before its objects because the leaf and the button below refer to its
        // members.
        var card = new Card
        {
            soundRotation = "memory/flip",
            animationClick = new TweenAnimation(FlipSeconds, Flip) { Ease = Ease.InOutSine },
            imageCard = new Sprite(null) { Enabled = false },
            body = new("Body") { new TweenAnimation(DealSeconds, SlideFromPack) { Ease = Ease.OutCubic, AutoPlay = true } },
            effectTaken = Effects.Stars(),
        };
        // The face is mirrored, so that it reads the right way once the card is over.
        card.body.Add(new SceneObject("Leaf")
        {
            new Sprite("memory/back"),
            card.animationClick,
            new SceneObject("Face") { card.imageCard }.Scaled(-1, 1),
        });
        return card.On(new Widget("Card", 0, 0, CardWidth, CardHeight)
        {
            new Button(card._OnClick),
            card.body,
            new SceneObject("Stars") { card.effectTaken },
        }.Inactive());
    }

    /// <summary>
    /// Halfway, at t = 0.5, the leaf stands at 90 degrees and is 1.18 times as tall. ShowImage
    /// reads the rotation, so it has to come after it is set.
    /// </summary>
    static void Flip(SceneObject leaf, float t)
    {
        leaf.LocalRotation = Maths.Euler(0, 180 * t, 0);
        leaf.Scale = new(1, 1 + FlipLift * float.SinPi(t));
        leaf.FindInParents<Card>()!.ShowImage();
    }

    /// <summary>
    /// Runs from the origin at t = 0 to the card's own place at t = 1.
    /// </summary>
    static void SlideFromPack(SceneObject body, float t) => body.Position = body.Parent!.Position * t;
}
