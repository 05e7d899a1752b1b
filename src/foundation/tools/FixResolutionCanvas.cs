namespace Pellmoor.Foundation.Tools;

public enum SCREEN_TYPE { PORTRAIT, LANDSCAPE }

/// <summary>The canvas match for screens whose height over width is at least <paramref name="min"/>.</summary>
public sealed record FixResolutionData(float min, float match, string description = "");

/// <summary>Sets its canvas's match from the first row that suits the screen's shape.</summary>
public sealed class FixResolutionCanvas : Component
{
    public SCREEN_TYPE screenType;
    public List<FixResolutionData> portraitData = [];
    public List<FixResolutionData> landscapeData = [];

    readonly float ratio = Screen.Size.Y / Screen.Size.X;

    public bool CheckRatio(FixResolutionData data) => data.min <= ratio;

    protected override void OnStart()
    {
        TQDebug.Log("=================> Ratio= " + ratio);
        var rows = screenType == SCREEN_TYPE.PORTRAIT ? portraitData : landscapeData;
        if (rows.Find(CheckRatio) is { } row) Object.Get<Canvas>().MatchWidthOrHeight = row.match;
    }
}
