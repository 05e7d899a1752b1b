namespace Pellmoor.Playtest;

/// <summary>Finds the tool's per-game classes, so that adding a game needs no list here.</summary>
static class Discovery
{
    public static IEnumerable<T> Make<T>() => typeof(Discovery).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .Select(type => (T)Activator.CreateInstance(type)!);
}
