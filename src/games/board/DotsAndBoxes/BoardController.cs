/*
 * Builds the grid in OnStart from the factories it is given, and slides the whole board in and
 * out. Placing comes first; Connect then gives each box its four sides and each line its one or
 * two boxes, and files the box in the manager's PriorityIndexBox_Second. From there BoxController
 * moves the box on as its sides are drawn.
 */
namespace Pellmoor.Games.DotsAndBoxes;

/// <summary>
/// Lays out the dots, lines and boxes. An H line parts two boxes of a row and a V line two of a column, so it is the H lines that
/// stand upright.
/// </summary>
public sealed class BoardController : Component
{
    public const int Width = DotsAndBoxesTuning.BoxesAcross, Height = DotsAndBoxesTuning.BoxesAcross;

    public required Func<LineController> horizontalLinePref, verticalLinePref;
    public required Func<BoxController> boxPref;
    public required Func<SceneObject> dotPref;
    public required SceneObject horizontalLineParent, verticalLineParent, boxParent, dotParent;

    public BoxController[,] boxesArray { get; } = new BoxController[Width, Height];
    public LineController[,] horizontalLinesArray { get; } = new LineController[Width + 1, Height];
    public LineController[,] verticalLinesArray { get; } = new LineController[Width, Height + 1];
    public List<LineController> allLinesList { get; } = [];

    public void Show(Action? onComplete) => Slide(isShown: true, DotsAndBoxesTuning.ShownHeight).Then(() => onComplete?.Invoke());

    public void Hide() => Slide(isShown: false, DotsAndBoxesTuning.HiddenHeight);

    protected override void OnStart()
    {
        // Both loops run one past the last box, as 5 boxes need 6 dots. At x = 5 and y = 0 the
        // tests let through an H line and a dot, but no V line and no box.
        for (int y = 0; y <= Height; y++)
        {
            for (int x = 0; x <= Width; x++)
            {
                if (x < Width && y < Height) boxesArray[x, y] = Place(boxPref(), boxParent, 'B', x, y);
                if (x < Width) allLinesList.Add(verticalLinesArray[x, y] = Place(verticalLinePref(), verticalLineParent, 'V', x, y));
                if (y < Height) allLinesList.Add(horizontalLinesArray[x, y] = Place(horizontalLinePref(), horizontalLineParent, 'H', x, y));
                dotPref().At(x, y).Under(dotParent);
            }
        }
        // Has to wait until the loops are done, because a box also takes the lines at x + 1 and y
        // + 1.
        Connect();
    }

    static T Place<T>(T part, SceneObject parent, char letter, int x, int y) where T : Component
    {
        part.Object.At(x, y).Under(parent).Name = $"{letter}[{x},{y}]";
        return part;
    }

    void Connect()
    {
        for (int x = 0; x < Width; x++)
        {
            for (int y = 0; y < Height; y++)
            {
                var box = boxesArray[x, y];
                // Neighbours share a line object: box [2,3] takes H[2,3], H[3,3], V[2,3] and
                // V[2,4], and H[3,3] is also the left side of box [3,3].
                box.Connect(horizontalLinesArray[x, y], horizontalLinesArray[x + 1, y],
                    verticalLinesArray[x, y], verticalLinesArray[x, y + 1]);
                // The box further right, or further up, is a line's first.
                foreach (var line in box.linesConnect) line.listBoxConnect.Insert(0, box);
                DotsAndBoxesGameManager.Required.PriorityIndexBox_Second.Add(box);
            }
        }
    }

    Tween Slide(bool isShown, float height)
    {
        Object.SetActive(isShown);
        return Object.LocalMoveYTo(height, DotsAndBoxesTuning.SlideSeconds);
    }
}
