namespace Pellmoor.Hub.Popups;

/// <summary>A picture of a game on a plate of the game's hue.</summary>
public sealed class GamePoster
{
    readonly Plate plate = new(Palette.Sun.Main) { Radius = 44, Outline = 8 };
    readonly Image image = new();

    public GamePoster(float x, float y, float width, float height) => Widget = new("Poster", x, y, width, height)
    {
        plate,
        new Widget("Picture", 0, 0, width * 0.92f, height * 0.92f) { image },
    };

    public Widget Widget { get; }

    public void Show(MiniGameData game, string? picture = null) =>
        (plate.Color, image.Picture) = (game.Hue.Light, picture ?? game.iconGame);
}
