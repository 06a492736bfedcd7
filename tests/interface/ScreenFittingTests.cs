/*
 * Checks the layout at screen widths from 810 to 2520: the camera size for each width, the places
 * of the buttons and inventory slots, and the way a view's picture stretches with the things in
 * it.
 */
namespace Tamberin.Tests;

public class ScreenFittingTests : StageTest
{
    [Theory]
    [InlineData(2520, 5)]
    [InlineData(1920, 5)]
    [InlineData(1836, 5.6f)]
    [InlineData(1728, 5.6f)]
    [InlineData(1717, 6.1f)]
    [InlineData(1512, 6.52f)]
    [InlineData(1440, 7.05f)]
    [InlineData(1296, 7.68f)]
    [InlineData(1188, 8.4f)]
    [InlineData(1080, 9.28f)]
    [InlineData(810, 9.28f)]
    public void Every_button_is_on_the_screen_and_none_on_another(int width, float cameraSize)
    {
        Open(stage => stage.View(left: "West", right: "Est", top: "North"), width);
        Assert.Equal(cameraSize, Camera.Main.Size);
        var buttons = Find("Buttons").GetAllInChildren<Image>(includeInactive: true);
        buttons.AddRange(Enumerable.Range(0, 7).Select(i => Find($"Inventory_Slot{i}").Require<Image>()));
        // The screen area is one unit larger in each direction, so that rounding at an edge does
        // not fail a button.
        var screen = Rect.Around(Screen.Area.Center, Screen.Area.Size + Vector2.One);
        Assert.All(buttons, button =>
        {
            Assert.True(screen.Contains(button.Bounds.Min) && screen.Contains(button.Bounds.Max), $"{button.Name} is at {button.Bounds}");
            // A button overlaps itself, so a list with its own name alone means that it touches no
            // other.
            Assert.Equal([button.Name], buttons.Where(other => other.Bounds.Overlaps(button.Bounds)).Select(other => other.Name));
        });
    }

    [Fact]
    public void A_wide_screen_stretches_a_view_and_its_things_alike_up_to_the_strip()
    {
        Open(stage => Square(stage.View(), "Thing", 4), width: 2520);
        var picture = Find("Picture").Renderer.Bounds.Transformed(Camera.Main.View);
        Assert.Equal(0, picture.Min.X, 0.5f);
        Assert.Equal(2520 - Hud.StripWidth, picture.Max.X, 0.5f);
        // The thing stands at 960 + 4 * 108 = 1392 of 1792 units, about 0.777 of the view, and
        // must keep that share of the stretched picture.
        Assert.Equal((960 + 4 * 108) / 1792f, PointOn("Thing").X / picture.Width, 0.001f);
    }
}
