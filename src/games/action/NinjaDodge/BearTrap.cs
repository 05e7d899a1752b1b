namespace Pellmoor.Games.NinjaDodge;

/// <summary>A trap with jaws on both sides of its lane. Its children: the lower jaws, open and sprung, then the upper ones.</summary>
public sealed class BearTrap : Component
{
    public void Spring(bool isUnderside)
    {
        int open = isUnderside ? 0 : 2;
        Object.Children[open].SetActive(false);
        Object.Children[open + 1].SetActive(true);
    }

    // The copy on the ceiling is upside down. Turning its jaws back keeps the underside's underneath.
    protected override void OnStart()
    {
        foreach (var jaws in Object.Children) jaws.Scale *= Object.Scale;
    }
}
