namespace Pellmoor.Hub.Duels;

/// <summary>
/// Ends the players' part once the result shows. A guard over the whole screen, in front of the game and behind the HUD
/// and the banners, then takes every touch and key, so that nothing either side does moves anything and only the exit
/// and the result's own way home still act; and the players' controls fade, as a button does that cannot be pressed.
/// </summary>
public sealed class ResultGuard : Component
{
    /// <summary>The game's own widgets, where its players' controls are.</summary>
    public required IReadOnlyList<SceneObject> controls;

    /// <summary>A guard that is down until it is raised.</summary>
    internal static ResultGuard Build(IReadOnlyList<SceneObject> controls)
    {
        var guard = new ResultGuard { controls = controls };
        guard.On(new Widget("Result guard", 0, 0, 2 * Canvas.Width, 2 * Canvas.Height) { new Modal() }.Inactive());
        return guard;
    }

    /// <summary>Whether the players can no longer play.</summary>
    public bool IsRaised => Object.ActiveSelf;

    /// <summary>Takes all input from now on: fingers that are down are cancelled, and new ones and keys reach only the HUD.</summary>
    public void Raise()
    {
        if (IsRaised) return;
        Object.SetActive(true);
        foreach (var root in controls) Fade(root);
    }

    /// <summary>Fades each control that a key works, and each key shown, once: not again for one inside another.</summary>
    static void Fade(SceneObject thing)
    {
        if (thing.Find<KeyFinger>() is not null || thing.Find<ShownKey>() is not null)
        {
            thing.Alpha *= Button.DisabledAlpha;
            return;
        }
        foreach (var child in thing.Children) Fade(child);
    }
}
