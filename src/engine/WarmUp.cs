using System.Reflection;
using System.Runtime.CompilerServices;

namespace Pellmoor.Engine;

/// <summary>
/// Gets first-use costs over with on other threads, so that no game stutters for them. What the first frame needs is
/// learnt before it; the rest waits until that frame is up, behind the boot screen, so that it does not hold the frame back.
/// </summary>
public static class WarmUp
{
    const BindingFlags Everything =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <param name="records">Types that the first frame reads or writes as JSON.</param>
    public static Task BeforeFirstFrame(params Type[] records) => Task.Run(() => Array.ForEach(records, Json.Learn));

    /// <param name="picture">Any picture: the SVG reader takes a long time over its first file.</param>
    /// <param name="code">Assemblies to compile ahead of their use, besides the engine and its physics.</param>
    public static Task Begin(string picture, params Assembly[] code)
    {
        Assembly[] engine = [typeof(WarmUp).Assembly, typeof(nkast.Aether.Physics2D.Settings).Assembly, typeof(Jitter2.World).Assembly];
        return Task.WhenAll(
            Task.Run(() => Svg.Skia.SKSvg.CreateFromSvg(Assets.Read(picture + ".svg")!).Dispose()),
            Task.Run(() => Compile(engine)),
            Task.Run(() => Compile(code)));
    }

    static void Compile(Assembly[] assemblies)
    {
        var methods =
            from type in assemblies.SelectMany(assembly => assembly.GetTypes())
            where !type.IsAssignableTo(typeof(Delegate))
            from method in type.GetMethods(Everything).Concat<MethodBase>(type.GetConstructors(Everything))
            where !method.IsAbstract && !method.ContainsGenericParameters && !type.ContainsGenericParameters
            select method;
        foreach (var method in methods) RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
