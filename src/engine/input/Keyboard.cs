namespace Pellmoor.Engine.Input;

/// <summary>The keys. Games do not read them, except the back key: a <see cref="KeyFinger"/> turns them into touches.</summary>
public static class Keyboard
{
    public const Key Back = Key.Escape;

    static readonly PerRun<HashSet<Key>> down = new(() => []);
    static readonly PerRun<HashSet<Key>> pending = new(() => []);
    static readonly PerRun<HashSet<Key>> struck = new(() => []);

    /// <summary>Whether a key went down in this frame. Nothing does while a <see cref="Modal"/> is up.</summary>
    public static bool WentDown(Key key) => WasStruck(key) && !Modal.IsUp;

    /// <summary>What to print on a key cap.</summary>
    public static string Label(Key key) => Runtime.Host.KeyLabel(key) ?? key switch
    {
        Key.Escape => "Esc",
        Key.Semicolon => ";",
        Key.Comma => ",",
        Key.Period => ".",
        Key.Slash => "/",
        _ => key.ToString().Replace("Digit", ""),
    };

    /// <summary>For the host. A repeat of a key that is held is not a new press.</summary>
    public static void Press(Key key)
    {
        if (down.Value.Add(key)) pending.Value.Add(key);
    }

    public static void Release(Key key) => down.Value.Remove(key);

    internal static bool WasStruck(Key key) => struck.Value.Contains(key);

    internal static bool IsHeld(Key key) => down.Value.Contains(key) || WasStruck(key);

    internal static void ReleaseAll()
    {
        down.Value.Clear();
        pending.Value.Clear();
    }

    internal static void BeginFrame()
    {
        (struck.Value, pending.Value) = (pending.Value, struck.Value);
        pending.Value.Clear();
    }
}
