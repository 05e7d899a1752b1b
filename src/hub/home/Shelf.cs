/*
 * Pairs two tiles as one cell of the recycling list: Build makes them blank, and AsignGameButton
 * must then fill both.
 */
namespace Pellmoor.Hub.Home;

/// <summary>A row of two tiles.</summary>
public sealed class Shelf : Component
{
    /// <summary>
    /// Tiles are 320 wide, so each stops 8 short of the middle, leaving a gap of 16.
    /// </summary>
    const float TileX = 168;

    public required ItemChooseGame chooseGameButton1, chooseGameButton2;

    public static Widget Build(float height)
    {
        var shelf = new Shelf { chooseGameButton1 = ItemChooseGame.Build(-TileX), chooseGameButton2 = ItemChooseGame.Build(TileX) };
        return new("Shelf", 0, 0, Canvas.Width, height) { shelf, shelf.chooseGameButton1.Object, shelf.chooseGameButton2.Object };
    }

    public void AsignGameButton(ScrollerData data)
    {
        chooseGameButton1.Init(data.id1);
        chooseGameButton2.Init(data.id2);
    }
}
