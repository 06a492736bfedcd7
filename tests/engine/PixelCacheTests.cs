/*
 * Compares the screen as drawn through a pixel cache with the same scene drawn without it. One
 * test counts how often renderers are asked to draw; the other builds a board of sprites, a line
 * and a mask, lets the cache make its image, changes one thing and compares the pixels twice,
 * right after the change and once the board has been still for a while. A snapshot draws the
 * screen anew, so the number and order of snapshots are part of each test.
 */
using SkiaSharp;

namespace Tamberin.Tests;

/// <summary>What a cache keeps is drawn from an image, and the image shows what the renderers under it would draw now.</summary>
public sealed class PixelCacheTests : EngineTest
{
    private static readonly Sprite Square = Painted("square", SKColors.White);

    /// <summary>One unit wide and two high: white above, green below.</summary>
    private static readonly Sprite Sheet = new("sheet", Texture.Painted(108, 216, canvas =>
    {
        // Canvas rows count downwards, so the rectangle from row 108 on is the lower half.
        canvas.Clear(SKColors.White);
        canvas.DrawRect(0, 108, 108, 108, Painting.Pen(new(0, 1, 0)));
    }));

    /// <summary>
    /// Set in the constructor, because its painter reads an instance field, which a field
    /// initializer may not do.
    /// </summary>
    private readonly Sprite repainted;

    // The colour that the picture above is painted in, once its pixels are given back.
    private SKColor paint = SKColors.Orange;

    private SceneObject board = null!;
    private SpriteRenderer back = null!;
    private SpriteRenderer front = null!;
    private LineRenderer line = null!;
    private BoxMask clip = null!;

    public PixelCacheTests() => repainted = new("repainted", Texture.Painted(108, 108, canvas => canvas.Clear(paint)));

    [Fact]
    public void A_board_that_stands_still_is_drawn_once_and_one_that_changes_every_frame_each_frame()
    {
        Play(() => { });
        var board = new SceneObject("board").With(new PixelCache());
        // Both lie under the same cache, so the still one also shows that a neighbour's movement
        // does not make it draw again.
        var (still, moving) = (new Counted(), new Counted());
        board.Child("still").Add(still);
        board.Child("other still").Add(new SpriteRenderer { Sprite = Square });
        board.Child("moving", new(-1, 0)).Add(moving);
        for (var i = 0; i < 10; i++)
        {
            moving.Owner.Position += new Vector2(0.01f, 0);
            Screen.Snapshot().Dispose();
        }

        // The still square draws twice, once live and once into the image, and is taken from the
        // image for the other eight snapshots.
        Assert.Equal((2, 10), (still.Draws, moving.Draws));
    }

    [Theory]
    [InlineData("colour")]
    [InlineData("see-through")]
    [InlineData("sprite")]
    [InlineData("pixels painted anew")]
    [InlineData("place")]
    [InlineData("turn")]
    [InlineData("size")]
    [InlineData("the board's place")]
    [InlineData("order")]
    [InlineData("hidden")]
    [InlineData("deactivated")]
    [InlineData("shown")]
    [InlineData("added")]
    [InlineData("a line's point")]
    [InlineData("a line's colour")]
    [InlineData("the mask")]
    [InlineData("the camera")]
    public void What_is_drawn_follows_each_change_under_the_cache(string change)
    {
        Play(Board);
        // The first drawing is as it is, and the second makes the image.
        using (var live = Screen.Snapshot())
        using (var kept = Screen.Snapshot())
            AssertSame(kept, live, "before the change");

        // The image has to exist by now; without the two snapshots above, the change would meet a
        // cache with nothing stale in it.
        Change(change);
        AssertAsDrawnLive("at once");
        // Until the changed renderer has held still, and then once it is kept again.
        for (var i = 0; i < 40; i++)
            Screen.Snapshot().Dispose();
        AssertAsDrawnLive("once it held still");
    }

    private void Board()
    {
        board = new SceneObject("board").With(new PixelCache());
        // Eight by six units, larger than the blue back of six by four, so it cuts nothing off
        // until the mask is moved.
        clip = new BoxMask { Size = new(8, 6) };
        // The mask is a child of the board it clips, so moving the board takes the mask along.
        board.Mask = board.Child("clip").Add(clip);
        back = board.Child("back").Add(new SpriteRenderer { Sprite = Painted("back", SKColors.Blue), Depth = new(SortingLayer.Default, 0) });
        back.Owner.LocalScale = new(6, 4);
        front = board.Child("front", new(1, 0)).Add(new SpriteRenderer { Sprite = Sheet.Cell(0, 1, 1, 2), Color = new(1, 0, 0), Depth = new(SortingLayer.Default, 1) });
        board.Child("corner", new(-2, 1)).Add(new SpriteRenderer { Sprite = repainted, Depth = new(SortingLayer.Default, 1) });
        // Disabled from the start, so that one of the changes can show a renderer that was not
        // part of the image.
        board.Child("hidden", new(-2, -1)).Add(new SpriteRenderer { Sprite = Square, Color = Color.Black, Depth = new(SortingLayer.Default, 1) }).Enabled = false;
        line = board.Child("wire").Add(LineRenderer.Of(new(0, 1, 0), 0.2f, new(SortingLayer.Default, 2)));
        line.Points.AddRange([new(-2, -1.5f), new(2, -1.5f)]);
    }

    /// <summary>
    /// Makes the one change that the test's data names. A new name there needs a case here, since a
    /// name without one changes nothing.
    /// </summary>
    private void Change(string change)
    {
        switch (change)
        {
            case "colour":
                front.Color = new(1, 0.5f, 0);
                break;
            case "see-through":
                front.Color = front.Color with { A = 0.5f };
                break;
            case "sprite":
                front.Sprite = Sheet.Cell(0, 0, 1, 2);
                break;
            case "pixels painted anew":
                // Set before the release, since the painter reads the colour when it runs again.
                // No property of a renderer changes here, only the pixels behind its sprite.
                paint = SKColors.Purple;
                repainted.Texture.Release();
                break;
            case "place":
                front.Owner.Position += new Vector2(0.5f, 0.5f);
                break;
            case "turn":
                front.Owner.Angle = 30;
                break;
            case "size":
                front.Owner.LocalScale = new(1.5f);
                break;
            case "the board's place":
                board.Position = new(0.5f, 0);
                break;
            case "order":
                // Puts the front sprite behind the back one, whose order is 0 and which covers it
                // entirely.
                front.SortingOrder = -1;
                break;
            case "hidden":
                front.Enabled = false;
                break;
            case "deactivated":
                front.Owner.Active = false;
                break;
            case "shown":
                board.Find("hidden")!.Get<SpriteRenderer>()!.Enabled = true;
                break;
            case "added":
                board.Child("new", new(2, 1)).Add(new SpriteRenderer { Sprite = Square, Color = Color.White, Depth = new(SortingLayer.Default, 1) });
                break;
            case "a line's point":
                // Replaces an element inside the list, so the renderer itself is told nothing and
                // the cache has to notice by looking at the points.
                line.Points[1] = new(2, 0);
                break;
            case "a line's colour":
                (line.StartColor, line.EndColor) = (Color.White, Color.White);
                break;
            case "the mask":
                // The mask now spans -2 to 6 across, which cuts a strip off the back's left side
                // and half of the corner sprite.
                clip.Owner.Position = new(2, 0);
                break;
            case "the camera":
                Camera.Main.Owner.Position = new(1, 0);
                break;
        }
    }

    /// <summary>The screen as the cache draws it, against the screen as the renderers draw it with no cache.</summary>
    private void AssertAsDrawnLive(string when)
    {
        // Taken first, while the cache is still as the change left it and has not been switched
        // off and on.
        using var kept = Screen.Snapshot();
        var cache = board.Require<PixelCache>();
        cache.Enabled = false;
        using var live = Screen.Snapshot();
        // Switched on again for the snapshots that follow, during which the changed renderer is to
        // be kept once more.
        cache.Enabled = true;
        AssertSame(kept, live, when);
    }

    private static void AssertSame(SKBitmap kept, SKBitmap live, string when)
    {
        // Drawn aside and put back, a soft edge may round otherwise by one.
        var unlike = kept.Pixels.Zip(live.Pixels).Count(pair => Distance(pair.First, pair.Second) > 3);
        Assert.True(unlike == 0, $"{unlike} pixels differ {when}.");
    }

    /// <summary>
    /// Leaves alpha out.
    /// </summary>
    private static int Distance(SKColor a, SKColor b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);

    /// <summary>A grey square that counts its drawings.</summary>
    private sealed class Counted : Renderer
    {
        public int Draws { get; private set; }

        protected override bool Describe(Look look)
        {
            // Drawing depends on nothing but the owner's place, which the matrix carries, so a
            // moved square is seen as changed and a still one is not. The number of drawings stays
            // out of the description.
            look.Add(Owner.Matrix);
            look.Covers(Rect.Around(Owner.Position, Vector2.One));
            return true;
        }

        protected override void Draw(SKCanvas canvas)
        {
            Draws++;
            canvas.DrawRect(Rect.Around(Owner.Position, Vector2.One).ToSkia(), Painting.Pen(new(0.5f, 0.5f, 0.5f)));
        }
    }

    /// <summary>
    /// 108 pixels make one unit, so these sprites are unit squares.
    /// </summary>
    private static Sprite Painted(string name, SKColor color) => new(name, Texture.Painted(108, 108, canvas => canvas.Clear(color)));
}
