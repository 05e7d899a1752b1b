/*
 * Steers with a held stick in an endless loop. Each pass notes roughly where the meteorites are,
 * waits out a reaction time, and then leans the way whose end point has the least Worry. The
 * dangers are thus slightly out of date when used, while the dinosaur's own position is current.
 */
using Pellmoor.Games.DinosaurSurvive;
using static Pellmoor.Games.DinosaurSurvive.DinosaurSurviveTuning;

namespace Pellmoor.Playtest.Players;

/// <summary>Glances at the warnings, and a moment later runs whichever of eight ways looks clearest. It likes room around it.</summary>
sealed class DinosaurSurvivePlayer : StickPlayer
{
    const float LookAhead = 0.7f, SafeDistance = StrikeRadius + DinosaurRadius + 0.3f;
    const float PlaceDeviation = 0.15f, AimDeviation = 10;
    const float Laziness = 0.03f, Homesickness = 0.02f;

    /// <summary>
    /// The first entry is standing still, which costs no Laziness.
    /// </summary>
    static readonly Vector2[] ways = [default, .. Enumerable.Range(0, 8).Select(i => Maths.Direction(45 * i))];
    static readonly Rect field = new Rect(-FieldHalfWidth, -FieldHalfHeight, FieldHalfWidth, FieldHalfHeight).Grown(-DinosaurRadius);

    public override MiniGameId Game => MiniGameId.DinosaurSurvive;

    protected override IEnumerable<Wait> Play()
    {
        var game = DinosaurSurviveManager.Required;
        var dinosaur = (Side.IsRed ? game.playerRed : game.playerBlue).Object;
        var home = dinosaur.Position;
        yield return TakeStick();
        while (true)
        {
            Vector2[] dangers = [.. game.meteoriteSwapInfor.meteoritesTransform.Children.Select(Judge)];
            yield return React();
            // Clamping to the field means that running at an edge is judged by the spot where the
            // dinosaur would really stop.
            Lean(ways.MinBy(way => Worry(field.Clamp(dinosaur.Position + way * LookAhead), dangers, home) + way.Length() * Laziness)
                .Rotated(Error(AimDeviation)));
        }
    }

    /// <summary>
    /// A danger counts only by how far the place lies inside SafeDistance, so with none near, the
    /// pull of home decides: 3 units away costs 9 * 0.02 = 0.18.
    /// </summary>
    static float Worry(Vector2 place, Vector2[] dangers, Vector2 home) =>
        dangers.Sum(danger => Math.Max(SafeDistance - Vector2.Distance(place, danger), 0))
        + Vector2.DistanceSquared(place, home) * Homesickness;

    Vector2 Judge(SceneObject meteor) => meteor.Position + new Vector2(Error(PlaceDeviation), Error(PlaceDeviation));
}
