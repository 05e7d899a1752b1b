/*
 * Turns each new touch into a jump, provided that the match is being played and a human owns that
 * half.
 */
namespace Pellmoor.Games.NinjaDodge;

/// <summary>A tap on a side's half of the screen makes its ninja jump.</summary>
public sealed class PlayerTouch : Component
{
    public required Lanes lanes;

    protected override void OnFrame()
    {
        var game = NinjaManager.Required;
        if (!game.IsPlaying) return;
        foreach (var touch in Fingers.Touches)
        {
            float aboveDivide = touch.WorldPosition.Y - lanes.mid.Position.Y / 2;
            if (touch.Phase != TouchPhase.Began || aboveDivide == 0) continue;
            var ninja = game.NinjaOf(Sides.Of(isRed: aboveDivide < 0));
            // LaneAcross is null in mid-jump, so a second tap is dropped instead of starting a
            // rival move.
            if (ninja.side.IsHuman && ninja.LaneAcross is { } lane) ninja.StartTask(ninja.ReverseAndMove(lane));
        }
    }
}
