/*
 * Sends messages to the engine's log only while a flag in the preferences is on. The message and
 * format methods meet in Write, which checks the flag and builds the text; LogException checks it
 * itself, because it hands on the exception and not a text. The flag is read at each call, so Show
 * and Hide take effect at once. The alias is needed because Log inside the class means its own
 * method.
 */
using EngineLog = Pellmoor.Engine.Platform.Log;

namespace Pellmoor.Foundation.Tools;

/// <summary>The tool library's log, which is silent unless a stored flag is on.</summary>
public static class TQDebug
{
    public const string KEY_DEBUG_SHOW = "Halvory.Debug.Show";

    public static bool IsShow
    {
        get => TQPlayerPrefs.GetBool(KEY_DEBUG_SHOW);
        set => TQPlayerPrefs.SetBool(KEY_DEBUG_SHOW, value);
    }

    public static void Show() => IsShow = true;

    public static void Hide() => IsShow = false;

    /// <summary>
    /// The message is an argument to "{0}", so braces in it are printed as they are, and null gives
    /// an empty text.
    /// </summary>
    public static void Log(object? message, SceneObject? context = null) => Write(EngineLog.Info, context, "{0}", [message]);

    /// <summary>
    /// Braces in the format are placeholders: "{0}/{1}" with 3 and 5 gives 3/5.
    /// </summary>
    public static void LogFormat(string format, params object?[] args) => Write(EngineLog.Info, null, format, args);

    public static void LogFormat(SceneObject context, string format, params object?[] args) => Write(EngineLog.Info, context, format, args);

    public static void LogWarning(object? message, SceneObject? context = null) => Write(EngineLog.Warning, context, "{0}", [message]);

    public static void LogWarningFormat(string format, params object?[] args) => Write(EngineLog.Warning, null, format, args);

    public static void LogWarningFormat(SceneObject context, string format, params object?[] args) =>
        Write(EngineLog.Warning, context, format, args);

    public static void LogError(object? message, SceneObject? context = null) => Write(EngineLog.Error, context, "{0}", [message]);

    public static void LogErrorFormat(string format, params object?[] args) => Write(EngineLog.Error, null, format, args);

    public static void LogErrorFormat(SceneObject context, string format, params object?[] args) =>
        Write(EngineLog.Error, context, format, args);

    public static void LogException(Exception exception, SceneObject? context = null)
    {
        if (IsShow) EngineLog.Exception(exception, context);
    }

    /// <summary>Assertions are never written, whatever the flag says.</summary>
    public static void LogAssertion(object? message, SceneObject? context = null) { }

    public static void LogAssertionFormat(string format, params object?[] args) { }

    public static void LogAssertionFormat(SceneObject context, string format, params object?[] args) { }

    static void Write(Action<object?, SceneObject?> log, SceneObject? context, string format, object?[] args)
    {
        // The flag comes first, so while it is off nothing is formatted and a malformed format
        // does not throw.
        if (IsShow) log(string.Format(format, args), context);
    }
}
