/*
 * Seats a small crowd of looping animal figures and lets the game set them all hopping at once.
 * The factory builds one figure per seat and keeps it in a list; the cheer method later walks that
 * list, so the caller must hold on to the returned component.
 */
namespace Pellmoor.Games.Shared;

/// <summary>Toy animals who watch a game in space, and jump up when there is something to cheer.</summary>
public sealed class Onlookers : Component
{
    const string Watching = "Watch", Cheering = "Cheer";
    const float PaceSpread = 0.2f;

    static readonly string[] kinds = ["bunny", "frog", "chick", "cat"];

    readonly List<Figure> figures = [];

    public static Onlookers At(float scale, params Vector3[] seats)
    {
        var crowd = new Onlookers().On(new SceneObject("Onlookers"));
        foreach (var (index, seat) in seats.Index())
        {
            // Kinds repeat in seat order, so a fifth seat gets a bunny again. Paces fall between
            // 0.8 and 1.2, which keeps neighbours from moving in step.
            var figure = new Figure(RigOf(kinds[index % kinds.Length]))
            {
                StartsWith = Watching,
                TimeScale = 1 + Rng.Cosmetic(-PaceSpread, PaceSpread),
                Order = -1,
            };
            crowd.figures.Add(figure);
            crowd.Object.Add(new SceneObject("Onlooker", seat.X, seat.Y, seat.Z) { figure }.Scaled(scale));
        }
        return crowd;
    }

    public void Cheer()
    {
        foreach (var figure in figures)
        {
            // The cheer plays once; without the queued motion nothing here would bring the figure
            // back to watching.
            figure.Play(Cheering, loop: false);
            figure.Queue(Watching);
        }
    }

    static Rig RigOf(string kind) => new(
        [new("body", $"onlookers/{kind}", 0, 90)],
        new Motion(Watching, 1.8f).ScaleY("body", 1, 1.04f, 1).Y("body", 0, 4, 0),
        new Motion(Cheering, 0.9f).Show("body", $"onlookers/{kind}-cheer").Y("body", 0, 44, 0, 32, 0).Turn("body", 0, 7, 0, -7, 0));
}
