/*
 * Builds the table, both arms, both rows of cards and the HUD, and hands them to the manager.
 * Player makes a side's hand and toggles first, and Build then shares them: Arm and Row place them
 * in the scene, while the manager gets the same objects to drive. The order of the types array
 * ties everything together, since pictures, keys, card positions and the manager's reading of a
 * choice all go by a type's number.
 */
using static Pellmoor.Games.RockPaperScissors.PlayerHand;

namespace Pellmoor.Games.RockPaperScissors;

/// <summary>Two gloved hands across a craft table, and three cards for each side.</summary>
public static class RockPaperScissorsScene
{
    const string Folder = "rock-paper-scissors/";

    /// <summary>A hand swings about its elbow: this far from the middle of the table, and from its knuckles, in world units.</summary>
    const float ElbowDistance = 4.05f, ForearmLength = 3.1f;

    /// <summary>Each arm is this far to its own side of the middle, so that a blow passes beside the other hand and hides none of it.</summary>
    const float ArmAside = 0.9f;

    const float CardSize = 176, CardPitch = 204;
    const float TimeFont = 160;

    /// <summary>
    /// Must stay in the order of HandType, because both hand pictures and toggles are later looked
    /// up by the number of the type.
    /// </summary>
    static readonly HandType[] types = [HandType.Rock, HandType.Paper, HandType.Scissors];

    public static SceneObject Build()
    {
        var (red, blue) = (Player(Sides.Red), Player(Sides.Blue));
        var hud = new GamePlayPopup { playerRed = Row(Sides.Red, red.lstToggles), playerBlue = Row(Sides.Blue, blue.lstToggles) };
        hud.textTime.FontSize = TimeFont;
        // Hides the second row from the outset when the computer plays blue. The manager sets this
        // again only after the countdown.
        hud.PlayvsBot(!Sides.Blue.IsHuman);
        return new DuelScene
        {
            World = [new("Table") { new Sprite(Folder + "table") }, Arm(Sides.Red, red.playerHand), Arm(Sides.Blue, blue.playerHand)],
            Widgets = [hud.playerRed, hud.playerBlue],
            Hud = new() { Component = hud },
        }.Around(new RockPaperScissorsManager
        {
            popupGamePlay = hud,
            playerInforRed = red,
            playerInforBlue = blue,
            soundReveal = Folder + "reveal",
        });
    }

    /// <summary>
    /// Rock gives "rock-paper-scissors/rock". The same name serves as the hand's picture, as its
    /// winning sound and, with "-card" added, as the card's picture.
    /// </summary>
    static string AssetOf(HandType type) => Folder + $"{type}".ToLowerInvariant();

    static RockPaperScissorsManager.PlayerInfor Player(PlayerId side)
    {
        PlayerHardInfor[] hands = [.. types.Select(type => new PlayerHardInfor(type, side.Hue.Paint(AssetOf(type)), AssetOf(type)))];
        var hand = new PlayerHand
        {
            iconHand = new(hands[0].spriteIcon) { Pivot = new(0.5f, 0.4f) },
            attackParticle = Effects.Stars(count: 12),
            lstHandInfors = hands,
            audioSwing = Folder + "swing",
        };
        // Indexed by type: left is rock, down is paper and right is scissors, matching the cards
        // from left to right.
        Key[] keys = [side.Keys.Left, side.Keys.Down, side.Keys.Right];
        return new(hand, [.. types.Select(type => Card(side, type, keys[(int)type]))]);
    }

    /// <summary>
    /// Turning blue's arm by 180 degrees makes local up point at the middle for both sides, so
    /// PlayerHand needs no case for the side. At rest the knuckles stop 4.05 - 3.1 = 0.95 short of
    /// the middle, and a strike of 1.8 carries them 0.85 past it. The idle breathing scales the
    /// arm, leaving the hand's own scale free for its tweens.
    /// </summary>
    static SceneObject Arm(PlayerId side, PlayerHand hand) => new SceneObject($"{side} arm", side.Half * ArmAside, side.Half * ElbowDistance)
    {
        TweenAnimation.Idle(0.8f, (arm, t) => arm.Scale = new(1 + 0.015f * t)),
        new SceneObject("Hand") { hand, hand.iconHand, new SceneObject("Knuckles", 0, ForearmLength) { hand.attackParticle }.Ordered(20) },
    }.Turned(side.IsRed ? 0 : 180);

    static ToggleHand Card(PlayerId side, HandType type, Key key)
    {
        var choice = new ToggleHand
        {
            key = key,
            frameChosen = new Widget("Chosen")
            {
                Toybox.Slab(Palette.Sun.Main),
                TweenAnimation.Scale(1, 1.12f, 0.2f, autoPlay: true),
            }.Inactive(),
            frameMiss = Toybox.Icon(Folder + "miss", 0, 0, CardSize).Inactive(),
            audioClick = Folder + "choose",
        };
        // Subtracting 1 centres the three cards, at -204, 0 and 204. The key cap goes to (68,
        // -72), near a lower corner of the card.
        return choice.On(new Widget($"{side} {type}", ((int)type - 1) * CardPitch, 0, CardSize, CardSize)
        {
            choice.toggle,
            Toybox.Slab(Palette.Paper),
            choice.frameChosen,
            Toybox.Icon(side.Hue.Paint(AssetOf(type) + "-card"), 0, 6, CardSize - 30),
            choice.frameMiss,
        }.KeyedFor(side, key, capAt: new(CardSize / 2 - 20, 16 - CardSize / 2)));
    }

    static SceneObject Row(PlayerId side, List<ToggleHand> choices)
    {
        // The minus sign puts the sign on the row's inner side, towards the middle of the screen.
        // The plate is 232 high, so an offset of 126 centres the sign just beyond its edge at 116.
        var sign = new Widget("Ready", 0, -side.Half * 126, 190, 64)
        {
            Toybox.Slab(Palette.Leaf.Main, glint: false),
            Toybox.Label(Text.Outlined("READY", Toybox.BodyFont), 0, 4, 170, 50),
        }.Inactive();
        return new Widget($"{side} choices", 0, side.Half * Controls.RowY, 3 * CardPitch + 40, CardSize + 56)
        {
            new Plate(side.Hue.Shade) { Radius = 72, Shadow = 12 },
            new ChoiceRow { choices = choices, readySign = sign },
            choices.Select(choice => choice.Object),
            sign,
        };
    }
}
