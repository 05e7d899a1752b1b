namespace Pellmoor.Games.ArcheryMaster;

/// <summary>A quiver.</summary>
public sealed class Box : Component
{
    /// <summary>Arrows for each map.</summary>
    public required int countArrowMax;

    /// <summary>The arrows that are seen in it.</summary>
    public required IReadOnlyList<SceneObject> arrows;

    /// <summary>Arrows left, not counting the one on the bow.</summary>
    public int CountArrow { get; private set; }

    public void ResetArrow() => CountArrow = countArrowMax;

    /// <summary>Takes one arrow out.</summary>
    public void SetArrows()
    {
        CountArrow--;
        for (int i = 0; i < arrows.Count; i++) arrows[i].SetActive(i < CountArrow);
    }

    protected override void OnStart() => ResetArrow();
}
