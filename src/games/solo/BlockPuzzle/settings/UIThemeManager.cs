namespace Pellmoor.Games.BlockPuzzle;

/// <summary>Keeps the choice of theme. No screen takes its colours from it yet.</summary>
public sealed class UIThemeManager : Singleton<UIThemeManager>
{
    public event Action<bool> OnUIThemeChangedEvent { add => DarkTheme.Changed += value; remove => DarkTheme.Changed -= value; }

    public StoredSwitch DarkTheme { get; } = new("isDarkThemeEnabled");
    public bool isDarkThemeEnabled => DarkTheme.IsOn;
    public UITheme? currentUITheme => Assets.Load<UITheme>(isDarkThemeEnabled ? "block-puzzle/UI Theme-1" : "block-puzzle/UI Theme-2");

    public void initThemeStatus() => DarkTheme.Load();

    public void ToggleThemeStatus() => DarkTheme.Toggle();

    protected override void OnEnable() => initThemeStatus();
}

/// <summary>A set of named colours.</summary>
public sealed class UITheme
{
    public List<UIThemeTag> UIStyle = [];
}

/// <summary>One colour of a theme, as #RRGGBB.</summary>
public sealed class UIThemeTag
{
    public string tagName = "", UIColor = "";
}
