namespace Pellmoor.Hub.Catalogue;

/// <summary>A record under assets/, read when it is first needed.</summary>
public sealed class ResourceAsset<T>(string path) where T : class
{
    readonly PerRun<T?> asset = new(() => LoadResources.Load<T>(path));

    public T Value => asset.Value ?? throw new FileNotFoundException($"There is no asset {path}.");
}
