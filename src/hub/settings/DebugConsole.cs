/*
 * Shows the tail of the log in eight single-line labels at the top of the screen. Build puts the
 * component beside its panel, not inside it, so it still hears the bus while the panel is switched
 * off. The event OnShowDebugConsole switches the panel, and OnFrame refills the labels only while
 * the panel is active and the log has a new revision.
 */
using System.Text.RegularExpressions;

namespace Pellmoor.Hub.Settings;

/// <summary>The latest lines of the log, over whatever is on the screen. Touches pass through it.</summary>
public sealed partial class DebugConsole : Component
{
    const int LineCount = 8;
    const int LettersPerLine = 48;
    const float LineHeight = 30;

    public SceneObject? popupDebug;

    readonly Text[] lines = [.. Enumerable.Range(0, LineCount).Select(_ => new Text("", 32) { Align = TextAlign.Left })];
    int shownRevision = -1;

    public static SceneObject Build()
    {
        // One line more than is shown, 270 in all, leaves half a line free above and below. The
        // labels' offsets run from 105 down to -105.
        const float Height = (LineCount + 1) * LineHeight;
        var console = new DebugConsole();
        console.popupDebug = new Widget("Console", 0, (Canvas.Height - Height) / 2, Canvas.Width, Height)
        {
            new Image { Color = Palette.Ink.WithAlpha(0.82f) },
            console.lines.Select((line, i) => Toybox.Label(line, 0, ((LineCount - 1) / 2f - i) * LineHeight,
                Canvas.Width - 24, LineHeight)),
        };
        return new Widget("Debug console") { console, console.popupDebug };
    }

    /// <summary>
    /// The event's data must be a bool: true shows the panel, false hides it.
    /// </summary>
    public void ShowOfHide(EventName key, object? data) => popupDebug?.SetActive((bool)data!);

    protected override void OnEnable()
    {
        popupDebug?.SetActive(false);
        EventDispatcher.Instance.AddListener(EventName.OnShowDebugConsole, ShowOfHide);
    }

    protected override void OnDisable() => EventDispatcher.Instance.RemoveListener(EventName.OnShowDebugConsole, ShowOfHide);

    protected override void OnFrame()
    {
        if (popupDebug is not { IsActive: true } || shownRevision == Log.Revision) return;
        shownRevision = Log.Revision;
        // Zip stops at the shorter side, so with three log lines only the first three labels are
        // written.
        foreach (var (label, line) in lines.Zip(Log.Recent.TakeLast(LineCount)))
        {
            // Colour tags go before the cut, so that they neither count as letters nor get split.
            // Line breaks become spaces to keep each entry on one line, and 50 letters become 48
            // and an ellipsis.
            string text = ColourTag().Replace(line.Text, "").ReplaceLineEndings(" ");
            label.Value = text.Length > LettersPerLine ? text[..LettersPerLine] + "…" : text;
            label.Color = line.Level switch { LogLevel.Error => Palette.Red.Light, LogLevel.Warning => Palette.Sun.Main, _ => Color.White };
        }
    }

    [GeneratedRegex("</?color[^>]*>")]
    private static partial Regex ColourTag();
}
