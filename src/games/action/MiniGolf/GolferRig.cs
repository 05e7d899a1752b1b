/*
 * Defines the one rig that both golfers share; MiniGolfScene gives each figure its side's skin,
 * and GolfBall starts the motions through the name constants used here.
 */
namespace Pellmoor.Games.MiniGolf;

/// <summary>The golfer's figure: a rabbit with the ball on his right.</summary>
static class GolferRig
{
    /// <summary>
    /// Head and club hang on the body and the ears on the head, so they follow it, but the feet
    /// stand alone and Cheer must lift them separately. Putt brings the club back to 0, where the
    /// queued Idle begins.
    /// </summary>
    public static readonly Rig Rabbit = new(
        [
            new("feet", "mini-golf/feet"),
            new("body", "mini-golf/body", 0, 56),
            new("earL", "mini-golf/ear", -22, 34, "head") { Angle = 12 }, new("earR", "mini-golf/ear", 22, 34, "head") { Angle = -12 },
            new("head", "mini-golf/head", 2, 72, "body"),
            new("club", "mini-golf/club", 16, 12, "body"),
        ],
        new Motion(GolfBall.animationNameIdle, 1.6f)
            .Scale("body", 1, 1.035f, 1).Turn("earL", 0, 7, 0).Turn("earR", 0, -7, 0).Turn("club", 0, -5, 0),
        new Motion(GolfBall.animationNamePutt, 0.6f).Turn("club", 14, 62, 66, 56, 0).Turn("body", 0, 8, 8, 4, 0).Turn("earR", 0, 24, 0),
        new Motion(GolfBall.animationNameCheer, 0.4f)
            .Show("head", "mini-golf/head-glad").Y("feet", 0, 30, 0).Y("body", 0, 40, 0).Turn("club", 85, 105, 85)
            .Turn("earL", 0, 26, 0).Turn("earR", 0, -26, 0));
}
