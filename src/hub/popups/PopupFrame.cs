namespace Pellmoor.Hub.Popups;

/// <summary>Dresses a popup: a veil that fades in, and a card that springs up with a heading and a close button.</summary>
public static class PopupFrame
{
    public const float Width = 590;

    const float ShowSeconds = 0.22f;
    const float HideSeconds = 0.12f;

    /// <param name="close">What the cross and the back key do; null for a popup without a cross.</param>
    /// <param name="content">Placed from the middle of the card.</param>
    public static Widget Card(PopupBase popup, Text heading, float height, Action? close, params SceneObject?[] content)
    {
        var cross = close is null ? null : Toybox.CloseButton(0, 0, close);
        return Around(popup, Toybox.TitledCard(heading, -10, Width, height, cross, content), Toybox.VeilColor);
    }

    public static Widget Card(PopupBase popup, string heading, float height, params SceneObject?[] content) =>
        Card(popup, Heading(heading), height, popup._OnCloseClick, content);

    public static Text Heading(string text = "") => Text.Outlined(text, Toybox.TitleFont);

    /// <summary>The same animation around any panel. Without a veil colour, touches pass to what lies behind.</summary>
    public static Widget Around(PopupBase popup, SceneObject panel, Color? veilColor)
    {
        var spring = new ItemShowPopup
        {
            hideScale = 0.4f,
            hideTime = HideSeconds,
            showTime = ShowSeconds,
            showType = MoveType.PingPong,
            showForcePingPong = 0.07f,
        };
        var veil = veilColor is { } color
            ? new ItemImageTranformColor
            {
                showColor = color,
                hideColor = color.WithAlpha(0),
                showTime = ShowSeconds,
                hideTime = HideSeconds
            }
                .On(new Widget("Veil") { new Image() }.Blocking())
            : null;
        var animation = new MenuAnimControl { unScaleTime = true, items = [new(veil), new(spring.On(panel))] };
        animation.Set_Hide();
        panel.Add(new Widget("Shield", 0, 0, 2 * Canvas.Width, 2 * Canvas.Height) { new ShieldWhileLeaving(animation) });
        return new(popup.GetType().Name) { animation, popup, veil is null ? null : new OneAtATime(animation), veil?.Object, panel };
    }

    /// <summary>
    /// Shows one veiled popup at a time: while a later one among its siblings, which is drawn in front, is shown, this one
    /// steps back, and it returns when that one leaves. Without this, a shorter card in front leaves the heading and the
    /// cross of the one behind it standing above its own.
    /// </summary>
    sealed class OneAtATime(MenuAnimControl animation) : Component
    {
        bool IsShown => animation.IsShow;

        protected override void OnFrame() => animation.SetCovered(IsCovered());

        bool IsCovered()
        {
            var siblings = Object.Parent!.Children;
            for (int i = siblings.Count - 1; siblings[i] != Object; i--)
                if (siblings[i].IsActive && siblings[i].Find<OneAtATime>() is { IsShown: true }) return true;
            return false;
        }
    }

    /// <summary>Keeps the buttons of a popup from being pressed while it shrinks away.</summary>
    sealed class ShieldWhileLeaving(MenuAnimControl animation) : Component
    {
        protected override void OnEnable() => OnFrame();

        protected override void OnFrame() => ((Widget)Object).BlocksTouches = !animation.IsShow;
    }
}
