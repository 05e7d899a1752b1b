using Pellmoor.Services.Promotion;

namespace Pellmoor.Hub.Home;

/// <summary>A small button with the icon of another of the maker's games. It shows only once there is an icon to show.</summary>
public sealed class PromotionSlot : Component
{
    public required SceneObject button;
    public required Image icon;

    public static SceneObject Build(float x, float y)
    {
        var button =
            Toybox.IconButton("More games", "ui/star", x, y, () => WB_PushMoreGames.Required.OnClickMoreGame(), size: 96).Inactive();
        var icon = button.FindAll<Image>().First();
        icon.Picture = null;
        return new("Promotion") { new PromotionSlot { button = button, icon = icon }, button };
    }

    protected override void OnStart() => WB_PushMoreGames.Required.RandomIconMoregame(icon);

    protected override void OnFrame() => button.SetActive(icon.Picture is not null);
}
