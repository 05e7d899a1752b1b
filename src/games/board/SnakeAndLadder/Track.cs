namespace Pellmoor.Games.SnakeAndLadder;

/// <summary>Lays out the board: squares that wind upwards from the bottom left, and the snakes and ladders across them.</summary>
static class Track
{
    const int Columns = SnakeAndLadderTuning.Columns, Rows = SnakeAndLadderTuning.Rows;
    const int LadderOrder = 1, SnakeOrder = 2, NumberOrder = 3;
    const float NumberFont = 34;

    // In screen pixels.
    const float LaneX = 28, HeadDrop = 14;

    static readonly Vector2 squarePixels = new(124, 112);
    static readonly Vector2 pitch = squarePixels / Screen.PixelsPerUnit;
    static readonly Vector2 boardPixels = squarePixels * new Vector2(Columns, Rows + 1);
    static readonly Vector2 numberCorner = pitch * new Vector2(-0.26f, 0.27f);

    /// <summary>
    /// Snakes and ladders run straight up their column, right of the squares' middles: a span at any slant would cross
    /// some number in the corner of a square. Numbers keep to the left, so this lane, between a square's number and the
    /// next one's, is clear of all of them.
    /// </summary>
    static readonly Vector2 lane = new Vector2(LaneX, 0) / Screen.PixelsPerUnit;

    /// <summary>A snake's head sits low in its square, clear of the numbers at the top corners of its own and the next.</summary>
    static readonly Vector2 headDrop = new Vector2(0, -HeadDrop) / Screen.PixelsPerUnit;
    static readonly Hue[] snakeHues = [Palette.Leaf, Palette.Plum, Palette.Sun];

    /// <summary>Where the pieces wait: in the lane under the first square.</summary>
    public static Vector2 Start => PlaceOf(1) - pitch with { X = 0 };

    public static BaseBlock[] Squares()
    {
        var squares = new BaseBlock[Columns * Rows];
        return [.. Enumerable.Range(1, squares.Length).Select(Numbered)];

        BaseBlock Numbered(int number) => squares[number - 1] ??= Square(number, target => (Block)Numbered(target));
    }

    public static SceneObject SnakesAndLadders() => new("Snakes and ladders")
    {
        SnakeAndLadderTuning.Ladders.Select(ladder => Span("ladder", ladder.Key, ladder.Value, Palette.Wood).Ordered(LadderOrder)),
        SnakeAndLadderTuning.Snakes.Select((snake, index) => Snake(snake.Key, snake.Value, snakeHues[index % snakeHues.Length])),
        new SceneObject("Finish", PlaceOf(Columns * Rows)) { new Sprite("snake-and-ladder/finish") }.Ordered(LadderOrder),
    };

    static Vector2 PlaceOf(int number)
    {
        var (row, along) = Math.DivRem(number - 1, Columns);
        int column = row % 2 == 0 ? along : Columns - 1 - along;
        return pitch * new Vector2(column - (Columns - 1) / 2f, row + 1 - Rows / 2f);
    }

    static BaseBlock Square(int number, Func<int, Block> find)
    {
        var text = new Text("", NumberFont) { OutlineColor = Palette.Paper };
        var tile = new Image("snake-and-ladder/square") { Size = squarePixels };
        BaseBlock square = SnakeAndLadderTuning.Ladders.TryGetValue(number, out int top)
            ? new BlockLadder { txtNumber = text, imgBlock = tile, blockLadder = find(top) }
            : SnakeAndLadderTuning.Snakes.TryGetValue(number, out int tail)
                ? new BlockSnake { txtNumber = text, imgBlock = tile, blockSnake = find(tail) }
                : new Block { txtNumber = text, imgBlock = tile };
        var color = square switch
        {
            BlockLadder => Palette.Leaf.Light,
            BlockSnake => Palette.Red.Light,
            _ => number % 2 == 0 ? Palette.Wood.Light : Palette.Paper,
        };
        square._Init(number, color, Palette.Ink);
        // The number stands apart from its square, among the numbers that are drawn over the snakes.
        _ = new SceneObject($"Number {number}", PlaceOf(number) + numberCorner) { text };
        return square.On(new SceneObject($"Square {number}", PlaceOf(number)) { tile });
    }

    /// <summary>The squares, drawn as one picture under the snakes and ladders.</summary>
    public static SceneObject Board(IEnumerable<BaseBlock> squares) => new("Squares")
    {
        new Flattened { Size = boardPixels },
        squares.Select(square => square.Object),
    };

    /// <summary>The squares' numbers, drawn as one picture over the snakes and ladders, so that none is hidden.</summary>
    public static SceneObject Numbers(IEnumerable<BaseBlock> squares) => new SceneObject("Numbers")
    {
        new Flattened { Size = boardPixels },
        squares.Select(square => square.txtNumber.Object),
    }.Ordered(NumberOrder);

    static SceneObject Snake(int head, int tail, Hue hue) => new SceneObject("Snake")
    {
        Span("snake", tail, head, hue),
        new SceneObject("Head", PlaceOf(head) + lane + headDrop)
        {
            new Sprite(hue.Paint("snake-and-ladder/snake-head")),
            TweenAnimation.Idle(Rng.Cosmetic(0.8f, 1.3f), (self, t) => self.LocalAngle = 14 * t - 7),
        },
    }.Ordered(SnakeOrder);

    /// <summary>Pictures come in lengths of whole rows. The nearest one is stretched from the lower square to the upper.</summary>
    static SceneObject Span(string kind, int lower, int upper, Hue hue)
    {
        var along = PlaceOf(upper) - PlaceOf(lower);
        float rows = along.Length() / pitch.Y;
        float drawnRows = MathF.Round(rows);
        return new SceneObject(kind, PlaceOf(lower) + lane + along / 2) { new Sprite(hue.Paint($"snake-and-ladder/{kind}-{drawnRows}")) }
            .Turned(along.Angle() - 90).Scaled(1, rows / drawnRows);
    }
}
