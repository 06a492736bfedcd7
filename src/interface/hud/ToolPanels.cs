/*
 * Builds the modal panels for hints, map and album as extension methods on the HUD. AddHints,
 * AddMap and AddAlbum each get an inactive veil and a scaled sheet from AddModal, lay their
 * widgets on the sheet, and hand these to a menu component on a child of the HUD's owner, not of
 * the veil. Clicks are then bound to that component's methods. The HUD's own buttons must exist
 * before these methods run, because they are read and bound here.
 */
namespace Tamberin.Interface;

/// <summary>Lays out the panels behind the HUD's hints, map and album buttons, and binds those buttons.</summary>
internal static class ToolPanels
{
    private static Drawing Art => Resources.Art("Panels");

    public static void AddHints(this Hud hud)
    {
        var (veil, sheet) = AddModal(hud, "HintsMenuFullScreenGreyPabel");

        // The middle of the screen stays free, so that a click there closes the panel.
        (Vector2 Size, Vector2 At)[] places = [(new(680, 429), new(-378, 242)), (new(680, 429), new(-378, -242)), (new(840, 530), new(458, 0))];
        // The extra 28 pixels leave a margin of 14 around the picture, which Level makes at the
        // bare size: a 680 by 429 picture sits in a 708 by 457 frame.
        var panels = places.Select((place, i) => sheet.AddFrame($"Hint{i + 1}Panel", place.Size + new Vector2(28), place.At)).ToList();
        var menu = hud.Owner.Child("HintsMenu").Add(new HintsMenu
        {
            button = hud.HintsButton,
            hintsPanel = veil,
            levels = [.. panels.Select(Level)],
            hint1ImageText = panels[0].AddLabel("Hint1ImageText", new(620, 56), 36, new(0, -172)),
            defaultBackground = Resources.Art("CommonHints").Sprite("Unrevealed"),
        });
        // Hints are counted from 1 in the menu. Each turn of the loop has its own i, so each
        // handler keeps its own number.
        foreach (var (i, panel) in panels.Index())
            panel.OnClick(() => menu.RevealHint(i + 1));
        sheet.AddButton("HintsCloseButton", Art.Sprite("Close"), new(850, 340), menu.Hide);
        veil.OnClick(menu.Hide);
        hud.HintsButton.Require<Button>().Pressed += menu.Show;

        var image = hud.HintsButton.Require<Image>();
        // The button's present sprite becomes the resting frame, so it must be set by now. Both
        // animations end on it, and the repeated glow[1] holds the brightest frame for three
        // steps.
        var (rest, glow, tilt) = (image.Sprite!, Art.Sprites("BulbGlow"), Art.Sprites("BulbTilt"));
        hud.HintsButton.Add(new HintsReminderManager
        {
            hintsButton = image,
            anim1Sprites = [rest, glow[0], glow[1], glow[1], glow[1], glow[0], rest],
            anim2Sprites = [tilt[0], rest, tilt[1], rest],
        });

        // Fills one frame and returns the parts that the menu changes later. Its i counts from 0,
        // while the names and the number shown count from 1.
        HintsMenu.Level Level(SceneObject panel, int i)
        {
            var picture = panel.AddBox($"Hint{i + 1}Image", places[i].Size).Add(new Image { TakesPointer = false });
            // Centres the medal on the picture's top left corner: for a 708 by 457 frame, (-354,
            // 228.5) plus (14, -14) gives (-340, 214.5), half of 680 by 429.
            var number = panel.AddImage("Number", Art.Sprite("Medal"), panel.Size / 2 * new Vector2(-1, 1) + new Vector2(14, -14)).Owner;
            number.AddLabel("NumberText", new(50), 34, new(0, -1)).Text = $"{i + 1}";
            return new(picture, panel.AddLabel($"Hint{i + 1}Text", new(560, 110), 38, new(0, -places[i].Size.Y / 4)));
        }
    }

    public static void AddMap(this Hud hud)
    {
        var (veil, sheet) = AddModal(hud, "MapMenuPanel");
        var chart = Resources.Art("Chart");
        // The empty handler matters: OnClick makes the chart take the pointer, so a tap between
        // the pictures does not reach the veil and close the map.
        sheet.AddImage("MapChart", chart.Sprite("Chart")).Owner.OnClick(() => { });
        // The pictures must follow the order of Destinations, because MapMenu pairs the two lists
        // by position.
        var menu = hud.Owner.Child("MapMenu").Add(new MapMenu
        {
            button = hud.MapButton,
            mapMenuPanel = veil,
            pictures = [.. MapMenu.Destinations.Select(destination => Picture(chart[destination.Name]))],
            tutoSprite = Tutorial.Art.Sprite("MapPanel"),
        });
        foreach (var picture in menu.pictures)
            picture.Owner.Add(new Button(() => menu.OnMapItemClicked(picture.Owner)));
        sheet.AddButton("MapCloseButton", Art.Sprite("Close"), new(700, 484), menu.Hide);
        veil.OnClick(menu.Hide);
        hud.MapButton.Require<Button>().Pressed += menu.Show;

        Image Picture(Picture mark)
        {
            // The box takes the mark's name, by which OnMapItemClicked finds the destination, so
            // the chart's names and those in Destinations must agree.
            var box = sheet.AddBox(mark.Name, mark.Frame.Size * Sprite.UnitPixels, mark.Position * Sprite.UnitPixels);
            // This has to stay the first child, since MapMenu switches the player's marker through
            // Children[0].
            box.AddImage("SelectionImage", chart.Sprite("Here")).Owner.Active = false;
            return box.Add(new Image { Color = Widgets.Ink, Border = (Widgets.Brass, 3), CornerRadius = 3 });
        }
    }

    public static void AddAlbum(this Hud hud)
    {
        var (veil, sheet) = AddModal(hud, "ScreenshotsPanel");
        var page = sheet.AddPanel("AlbumPage", new(1440, 980));
        var mount = Mount("ScreenshotMount", new(1144, 654), new(0, 122), iconScale: 1);
        // Centres the row on the page, 222 pixels from slot to slot, for odd and even counts
        // alike: four slots would stand at -333, -111, 111 and 333.
        var slots = Enumerable.Range(0, ScreenshotFiles.Slots)
            .Select(i => Mount($"ScreenshotMenuBackground {i}", new(204, 120), new((i - (ScreenshotFiles.Slots - 1) / 2f) * 222, -296), 0.4f)).ToList();
        // The flash hangs beside the album's veil, not under it, so it can show while the album is
        // closed.
        var flash = hud.Panels.AddVeil("TakeScreenshotBlink");
        flash.Require<Image>().Color = Widgets.Cream with { A = 0.8f };

        // Declared first because the delete button is made inside the initializer. Its lambda
        // reads the variable only when clicked, whereas a method group would need the instance at
        // once.
        ScreenshotsManager album = null!;
        album = hud.Owner.Child("ScreenshotsManager").Add(new ScreenshotsManager
        {
            button = hud.AlbumButton,
            panel = veil,
            screenshotMain = Print(mount, "ScreenshotMain", 24),
            screenshotMenus = [.. slots.Select((slot, i) => Print(slot, $"ScreenshotMenu {i}", 12))],
            screenshotMenuSelections = [.. slots.Select((slot, i) => slot.AddImage($"Selection {i}", Art.Sprite("Chosen")).Owner)],
            blink = flash,
            deleteScreenshotButton =
                page.AddTextButton("DeleteScreenshotButton", "delete_screenshot", new(0, -422), () => album.DeleteScreenshot()).Owner.Parent!,
            tutoSprite = Tutorial.Art.Sprite("AlbumPanel"),
        });
        foreach (var (i, slot) in slots.Index())
            slot.Add(new Button(() => album.OnScreenshotMenuSelected(i)));
        page.AddButton("PreviousScreenshotButton", Resources.Art("Hud").Sprite("LeftButton"), new(-644, 122), album.PreviousScreenshot);
        page.AddButton("NextScreenshotButton", Resources.Art("Hud").Sprite("RightButton"), new(644, 122), album.NextScreenshot);
        // The close button, the veil and the album button all call Show, where the hints and the
        // map pair Show with Hide.
        page.AddButton("CloseButton", Art.Sprite("Close"), new(706, 476), album.Show);
        veil.OnClick(album.Show);
        hud.AlbumButton.OnClick(album.Show);
        hud.CameraButton.OnClick(album.TakeScreenshot);

        SceneObject Mount(string name, Vector2 size, Vector2 at, float iconScale)
        {
            var box = page.AddBox(name, size, at).With(new Image { Color = Widgets.Well, CornerRadius = 8, Border = (Widgets.Brass, 1.5f) });
            box.AddImage("Empty", Art.Sprite("NoPicture")).Owner.LocalScale = new(iconScale);
            return box;
        }

        // The margin is the total for both sides: 1144 by 654 less 24 gives 1120 by 630, and 204
        // by 120 less 12 gives 192 by 108, both 16:9.
        static Image Print(SceneObject mount, string name, float margin) =>
            mount.AddBox(name, mount.Size - new Vector2(margin)).Add(new Image { KeepsAspect = true, TakesPointer = false });
    }

    /// <summary>A veil, and on it a sheet that is laid out for the usual screen and shrinks on a narrower one.</summary>
    private static (SceneObject Veil, SceneObject Sheet) AddModal(Hud hud, string name)
    {
        var veil = hud.Panels.AddVeil(name, 0.8f);
        var sheet = veil.Child(name + "Sheet");
        // Only the sheet shrinks, so the veil still covers the screen. A width of 1280 gives a
        // scale of two thirds, and 1920 or more gives 1.
        sheet.LocalScale = new(MathF.Min(1, Screen.Width / 1920f));
        return (veil, sheet);
    }
}
