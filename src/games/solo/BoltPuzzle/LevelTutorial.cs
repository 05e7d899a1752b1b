namespace Pellmoor.Games.BoltPuzzle;

/// <summary>The first level. A hand points at a bolt that holds a plank and, once one is lifted, at an empty hole.</summary>
public sealed class LevelTutorial : Level
{
    /// <summary>The first child of each is put on the hole that it means.</summary>
    public required SceneObject step1GuildHand, step2GuildHand;

    public void ShowTutorialStep1() => PointAt(step1GuildHand, wallHoleList.Find(static hole => hole.HoldsPiece));

    public void ShowTutorialStep2() => PointAt(step2GuildHand, wallHoleList.Find(static hole => !hole.isNailed));

    public void HideAllTutorial() => PointAt(null, null);

    protected override void OnFrame()
    {
        if (BoltPuzzleManager.Required.controlManager.chosenBolt is null) ShowTutorialStep1();
        else ShowTutorialStep2();
    }

    void PointAt(SceneObject? hand, WallHole? hole)
    {
        step1GuildHand.SetActive(hole is not null && hand == step1GuildHand);
        step2GuildHand.SetActive(hole is not null && hand == step2GuildHand);
        if (hole is not null) hand?.Children[0].Position = hole.Position;
    }
}
