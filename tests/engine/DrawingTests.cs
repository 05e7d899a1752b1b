/*
 * Builds small scenes, renders them to bitmaps and judges the drawing by the colours of single
 * pixels. Middle and PixelAt take a fresh screenshot at every call, so a call also draws the scene
 * once more, which the tests of kept and flattened drawings rely on. InkedLines reads a larger
 * screenshot to measure lines of text. Bare background shows as Palette.Paper.
 */
namespace Pellmoor.Tests.Engine;

public class DrawingTests : EngineTest
{
    public static TheoryData<string> PictureFolders => [.. Assets.List("", "*.svg").Select(path => path.Split('/')[0]).Distinct()];

    [Fact]
    public void OrderThenDepthDecidesWhatIsInFrontAndCanvasesCoverTheWorld()
    {
        // Order wins over depth: red lies farther back than blue but has the higher order.
        Block(Palette.Red.Main, z: 0).Order = 1;
        Block(Palette.Blue.Main, z: -1);
        Assert.Equal(Palette.Red.Main, Middle());

        // Among equal orders the smaller z is in front: leaf at -1 covers red at 0, and sun at 1
        // stays behind both.
        Block(Palette.Leaf.Main, z: -1).Order = 1;
        Block(Palette.Sun.Main, z: 1).Order = 1;
        Assert.Equal(Palette.Leaf.Main, Middle());

        OnCanvas(new Widget("Cover") { new Image { Color = Palette.Plum.Main } });
        Assert.Equal(Palette.Plum.Main, Middle());
    }

    [Fact]
    public void AHueRepaintsTheRedsAndAWideWindowGetsBars()
    {
        Live(new Sprite("ui/badge-red@leaf"));
        using var wide = new Bitmap(400, 200);
        wide.DrawFrame();
        // The 9:16 picture is 200 * 9 / 16 = 112.5 pixels wide here, from about 144 to 256. So x =
        // 10 lies in a bar, 160 on bare background and 200 on the badge.
        Assert.Equal([Palette.Ink, Palette.Paper, Palette.Leaf.Main], new[] { 10, 160, 200 }.Select(x => wide.PixelAt(x, 100)));
    }

    [Fact]
    public void ATextThatIsTooLongStaysInsideItsRectangle()
    {
        OnCanvas(new Widget("Label", 0, 0, 200, 100) { new Text("Far too many words for so very small a label as this", 90) });
        using var shot = Bitmap.Screenshot(height: 1280);
        var inked = from x in Enumerable.Range(0, shot.Width / 2)
                    from y in Enumerable.Range(0, shot.Height / 2)
                    where shot.PixelAt(2 * x, 2 * y) != Palette.Paper
                    select new Vector2(2 * x, 2 * y);
        // Without this, a text that is not drawn at all would pass the check below.
        Assert.NotEmpty(inked);
        // The rectangle is centred at (360, 640); 204 by 104 allows two units of soft edge on each
        // side.
        Assert.All(inked, pixel => Assert.True(Rect.Around(new(360, 640), new(204, 104)).Contains(pixel)));
    }

    [Fact]
    public void AParagraphDoesNotEndOnAWordAlone()
    {
        // Four words of one width, in a room that holds three: greedy filling would leave the fourth alone.
        const string Words = "mmm mmm mmm mmm";
        // The first 11 characters are three words, which fit on one line and so give the width to
        // measure. The room is then set 20 wider than that, too narrow for a fourth.
        var text = new Text(Words[..11], 90);
        var label = OnCanvas(new Widget("Label", 0, 0, 700, 600) { text });
        float three = InkedLines().Single().Width;
        (label.SizeDelta, text.Value) = (new(three + 20, 600), Words);
        var lines = InkedLines();
        Assert.Equal(2, lines.Count);
        // Two words on each line give a ratio near 1; three and one would give about 0.3.
        Assert.InRange(lines[1].Width / lines[0].Width, 0.9f, 1.1f);
    }

    [Fact]
    public void APerspectiveRayComesBackToItsScreenPoint()
    {
        var camera = Camera.Main!;
        (camera.FieldOfView, camera.Object.Position3, camera.Object.Rotation) = (50, new(1, 8, -9), Maths.Euler(40, 0, 0));
        var point = new Vector2(200, 700);
        // Follows the ray down to the floor at height 0 and projects that point back. The screen
        // point lies away from the centre, where a wrong field of view would show.
        var onFloor = camera.ScreenToRay(point).Meet(new Plane(Vector3.UnitY, 0))!.Value;
        Assert.True(Vector2.Distance(point, camera.WorldToScreen(onFloor)) < 0.1f);
    }

    [Fact]
    public void ARoundSolidIsPaintedAgainWhereverItMovesAndWhateverItsColour()
    {
        var ball = Live(new RoundSolid(new Bead(default, 1, Palette.Leaf.Main)) { Outline = 0 });
        Assert.Equal(Palette.Leaf.Main, PixelAt(45, 80));
        // One world unit is 16 pixels at this height: 45 + 1.5 * 16 = 69 and 45 - 2 * 16 = 13. The
        // step from 1.5 to 1.53 is less than a pixel. Each place is far enough off for the ball,
        // 16 pixels in radius, to uncover the middle.
        foreach (var (x, pixel) in new[] { (1.5f, 69), (1.53f, 69), (-2, 13) })
        {
            ball.Object.Position = new(x, 0);
            Assert.Equal((Palette.Paper, Palette.Leaf.Main), (PixelAt(45, 80), PixelAt(pixel, 80)));
        }
        ball.Color = Palette.Red.Main;
        Assert.Equal((Palette.Leaf.Main * Palette.Red.Main).ToHex(), PixelAt(13, 80).ToHex());
    }

    [Fact]
    public void AFlattenedObjectShowsWhatIsUnderItAsItWasUntilItIsAskedToRepaint()
    {
        var square = new Image { Color = Palette.Leaf.Main, Size = new(500) };
        var flat = new Flattened { Size = new(600) };
        Stage.Spawn(new SceneObject("Flat") { flat, new SceneObject("Square") { square } });
        Assert.Equal(Palette.Leaf.Main, Middle());
        square.Color = Palette.Red.Main;
        // The change of colour does not show yet, because the flattened picture is still the one
        // taken before it.
        Assert.Equal(Palette.Leaf.Main, Middle());
        flat.Repaint();
        Assert.Equal(Palette.Red.Main, Middle());
    }

    [Fact]
    public void AKeptDrawingIsPaintedAgainOnlyWhenItTurnsOrItsLookChanges()
    {
        var kept = Live(new Square { Color = Palette.Leaf.Main });
        Assert.Equal((Palette.Leaf.Main, Palette.Leaf.Main), (Middle(), Middle()));
        // Two screenshots, one painting. The turn, the new shade and the new colour below each add
        // one, which makes 4.
        Assert.Equal(1, kept.Paints);
        kept.Object.LocalAngle = 30;
        Assert.Equal(Palette.Leaf.Main, Middle());
        kept.Shade = Palette.Red.Main;
        Assert.Equal((Palette.Red.Main * Palette.Leaf.Main).ToHex(), Middle().ToHex());
        kept.Color = Color.White;
        // The tuple is evaluated from left to right, so the count includes the painting that this
        // screenshot causes.
        Assert.Equal((Palette.Red.Main.ToHex(), 4), (Middle().ToHex(), kept.Paints));
    }

    [Fact]
    public void APlateThroughAFadeShowsItsRimThroughItsFace()
    {
        var plate = Live(new Plate(Palette.Sun.Main) { Size = new(800), Outline = 0, Lip = 300 });
        Assert.Equal((Palette.Sun.Main.ToHex(), Palette.Sun.Main.Shaded().ToHex()), (Middle().ToHex(), PixelAt(45, 100).ToHex()));

        // Each shape fades on its own, as a disabled button's do: the rim below the face shows through it.
        // Once the fade holds, the plate is one image of its faded shapes, and looks the same.
        plate.Object.Alpha = 0.5f;
        // The rim is laid at half strength over the paper, then the face at half strength over
        // that: a quarter paper, a quarter rim, half face. Fading the plate as a whole would show
        // no rim here.
        var seen = Color.Lerp(Color.Lerp(Palette.Paper, Palette.Sun.Main.Shaded(), 0.5f), Palette.Sun.Main, 0.5f);
        foreach (var middle in new[] { Middle(), Middle() })
        {
            Assert.True(MathF.Abs(middle.R - seen.R) + MathF.Abs(middle.G - seen.G) + MathF.Abs(middle.B - seen.B) < 0.03f,
                $"{middle.ToHex()} is not {seen.ToHex()}");
        }
    }

    [Theory, MemberData(nameof(PictureFolders))]
    public void EveryPictureDrawsAndHoldsNoText(string folder)
    {
        foreach (string path in Assets.List(folder, "*.svg"))
        {
            Assert.DoesNotContain("<text", File.ReadAllText(Path.Combine(Assets.Folder, path + ".svg")));
            // The picture only has to be drawn without an exception or a logged error, which fails
            // an EngineTest.
            Bitmap.Of(path).Dispose();
        }
    }

    /// <summary>The inked rows of a screenshot in canvas units, grouped into lines of text from top to bottom.</summary>
    static List<(int Top, float Width)> InkedLines()
    {
        using var shot = Bitmap.Screenshot(height: 1280);
        List<(int Top, float Width)> lines = [];
        bool inLine = false;
        for (int y = 0; y < shot.Height; y++)
        {
            // A row with ink after one without starts a line, and following inked rows can only
            // widen it. Ink in rows 10 to 14 and again from 20 gives two lines, with tops 10 and
            // 20.
            var inked = Enumerable.Range(0, shot.Width).Where(x => shot.PixelAt(x, y) != Palette.Paper).ToList();
            if (inked.Count > 0 && !inLine) lines.Add((y, 0));
            if (inked.Count > 0) lines[^1] = (lines[^1].Top, Math.Max(lines[^1].Width, inked[^1] - inked[0]));
            inLine = inked.Count > 0;
        }
        return lines;
    }

    static SceneObject Block(Color color, float z) =>
        Stage.Spawn(new SceneObject("Block", 0, 0, z) { new Image { Color = color, Size = new(500) } });

    /// <summary>
    /// The centre of a screenshot 90 pixels wide and 160 high.
    /// </summary>
    static Color Middle() => PixelAt(45, 80);

    static Color PixelAt(int x, int y)
    {
        using var shot = Bitmap.Screenshot(height: 160);
        return shot.PixelAt(x, y);
    }

    /// <summary>A square of one shade, tinted by its colour, which counts its paintings.</summary>
    sealed class Square : KeptDrawing
    {
        const float Side = 600;

        public Color Shade { get; set; } = Color.White;
        public int Paints { get; private set; }

        /// <summary>
        /// What the kept picture depends on besides pose and colour; without the shade in it, a new
        /// shade would not be painted.
        /// </summary>
        protected override int Look => Shade.GetHashCode();

        /// <summary>
        /// Has to hold the square at any angle: its diagonal is 600 * 1.414, about 849, and this
        /// box is 900 wide.
        /// </summary>
        protected override Rect Bounds(Matrix3x2 pose) => Rect.Around(pose.Translation, new(Side * 1.5f));

        protected override void Paint(Painter painter)
        {
            Paints++;
            painter.Box(Rect.Around(default, new(Side)), 0, Shade * Color);
        }
    }
}
