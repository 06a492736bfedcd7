namespace Tamberin.Interface;

/// <summary>The buttons, the inventory strip and the overlays that every play scene has. A scene makes it before anything else.</summary>
public sealed class Hud : Component
{
    public const float StripWidth = 128;

    private const int Slots = 7;
    private const float SlotPitch = 122;
    private const float DrawnWidth = 1920;

    private readonly Drawing art = Resources.Art("Hud");
    private readonly SceneObject buttons;

    public Hud()
    {
        var root = new SceneObject("HUD").With(new Canvas(), new SwipeManager(), new ItemAlreadyUsedDisplayManager(), this);
        root.Add<UserSelectAnimationManager>();
        var rightEdge = new Vector2(Screen.Width, Screen.Height / 2);
        var stripBacking = root.AddBox("InventoryBackgroundForSafeArea", new(2 * StripWidth, Screen.Height), rightEdge);
        stripBacking.Add(new Image { Color = Widgets.Ink });
        var stripAnchor = root.Child("InventoryPanel", rightEdge);
        buttons = root.Child("Buttons");
        Speech = root.AddSpeechBalloons();
        Panels = root.Child("Panels");
        root.AddToast();
        root.AddNarration();
        root.AddDialogBox();
        root.AddLogViewer();

        var strip = AddStrip(stripAnchor);
        var left = AddArrow("LeftButton", NavigationArrow.Direction.left);
        var top = AddArrow("TopButton", NavigationArrow.Direction.up);
        var right = AddArrow("RightButton", NavigationArrow.Direction.right);
        ReturnButton = AddButton(GameConst.RETURN_BUTTON, buttons.Child("ReturnButtons")).With(new ItemSelectionManager());
        ReturnButton.OnClick(ReturnButton.Add<ReturnButtonDisplay>().Return);
        var options = AddButton(GameConst.OPTIONS_BUTTON);
        options.OnClick(options.Add<ItemSelectionManager>().OnClicked);
        HintsButton = AddButton(GameConst.HINTS_MENU_BUTTON_NAME);
        MapButton = AddButton(GameConst.MAP_MENU_BUTTON_NAME);
        CameraButton = AddButton(GameConst.HINTS_TAKE_SCREENSHOT_BUTTON_NAME);
        AlbumButton = AddButton(GameConst.PREVIEW_SCREENSHOT_BUTTON);
        var (rest, tiltedLeft, tiltedRight) = (art.Sprite("PassPuzzleButton"), art.Sprite("PassPuzzleLeft"), art.Sprite("PassPuzzleRight"));
        PassButton = Panels.AddPassPanel(AddButton("PassPuzzleButton").Require<Image>(), [rest, tiltedLeft, rest, tiltedRight, rest]);
        this.AddHints();
        this.AddMap();
        this.AddAlbum();

        root.Add(new LeftTopRightButtonsDisplay { leftButton = left, topButton = top, rightButton = right });
        root.Add(new DisplayHideUImanager
        {
            buttons = buttons,
            inventory = strip.Owner,
            InventoryBackgroundForSafeArea = stripBacking,
            inventoryUpButton = strip.inventoryUpButton,
            inventoryDownButton = strip.inventoryDownButton,
            returnButtons = ReturnButton.Parent!,
            leftButtons = left.Owner.Parent!,
            rightButtons = right.Owner.Parent!,
            hintsButton = HintsButton,
            previewScreenshotsButton = AlbumButton,
            takeScreenshotButton = CameraButton,
            mapMenuButton = MapButton,
        });
        Fitting = root.Add(new ScreenRatioAdaptor
        {
            hintPanel = Panels,
            topButton = top.Owner,
            returnButton = ReturnButton,
            leftButton = left.Owner,
            rightButton = right.Owner,
            hintButton = HintsButton,
            mapMenuButton = MapButton,
            passPuzzleButton = PassButton.Owner,
            mainMenuButton = options,
            takeScreenshotButton = CameraButton,
            previewScreenshotsButton = AlbumButton,
            inventoryPanelBackgroudForSafeArea = stripBacking,
            inventoryPanel = stripAnchor,
            inventoryUpButton = strip.inventoryUpButton,
            inventoryDownButton = strip.inventoryDownButton,
        });
    }

    /// <summary>The middle of what the strip leaves of the screen, in pixels from the left.</summary>
    public static float PictureMiddle => (Screen.Width - StripWidth) / 2;

    /// <summary>The parent of the modal panels: above the buttons, below the toast and the dialog box, and never hidden.</summary>
    public SceneObject Panels { get; }
    public SceneObject ReturnButton { get; }
    public SceneObject HintsButton { get; }
    public SceneObject MapButton { get; }
    public SceneObject CameraButton { get; }
    public SceneObject AlbumButton { get; }
    public HintsPassPuzzleDisplayManager PassButton { get; }
    public SpeechBalloonManager Speech { get; }
    public ScreenRatioAdaptor Fitting { get; }

    /// <summary>A button as it stands in the drawing, kept to the nearest of the screen's left, middle and right.</summary>
    private SceneObject AddButton(string name, SceneObject? group = null)
    {
        var drawn = art[name].Position * Sprite.UnitPixels + new Vector2(DrawnWidth, Screen.Height) / 2;
        var share = MathF.Round(2 * drawn.X / DrawnWidth) / 2;
        return (group ?? buttons).AddButton(name, art.Sprite(name), drawn + new Vector2((Screen.Width - DrawnWidth) * share, 0)).Owner;
    }

    private Image AddArrow(string name, NavigationArrow.Direction direction)
    {
        var arrow = AddButton(name, buttons.Child(name + "s")).With(new NavigationArrow { direction = direction });
        return arrow.OnClick(arrow.Add<ItemSelectionManager>().OnClicked).Require<Image>();
    }

    private InventoryDisplay AddStrip(SceneObject anchor)
    {
        var strip = anchor.AddImage(InventoryDisplay.ObjectName, art.Sprite("Strip"), new(-StripWidth / 2, 0)).Owner;
        var display = strip.Add(new InventoryDisplay
        {
            inventoryUpButton = AddButton("InventoryUpButton"),
            inventoryDownButton = AddButton("InventoryDownButton"),
            tutoSwipeInventorySprite = Resources.Art("HudPanels").Sprite("TutorialStrip"),
            alwaysShown = Scenes.Active.StartsWith("Workshop_", StringComparison.Ordinal),
        });
        display.inventoryUpButton.Require<Button>().Pressed += display.GoUp;
        display.inventoryDownButton.Require<Button>().Pressed += display.GoDown;

        for (var i = 0; i < Slots; i++)
        {
            var well = strip.AddImage($"SlotBackground{i}", art.Sprite("Slot"), new(2, (Slots / 2 - i) * SlotPitch));
            var highlight = well.Owner.AddImage($"SlotSelection{i}", art.Sprite("SlotSelection"));
            var item = well.Owner.AddButton($"Inventory_Slot{i}", art.Sprite(GameConst.EMPTY_INVENTORY_SLOT_SPRITE)).Owner;
            var slot = item.Add(new InventoryDisplaySlot { backgroundSpriteRenderer = well, itemSelectionImage = highlight });
            item.OnClick(() => display.ItemSelected(slot));
        }
        return display;
    }
}
