namespace Pellmoor.Foundation.UI.FixResolution;

/// <summary>The canvas match for screens of one shape.</summary>
public readonly record struct ScreenTemplate(float ScreenWidth, float ScreenHeight, float MatchWidthOrHeight)
{
    public float ScreenAspect => ScreenWidth / ScreenHeight;
    public string Name => $"Screen {ScreenWidth}/{ScreenHeight}";
}

/// <summary>Sets its canvas's match from the template nearest to the screen's shape. The logical screen never changes size.</summary>
public sealed class FixResolutionCanvas : Component
{
    public bool isDebug = true;
    public ScreenTemplate[] screenTemplates = [];

    /// <summary>The nearest template, the wider of two as near; none for a screen wider than them all.</summary>
    public ScreenTemplate? BestTemplate(float aspect)
    {
        ScreenTemplate[] sorted = [.. screenTemplates.OrderBy(template => template.ScreenAspect)];
        int wider = Array.FindIndex(sorted, template => template.ScreenAspect >= aspect);
        if (wider < 0) return null;
        bool narrowerIsNearer = wider > 0 && aspect - sorted[wider - 1].ScreenAspect < sorted[wider].ScreenAspect - aspect;
        return sorted[narrowerIsNearer ? wider - 1 : wider];
    }

    protected override void OnWake()
    {
        if (BestTemplate(Screen.Size.X / Screen.Size.Y) is not { } best) return;
        Object.Get<Canvas>().MatchWidthOrHeight = best.MatchWidthOrHeight;
        if (isDebug) Log.Info("<color=yellow>ResolutionFactor selected: </color>" + best.Name);
    }
}
