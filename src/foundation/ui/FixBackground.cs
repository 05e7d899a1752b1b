namespace Pellmoor.Foundation.UI;

/// <summary>Where a background belongs on screens of one shape.</summary>
public sealed record ScreenRatio(float width, uint height, Vector2 Scale, Vector2 Position)
{
    public float Ratio => width / height;
}

/// <summary>Places its object by the listed screen shape that is nearest to the real one.</summary>
public sealed class FixBackground : Component
{
    public List<ScreenRatio> listScreens = [];

    public string screenRatio { get; private set; } = "";

    protected override void OnWake()
    {
        screenRatio = (Screen.Size.X / Screen.Size.Y).ToString("F2")[..4];
        TQDebug.Log($"=======> width screen = {Screen.Width}/ height = {Screen.Height}");
        TQDebug.Log("=======> Ratio Current = " + screenRatio);
        if (listScreens.MinBy(screen => MathF.Abs(float.Parse(screenRatio) - screen.Ratio)) is { } nearest)
            (Object.Position3, Object.Scale3) = (nearest.Position.WithZ(0), nearest.Scale.WithZ(1));
    }
}
