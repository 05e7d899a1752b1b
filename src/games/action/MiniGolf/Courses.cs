/*
 * Holds the layouts from which MiniGolfScene makes both the maps and the computer's aim points. A
 * course's place in the array is its index in both of GolfManager's lists, and the first is shown
 * while the scene is built. Aim depends on the layout and on the ball's tuning, so a change to
 * either can spoil it.
 */
namespace Pellmoor.Games.MiniGolf;

/// <summary>The holes. The tests prove that each can be holed in one putt, and that the ball comes to rest on it, in any wind.</summary>
static class Courses
{
    /// <summary>
    /// These must stay above the array: static fields are set in textual order, and below it they
    /// would still be 0 when it is built.
    /// </summary>
    static readonly float left = Course.Lawn.Min.X, right = Course.Lawn.Max.X, top = Course.Lawn.Max.Y;

    /// <summary>
    /// List a pond's corners in order round its edge, since Course.Rails joins each to the next and
    /// the last to the first.
    /// </summary>
    public static readonly Course[] All =
    [
        new("Windmill", Hole: new(1.1f, 2.8f), Aim: 80)
        {
            // The walls below end at 0.55 ± 0.65, the middles of the windmill's two boxes, so the
            // only way through is between them. Move the windmill and those ends must move too.
            Windmill = new(0.55f, -0.05f),
            Walls = [(new(left, -0.05f), new(-0.1f, -0.05f)), (new(1.2f, -0.05f), new(right, -0.05f))],
            Ponds = [[new(left, 1.7f), new(-0.3f, top), new(left, top)]],
        },
        new("Old oak", Hole: new(0, 2.5f), Aim: 51)
        {
            Stumps = [new(0, -0.1f)],
            Mushrooms = [new(-1.5f, 0.7f)],
            Ponds = [[new(left, 2.2f), new(-0.8f, top), new(left, top)], [new(right, 2.2f), new(right, top), new(0.8f, top)]],
        },
        new("Dogleg", Hole: new(1.5f, 2.05f), Aim: 94.5f)
        {
            Ponds =
            [
                [new(right, -1.8f), new(right, 1), new(0.3f, 1), new(0.3f, -0.6f)],
                [new(left, 1.2f), new(0.6f, top), new(left, top)],
            ],
            Mushrooms = [new(-1.75f, -0.7f)],
        },
        new("Fairy ring", Hole: new(-1.3f, 2.8f), Aim: 102)
        {
            Mushrooms = [new(0.35f, -0.9f), new(-1.45f, -0.4f), new(0, 0.8f), new(-1.85f, 1.3f), new(1.6f, 0.1f), new(0.1f, 2.5f)],
            Walls = [(new(right, 1.6f), new(1.2f, 2.8f))],
        },
        new("Switchback", Hole: new(-1.1f, 2.8f), Aim: 46)
        {
            Walls = [(new(left, -0.7f), new(0.9f, -0.7f)), (new(right, 2.3f), new(0.6f, 2.3f))],
            Stumps = [new(-1.2f, 0.7f)],
        },
        new("Narrows", Hole: new(1.2f, 2.7f), Aim: 134.5f)
        {
            Ponds = [[new(right, -1.7f), new(right, 1.3f), new(-0.5f, -0.3f)]],
            Walls = [(new(left, 1.9f), new(-1, 2.6f))],
            Mushrooms = [new(-0.2f, 3.1f)],
        },
        new("Island", Hole: new(-0.9f, 2.7f), Aim: 121.5f)
        {
            Ponds = [[new(0, -1.2f), new(1.15f, 0.2f), new(0, 1.6f), new(-1.15f, 0.2f)]],
            Stumps = [new(1.3f, 2.6f)],
        },
    ];
}
