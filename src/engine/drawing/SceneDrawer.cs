using SkiaSharp;

namespace Pellmoor.Engine.Drawing;

/// <summary>Draws one frame: the world through the main camera, sorted by order and depth, then the canvases over it.</summary>
internal static class SceneDrawer
{
    const int LayerSpan = 100_000;

    static readonly Painter painter = new();
    static readonly List<Item> items = [];

    public static void Draw(SKCanvas target, Vector2 windowSize)
    {
        Raster.Sweep(Screen.FitInto(windowSize));
        var camera = Camera.Main;
        painter.Begin(target, windowSize);
        if (windowSize != Screen.Size * Screen.FitInto(windowSize)) painter.Clear(Palette.Ink);
        painter.PushClip(new Rect(default, Screen.Size));
        painter.Clear(camera?.Background ?? Palette.Paper);
        if (camera is not null) DrawWorld(camera);
        foreach (var canvas in Canvas.InOrder)
            if (canvas.IsVisible) DrawWidget(canvas.Object, 1);
        painter.PopClip();
    }

    static void DrawWorld(Camera camera)
    {
        for (int i = 0; i < Stage.Loaded.Count; i++) Collect(Stage.Loaded[i].Root, camera, 0, 1, null);
        items.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order)
            : a.Depth != b.Depth ? b.Depth.CompareTo(a.Depth) : a.Index.CompareTo(b.Index));
        foreach (var item in items)
        {
            if (item.Depth <= 0 && item.Renderer is not Solid) continue;
            float scale = camera.PixelsPerUnitAt(item.Depth) / Screen.PixelsPerUnit;
            Aim(item.Pose, camera.WorldToScreen(item.Pose.Translation), scale, item.Alpha);
            Render(item.Renderer);
        }
        items.Clear();
    }

    static void Collect(SceneObject node, Camera camera, int order, float alpha, Matrix4x4? smoothing)
    {
        alpha *= node.Alpha;
        if (!node.IsActive || alpha <= 0 || node.Find<Canvas>() is not null) return;
        order += node.Order;
        smoothing = node.Find<Body>()?.Smoothing ?? smoothing;
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Renderer { IsRunning: true } renderer) continue;
            var pose = smoothing is { } correction ? node.WorldMatrix * correction : node.WorldMatrix;
            int place = (int)renderer.DrawLayer * LayerSpan + order + renderer.Order;
            items.Add(new(renderer, pose, alpha, place, camera.DepthOf(pose.Translation), items.Count));
        }
        for (int i = 0; i < node.Children.Count; i++) Collect(node.Children[i], camera, order, alpha, smoothing);
    }

    static void DrawWidget(SceneObject node, float alpha)
    {
        alpha *= node.Alpha;
        if (!node.IsActive || alpha <= 0) return;
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Renderer { IsRunning: true } renderer) continue;
            AimAtCanvas(node, alpha);
            Render(renderer);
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
        Aim(node.WorldMatrix, Screen.FromCanvas(node.Position), Screen.PixelsPerUnit / Canvas.PixelsPerUnit, alpha);

    static void Aim(in Matrix4x4 pose, Vector2 origin, float scale, float alpha)
    {
        (painter.Pose, painter.Alpha) = (pose, alpha);
        painter.Transform = new(pose.M11 * scale, pose.M12 * scale, pose.M21 * scale, pose.M22 * scale, origin.X, origin.Y);
    }

    static void Render(Renderer renderer)
    {
        try
        {
            renderer.Render(painter);
        }
        catch (Exception error)
        {
            renderer.Enabled = false;
            Log.Exception(error, renderer.Object);
        }
    }

    readonly record struct Item(Renderer Renderer, Matrix4x4 Pose, float Alpha, int Order, float Depth, int Index);
}
