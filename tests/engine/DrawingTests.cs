/*
 * Draws small scenes without a window and reads the result back as pixels, to test sprites, the
 * camera, masks and text; one more test times a sound clip by counting frames. A scene is set up
 * in or after Play, then a snapshot renders it and single points or the whole bitmap are compared.
 * The two-coloured flag tells above from below, and black stands for nothing drawn.
 */
using SkiaSharp;

namespace Tamberin.Tests;

public sealed class DrawingTests : EngineTest
{
    /// <summary>Two units square: red above, blue below.</summary>
    private readonly Sprite flag = new("flag", Texture.Painted(216, 216, canvas =>
    {
        canvas.Clear(SKColors.Blue);
        canvas.DrawRect(0, 0, 216, 108, Painting.Pen(new(1, 0, 0)));
    }));

    [Fact]
    public void Regions_count_from_the_bottom_and_the_camera_moves_zooms_and_rolls()
    {
        Play(() =>
        {
            new SceneObject("whole") { Position = new(3, 0) }.Add(new SpriteRenderer { Sprite = flag });
            new SceneObject("foot") { Position = new(3, 2) }.Add(new SpriteRenderer { Sprite = flag.Cell(0, 0, 1, 2) });
            (Camera.Main.Owner.Position, Camera.Main.Owner.Angle, Camera.Main.Size) = (new(3, 0), 90, 2.5f);
        });

        // A camera size of 2.5 is half the height seen, so a unit takes 540 / 2.5 = 216 pixels.
        // With the camera rolled by 90 degrees, one unit up in the world lies 216 pixels to the
        // right of the centre.
        Assert.Equal(new Vector2(960 + 216, 540), Camera.Main.WorldToScreen(new(3, 1)));
        Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.Blue], ColorsAt(new(3, 0.5f), new(3, -0.5f), new(3, 2.3f)));
    }

    [Theory]
    [InlineData("box", false)]
    [InlineData("box", true)]
    [InlineData("sprite", false)]
    [InlineData("sprite", true)]
    [InlineData("stamp", true)]
    public void A_mask_shows_or_hides_what_lies_inside_it(string kind, bool hides)
    {
        Play(() => { });
        var mask = new SceneObject("mask") { Position = new(1, 1) }.Add<Mask>(kind switch
        {
            "box" => new BoxMask { Size = new(2), Hides = hides },
            "sprite" => new SpriteMask { Sprite = flag, Hides = hides },
            _ => new StampMask { Size = new(6), Hides = hides },
        });
        (mask as StampMask)?.Stamp(flag, Rect.Around(new(1, 1), new(2)));
        new SceneObject("group") { Mask = mask }.Child("flag").Add(new SpriteRenderer { Sprite = flag });

        // The mask covers 0 to 2 on both axes and the flag -1 to 1, so (0.5, 0.5) is inside the
        // mask and (-0.5, 0.5) outside. Both points lie in the flag's red half.
        Assert.Equal(hides ? [SKColors.Black, SKColors.Red] : [SKColors.Red, SKColors.Black], ColorsAt(new(0.5f, 0.5f), new(-0.5f, 0.5f)));
    }

    [Theory]
    [InlineData("Four screws, and nothing to turn them with.", 120, false)]
    [InlineData("Четыре винта, а открутить их нечем.", 120, false)]
    [InlineData("四颗螺丝，却没有工具可以把它们拧开。", 120, false)]
    [InlineData("Four screws, and nothing to turn them with.", 22, true)]
    public void Text_wraps_and_shrinks_into_its_box(string text, float height, bool overflows)
    {
        Play(() => { });
        var label = new SceneObject("label", new SceneObject("canvas").With(new Canvas())) { Position = new(960, 540), Size = new(200, height) }
            .Add(new Label { Text = text, FontSize = 80 });
        using var screen = Screen.Snapshot();
        // Bitmap rows count from the top and are not turned over here; that does no harm because
        // the box is centred on the screen's middle row.
        var ink = screen.Pixels.Index().Where(pixel => pixel.Item.Red > 128).Select(pixel => new Vector2(pixel.Index % 1920, pixel.Index / 1920)).ToList();

        Assert.Equal(overflows, label.Overflows);
        // Without enough ink the check below would pass on an empty list.
        Assert.True(ink.Count > 300);
        Assert.Equal(!overflows, ink.All(label.Bounds.Contains));
    }

    [Fact]
    public void A_clip_ends_on_time_without_a_device_and_a_missing_one_is_none()
    {
        Play(() => { });
        var source = new AudioSource { Clip = new("clip", "", 1, 44100, Length: 1), Pitch = 2 };
        source.Play();
        // One second at double pitch lasts half a second, which is 30 frames: still playing after
        // 29, over after 31.
        Step(29);
        Assert.True(source.IsPlaying);
        Step(2);
        Assert.False(source.IsPlaying);
        Assert.Null(Resources.LoadClip("Audio/nothing"));
    }

    private static SKColor[] ColorsAt(params Vector2[] world)
    {
        using var screen = Screen.Snapshot();
        // Screen points count from the bottom and bitmap rows from the top, hence the subtraction.
        return [.. world.Select(Camera.Main.WorldToScreen).Select(at => screen.GetPixel((int)at.X, Screen.Height - (int)at.Y))];
    }
}
