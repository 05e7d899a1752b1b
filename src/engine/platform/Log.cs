namespace Pellmoor.Engine.Platform;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogLine(LogLevel Level, string Text);

/// <summary>
/// The log. Recent lines stay in memory; warnings and errors also go to game.log. The terminal stays quiet, unless
/// game.log cannot take a line.
/// </summary>
public static class Log
{
    const int LinesKept = 200;

    static readonly Lock gate = new();
    static readonly PerRun<Queue<LogLine>> recent = new(() => []);
    static readonly PerRun<List<string>> errors = new(() => []);
    static readonly PerRun<string> lastText = new(() => "");
    static readonly PerRun<CappedFile> file = new(() => new CappedFile("game.log"));

    /// <summary>Grows with every line, so that a viewer can tell when to look again.</summary>
    public static int Revision { get; private set; }

    public static LogLine[] Recent
    {
        get { lock (gate) return [.. recent.Value]; }
    }

    public static void Info(object? message, SceneObject? context = null) => Write(LogLevel.Info, message, context);

    public static void Warning(object? message, SceneObject? context = null) => Write(LogLevel.Warning, message, context);

    public static void Error(object? message, SceneObject? context = null) => Write(LogLevel.Error, message, context);

    public static void Exception(Exception error, SceneObject? context = null) => Error(error, context);

    /// <summary>The errors logged since the last call, for a test or a playtest to fail on.</summary>
    public static string[] TakeErrors()
    {
        lock (gate)
        {
            string[] taken = [.. errors.Value];
            errors.Value.Clear();
            return taken;
        }
    }

    /// <summary>Writes to game.log the lines that the disk refused before, as the run ends.</summary>
    internal static void WriteWaiting()
    {
        lock (gate) file.Value.WriteWaiting();
    }

    /// <summary>Runs game code on behalf of the loop: a failure is logged and play goes on.</summary>
    internal static void Guard(Action action, SceneObject? context = null)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            Exception(error, context);
        }
    }

    static void Write(LogLevel level, object? message, SceneObject? context)
    {
        string text = context is null ? message?.ToString() ?? "" : $"{message} ({context.Name})";
        lock (gate)
        {
            // Some games say the same thing every frame, which would push everything else out.
            if (level == LogLevel.Info && text == lastText.Value) return;
            lastText.Value = text;
            if (recent.Value.Count == LinesKept) recent.Value.Dequeue();
            recent.Value.Enqueue(new(level, text));
            Revision++;
            if (level == LogLevel.Error && errors.Value.Count < LinesKept) errors.Value.Add(text);
            if (level != LogLevel.Info) file.Value.Append($"{Clock.Now:yyyy-MM-dd HH:mm:ss} {level}: {text}");
        }
    }
}
