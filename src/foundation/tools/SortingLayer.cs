namespace Pellmoor.Foundation.Tools;

/// <summary>The name of a <see cref="DrawLayer"/>, as scene data.</summary>
public sealed record SortingLayerData(string sortingLayer = nameof(DrawLayer.Default));

/// <summary>Puts its object's renderer in a drawing layer, by name, and at an order within it.</summary>
public sealed class SortingLayer : Component
{
    public string sortingLayerName = nameof(DrawLayer.Default);
    public int sortingOrder;

    protected override void OnStart()
    {
        var myRenderer = Object.Get<Renderer>();
        myRenderer.DrawLayer = Enum.TryParse(sortingLayerName, out DrawLayer layer) ? layer : DrawLayer.Default;
        myRenderer.Order = sortingOrder;
    }
}
