/*
 * Keeps a segment's bough side only in the active state of two objects, which Tree sets again at
 * each spawn.
 */
namespace Pellmoor.Games.KungfuBamboo;

/// <summary>One segment of a stalk, with a bough on one side at most.</summary>
public sealed class Trunk : Component
{
    public const string tagBough = "Bough";

    public required SceneObject boughRight, boughLeft;

    public bool IsRight => boughRight.ActiveSelf;
    public bool IsLeft => boughLeft.ActiveSelf;

    public void RandomBough()
    {
        int draw = Rng.Range(0, 100);
        boughRight.SetActive(draw < KungfuBambooTuning.RatioIsRight);
        // Reads IsRight after the line above has set it, so one draw settles both sides: 20 gives
        // right, 60 left, 90 neither.
        boughLeft.SetActive(!IsRight && draw < KungfuBambooTuning.RatioIsRight + KungfuBambooTuning.RatioIsLeft);
    }

    public void ClearBoughs()
    {
        boughRight.SetActive(false);
        boughLeft.SetActive(false);
    }
}
