using System.Reflection;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Pellmoor.Engine;

/// <summary>
/// Gets first-use costs over with on other threads, so that no game stutters for them. What the first frame needs is
/// learnt before it; the rest waits until that frame is up, behind the boot screen, so that it does not hold the frame back.
/// </summary>
public static class WarmUp
{
    const BindingFlags Shown = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static;
    const BindingFlags Everything = Shown | BindingFlags.NonPublic;

    /// <param name="records">Types that the first frame reads or writes as JSON.</param>
    public static Task BeforeFirstFrame(params Type[] records) =>
        Task.WhenAll(Task.Run(() => Array.ForEach(records, Json.Learn)), Task.Run(PaintShapesAndText));

    /// <summary>
    /// Skia takes long over the first shapes and text that it paints on the CPU, and the first frame paints both: its
    /// plates and texts are images painted as they are first drawn. This paints a little of each on a surface of its own,
    /// with a painter and a font of its own, for the main thread may be painting meanwhile.
    /// </summary>
    static void PaintShapesAndText()
    {
        const int Side = 64;
        const float Radius = 12, Width = 4, FontSize = 24;
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side, SKColorType.Bgra8888, SKAlphaType.Premul));
        var painter = new Painter();
        painter.BeginOn(surface.Canvas);
        var area = new Rect(new Vector2(Width), new Vector2(Side - Width));
        painter.Box(area, Radius, Palette.Sun.Main);
        painter.BoxOutline(area, Radius, Palette.Ink, Width);
        painter.Line(area.Min, area.Max, Color.White.WithAlpha(0.5f), Width);
        using var font = TextBlock.NewFont(FontSize);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = Width };
        surface.Canvas.DrawText("0%", 0, FontSize, SKTextAlign.Left, font, paint);
        paint.Style = SKPaintStyle.Stroke;
        surface.Canvas.DrawText("0%", 0, FontSize, SKTextAlign.Left, font, paint);
        surface.Snapshot().Dispose();
    }

    /// <param name="picture">Any picture: the SVG reader takes a long time over its first file.</param>
    /// <param name="code">Our assemblies to compile ahead of their use, besides the engine.</param>
    /// <remarks>
    /// Our own code is compiled whole. Of the physics libraries only what they show their callers is, for their insides
    /// are theirs to change: those are compiled by a rehearsal of play on worlds of their own.
    /// </remarks>
    public static Task Begin(string picture, params Assembly[] code)
    {
        Assembly[] libraries = [typeof(nkast.Aether.Physics2D.Settings).Assembly, typeof(Jitter2.World).Assembly];
        return Task.WhenAll(
            Task.Run(() => Svg.Skia.SKSvg.CreateFromSvg(Assets.Read(picture + ".svg")!).Dispose()),
            Task.Run(() => Compile(typeof(WarmUp).Assembly.GetTypes(), Everything)),
            Task.Run(() => Compile(libraries.SelectMany(library => library.GetExportedTypes()), Shown)),
            PhysicsRehearsal.Begin(),
            Task.Run(() => Compile(code.SelectMany(assembly => assembly.GetTypes()), Everything)));
    }

    static void Compile(IEnumerable<Type> types, BindingFlags which)
    {
        var methods =
            from type in types
            where !type.IsAssignableTo(typeof(Delegate))
            from method in type.GetMethods(which).Concat<MethodBase>(type.GetConstructors(which))
            where !method.IsAbstract && !method.ContainsGenericParameters && !type.ContainsGenericParameters
            select method;
        foreach (var method in methods) RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
