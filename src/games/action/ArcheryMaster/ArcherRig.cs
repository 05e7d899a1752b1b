namespace Pellmoor.Games.ArcheryMaster;

/// <summary>The archer's figure: a fox beside a bow that points up.</summary>
static class ArcherRig
{
    public const string Idle = "Idle", Attack = "Attack";

    /// <summary>From the middle of the bow to a tip, in screen pixels.</summary>
    public const float HalfSpan = 132;

    const float FullDraw = ArcheryMasterTuning.DrawLength * Screen.PixelsPerUnit;
    const int DrawKeys = 12;

    /// <summary>For blue the whole figure is turned round, so the fox is turned back to stay on his feet.</summary>
    public static Rig Fox(PlayerId side) => new(
        [
            new("sight", "archery/sight", 0, 320),
            new("bowArm", "archery/bow-arm", -60, -10),
            new("drawArm", "archery/draw-arm", -104, -84) { Angle = 30 },
            new("bow", "archery/bow"),
            new("fox", null, -138, -96) { Angle = side.IsRed ? 0 : 180, Mirrored = !side.IsRed },
            new("tail", "archery/tail", -34, -50, "fox"),
            new("body", "archery/body", 0, -34, "fox"),
            new("head", "archery/head", 0, 74, "body"),
        ],
        new Motion(Idle, 1.6f).Fade("sight", 0).Scale("body", 1, 1.04f, 1).Turn("tail", 0, -14, 0).Turn("head", -3, 2, -3),
        new Motion(Attack, 1)
            .Show("head", "archery/head-aim").Fade("sight", 0.4f, 1).Turn("tail", 0, -24)
            .Turn("drawArm", Evenly(share => PawAt(share).Angle() - PawAt(0).Angle()))
            .ScaleX("drawArm", Evenly(share => PawAt(share).Length() / PawAt(0).Length())));

    /// <summary>From the shoulder to the paw that holds the string.</summary>
    static Vector2 PawAt(float share) => new(104, 60 - share * FullDraw);

    static float[] Evenly(Func<float, float> value) => [.. Enumerable.Range(0, DrawKeys + 1).Select(key => value((float)key / DrawKeys))];
}
