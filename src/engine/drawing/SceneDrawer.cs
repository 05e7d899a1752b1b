using SkiaSharp;

namespace Pellmoor.Engine.Drawing;

/// <summary>Draws one frame: the world through the main camera, sorted by order and depth, then the canvases over it.</summary>
internal static class SceneDrawer
{
    const int LayerSpan = 100_000;

    static readonly Painter painter = new(), flatPainter = new();
    static readonly List<Item> items = [], flatItems = [];

    /// <param name="atlas">Gathers the small images, on a canvas of a GL context. Its late paintings are painted on the
    /// pool's threads while the frame is drawn, and finished before the canvas is flushed, which is when GL reads the
    /// atlas's pages.</param>
    public static void Draw(SKCanvas target, Vector2 windowSize, TextureAtlas? atlas = null)
    {
        atlas?.BeginFrame();
        try
        {
            Raster.Sweep(Screen.FitInto(windowSize));
            var camera = Camera.Main;
            painter.Begin(target, windowSize, atlas);
            if (windowSize != Screen.Size * Screen.FitInto(windowSize)) painter.Clear(Palette.Ink);
            painter.PushClip(new Rect(default, Screen.Size));
            painter.Clear(camera?.Background ?? Palette.Paper);
            if (camera is not null) DrawWorld(camera);
            foreach (var canvas in Canvas.InOrder)
                if (canvas.IsVisible) DrawWidget(canvas.Object, 1);
            painter.PopClip();
        }
        finally
        {
            // Even after a failure, so that no painting runs on into the next frame's update.
            atlas?.PaintLate();
        }
    }

    static void DrawWorld(Camera camera)
    {
        for (int i = 0; i < Stage.Loaded.Count; i++) Collect(items, Stage.Loaded[i].Root, camera, 0, 1, null);
        DrawItems(painter, items, camera);
    }

    /// <summary>Draws the world under a flattened node onto a canvas of its own, whose matrix places the screen.</summary>
    internal static void DrawFlattened(SceneObject top, SKCanvas target)
    {
        if (Camera.Main is not { } camera) return;
        flatPainter.BeginOn(target);
        Collect(flatItems, top, camera, 0, 1, null, isTop: true);
        DrawItems(flatPainter, flatItems, camera);
    }

    static void DrawItems(Painter with, List<Item> list, Camera camera)
    {
        list.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order)
            : a.Depth != b.Depth ? b.Depth.CompareTo(a.Depth) : a.Index.CompareTo(b.Index));
        // Kept drawings that move are painted on the pool's threads; started first, they are painted while all the rest is drawn.
        if (with.HasAtlas)
        {
            foreach (var item in list)
            {
                if (item.Renderer is not KeptDrawing kept || !IsSeen(item)) continue;
                AimAt(with, item, camera);
                Guarded(with, kept, static (painter, drawing) => drawing.PaintAhead(painter));
            }
        }
        foreach (var item in list)
        {
            if (!IsSeen(item)) continue;
            AimAt(with, item, camera);
            Render(with, item.Renderer);
        }
        list.Clear();
    }

    static bool IsSeen(in Item item) => item.Depth > 0 || item.Renderer is Solid;

    static void AimAt(Painter with, in Item item, Camera camera)
    {
        float scale = camera.PixelsPerUnitAt(item.Depth) / Screen.PixelsPerUnit;
        Aim(with, item.Pose, camera.WorldToScreen(item.Pose.Translation), scale, item.Alpha);
    }

    /// <summary>Gathers what is to be drawn under a node; the renderers under a <see cref="Flattened"/> are its own to draw.</summary>
    static void Collect(List<Item> into, SceneObject node, Camera camera, int order, float alpha, Matrix4x4? smoothing, bool isTop = false)
    {
        // The top of a flattened drawing brings its own order and opacity to the drawing as a whole.
        alpha *= isTop ? 1 : node.Alpha;
        if (!node.IsActive || alpha <= 0 || node.Find<Canvas>() is not null) return;
        order += isTop ? 0 : node.Order;
        smoothing = node.Find<Body>()?.Smoothing ?? smoothing;
        bool isFlattened = !isTop && node.Find<Flattened>() is { IsRunning: true };
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Renderer { IsRunning: true } renderer || isTop && renderer is Flattened) continue;
            if (isFlattened && renderer is not Flattened) continue;
            var pose = smoothing is { } correction ? node.WorldMatrix * correction : node.WorldMatrix;
            int place = (int)renderer.DrawLayer * LayerSpan + order + renderer.Order;
            into.Add(new(renderer, pose, alpha, place, camera.DepthOf(pose.Translation), into.Count));
        }
        if (isFlattened) return;
        for (int i = 0; i < node.Children.Count; i++) Collect(into, node.Children[i], camera, order, alpha, smoothing);
    }

    static void DrawWidget(SceneObject node, float alpha)
    {
        alpha *= node.Alpha;
        if (!node.IsActive || alpha <= 0) return;
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Renderer { IsRunning: true } renderer) continue;
            AimAtCanvas(node, alpha);
            Render(painter, renderer);
        }
        var clip = node is Widget { ClipsChildren: true } widget ? widget : null;
        if (clip is not null)
        {
            AimAtCanvas(node, alpha);
            painter.PushClip(clip.Rect.Scaled(Canvas.PixelsPerUnit));
        }
        for (int i = 0; i < node.Children.Count; i++) DrawWidget(node.Children[i], alpha);
        if (clip is not null) painter.PopClip();
    }

    static void AimAtCanvas(SceneObject node, float alpha) =>
        Aim(painter, node.WorldMatrix, Screen.FromCanvas(node.Position), Screen.PixelsPerUnit / Canvas.PixelsPerUnit, alpha);

    static void Aim(Painter with, in Matrix4x4 pose, Vector2 origin, float scale, float alpha)
    {
        (with.Pose, with.Alpha) = (pose, alpha);
        with.Transform = new(pose.M11 * scale, pose.M12 * scale, pose.M21 * scale, pose.M22 * scale, origin.X, origin.Y);
    }

    static void Render(Painter with, Renderer renderer) => Guarded(with, renderer, static (painter, drawn) => drawn.Render(painter));

    static void Guarded<T>(Painter with, T renderer, Action<Painter, T> draw) where T : Renderer
    {
        try
        {
            with.Renderer = renderer;
            draw(with, renderer);
        }
        catch (Exception error)
        {
            TurnOff(renderer, error);
        }
    }

    /// <summary>What a renderer that fails to draw comes to: it is switched off, the failure is logged with its object, and the frame goes on.</summary>
    internal static void TurnOff(Renderer renderer, Exception error)
    {
        renderer.Enabled = false;
        Log.Exception(error, renderer.Object);
    }

    readonly record struct Item(Renderer Renderer, Matrix4x4 Pose, float Alpha, int Order, float Depth, int Index);
}
