namespace Pellmoor.Games.UnblockMe;

/// <summary>An overlay under which no block can be picked.</summary>
public sealed class PopUp : Component
{
    public required SceneObject TransBG;

    protected override void OnEnable() => Cover(true);

    protected override void OnDisable() => Cover(false);

    void Cover(bool covers)
    {
        TransBG.SetActive(covers);
        foreach (var box in Object.Scene!.Root.FindAll<BoxCollider>()) box.Enabled = !covers;
    }
}
