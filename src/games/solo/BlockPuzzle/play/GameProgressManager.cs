/*
 * Copies the state of the running game into an XML document parsed from the template, and stores
 * it in Preferences under a key made from the current mode. OnBackground starts the save, and
 * GamePlay.OnGameOver clears the entry. Both go by GameController.gameMode, so they must run while
 * it is still the mode of that game.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Pellmoor.Games.BlockPuzzle;

/// <summary>Writes the game down when the application goes to the background. Nothing reads it back yet.</summary>
public sealed class GameProgressManager : Singleton<GameProgressManager>
{
    public required string? template;

    static string Key => "GameProgress" + GameController.gameMode;

    /// <summary>The same on every device: some languages have a minus sign of their own.</summary>
    public static string JoinIds(IEnumerable<int> ids) => string.Join(',', ids.Select(id => id.ToString(CultureInfo.InvariantCulture)));

    public static XElement CreateXElement(string elementName, string value) => new(elementName, value);

    public static XElement CreateBombElement(int rowID, int columnID, int bombCounter) =>
        new("Bomb", new XAttribute("rowID", rowID), new XAttribute("columnID", columnID), new XAttribute("bombCounter", bombCounter));

    public void SaveGame()
    {
        if (template is null) return;
        var (document, play, mode) = (XDocument.Parse(template), GamePlay.Required, GameController.gameMode);
        Fill("ModeName", $"{mode}");
        // The grid is laid out row by row and GroupBy keeps that order, so rows and cells are
        // written as they lie on the board. Ids 4, 0 and 7 become "4,0,7".
        Fill("BlockData", play.blockGrid.GroupBy(cell => cell.rowID, cell => cell.blockID)
            .Select(row => CreateXElement("Row", JoinIds(row))));
        Fill("ShapeInfo", BlockShapeSpawner.Required.GetAllOnBoardShapeNames());
        Fill("Score", ScoreManager.Required.Score);
        Fill("TotalRescueDone", play.TotalRescueDone);
        Fill("TotalFreeRescueDone", play.TotalFreeRescueDone);
        if (mode.HasBombs) Fill("PlacedBombs", play.Bombs.Select(bomb => CreateBombElement(bomb.rowID, bomb.columnID, bomb.bombCounter)));
        // Whole seconds only, since GetRemainingTime cuts the fraction off: 12.7 is saved as 12.
        if (mode.IsTimed) Fill("RemainingTime", play.timeSlider.GetRemainingTime());
        Fill("MovesCount", play.MoveCount);
        Preferences.SetString(Key, document.ToString());

        // Replaces the content that the template had in the element. Each name filled must stand
        // directly under the template's root, or this throws.
        void Fill(string element, object content) => document.Root!.Element(element)!.ReplaceNodes(content);
    }

    public void ClearProgress() => Preferences.Delete(Key);

    protected override void OnBackground(bool inBackground)
    {
        if (inBackground) SaveGame();
    }
}
