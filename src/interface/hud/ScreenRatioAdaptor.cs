namespace Tamberin.Interface;

/// <summary>Fits the scene and the HUD to the screen's shape: a wide screen stretches the view, a narrow one shows it between bars.</summary>
public sealed class ScreenRatioAdaptor : Component
{
    /// <summary>How far each bar moves away from the middle, in world units.</summary>
    public const float BarShift = 16;

    private const float WidestLetterbox = 1.7f;

    public SceneObject? topCache;
    public SceneObject? bottomCache;

    /// <summary>Set in scenes that have the whole HUD; without it no button is placed.</summary>
    public SceneObject? hintPanel;
    public SceneObject? topButton;
    public SceneObject? returnButton;
    public SceneObject? leftButton;
    public SceneObject? rightButton;
    public SceneObject? hintButton;
    public SceneObject? mapMenuButton;
    public SceneObject? passPuzzleButton;
    public SceneObject? mainMenuButton;
    public SceneObject? takeScreenshotButton;
    public SceneObject? previewScreenshotsButton;
    public SceneObject? inventoryPanelBackgroudForSafeArea;
    public SceneObject? inventoryPanel;
    public SceneObject? inventoryUpButton;
    public SceneObject? inventoryDownButton;
    public SpriteRenderer? backgroundToScale;

    private SceneObject?[] LeftColumn => [mainMenuButton, hintButton, mapMenuButton, takeScreenshotButton, previewScreenshotsButton];

    private SceneObject?[] RoundButtons => [.. LeftColumn, topButton, returnButton, leftButton, rightButton, passPuzzleButton];

    // The HUD is created before the stage, whose animations note their scale when they are.
    protected override void OnCreate()
    {
        var screenRatio = (float)Screen.Width / Screen.Height;
        MyLog.Log($"screenRatio = {screenRatio}");
        var view = Scenes.Find<ScreenRatioAdapatorDelegate>();
        if (view?.forceNoLetterbox == true)
            return;

        backgroundToScale = view?.backgroundToScale ?? backgroundToScale;
        MyLog.Log(screenRatio > WidestLetterbox ? "screenRatio > 1.7f" : "screenRatio <= 1.7f");
        if (screenRatio <= WidestLetterbox)
            ShowBetweenBars(Letterbox.For(screenRatio));
        else if (backgroundToScale != null)
            Stretch(backgroundToScale, view);

        if (hintPanel != null)
            MoveIntoSafeArea(Screen.SafeArea);
    }

    private static void Stretch(SpriteRenderer background, ScreenRatioAdapatorDelegate? view)
    {
        var inventoryWidthScaled = Scenes.Find(InventoryDisplay.ObjectName) is { } strip ? InventoryDisplay.WidthOnScreen(strip) : 0;
        var factor = (Screen.Width - inventoryWidthScaled) / Screen.Height * background.Bounds.Height / background.Bounds.Width;
        MyLog.Log($"stretch factor={factor}");
        var stretch = new Vector2(factor, 1);
        background.Owner.LocalScale *= stretch;
        foreach (var thing in view?.objectsToMove ?? [])
            thing?.LocalPosition *= stretch;
        foreach (var picture in view?.otherBackgroundsToScale ?? [])
            picture.Owner.LocalScale *= stretch;
    }

    private void ShowBetweenBars(Letterbox band)
    {
        foreach (var button in RoundButtons)
            button?.LocalScale *= band.ButtonScale;
        Camera.Main.Size = band.CameraSize;
        Camera.Main.Owner.Position += new Vector2(band.CameraShift, 0);
        if (topCache == null)
            return;

        topCache.Active = true;
        topCache.Position += new Vector2(0, BarShift);
        bottomCache?.Active = true;
        bottomCache?.Position -= new Vector2(0, BarShift);
        if (hintPanel == null)
            return;

        backgroundToScale?.Owner.Position += new Vector2(band.BackgroundShift, 0);
        inventoryUpButton?.LocalScale *= band.ScrollScale;
        inventoryDownButton?.LocalScale *= band.ScrollScale;
        inventoryPanelBackgroudForSafeArea?.LocalScale = new(band.StripScale);
        inventoryPanel?.LocalScale = new(band.StripScale);

        Place(returnButton, 1, band.BottomY);
        Place(leftButton, band.LeftFactor);
        Place(rightButton, band.RightFactor);
        Place(passPuzzleButton, band.LeftFactor, band.TopY);
        Place(inventoryDownButton, band.RightFactor, band.BottomY);
        inventoryUpButton?.Position = new((inventoryDownButton ?? inventoryUpButton).Position.X, band.TopY * Screen.Height);
        Place(mainMenuButton, band.LeftFactor, band.TopY);
        Place(takeScreenshotButton, band.LeftFactor, band.CameraButtonY);
        Place(previewScreenshotsButton, band.LeftFactor, band.BottomY);
        Place(hintButton, band.LeftFactor, band.HintY);
        Place(mapMenuButton, band.LeftFactor, band.MapY);

        static void Place(SceneObject? button, float factor, float? height = null) =>
            button?.Position = new(button.Position.X * factor, height * Screen.Height ?? button.Position.Y);
    }

    private void MoveIntoSafeArea(Rect safe)
    {
        var correction = mainMenuButton == null ? 0 : safe.Min.X - (mainMenuButton.Position.X - SizeOf(mainMenuButton).X);
        if (correction > 0)
        {
            MyLog.Log($"LEFT ADJUSTEMENT NEEDED Rectify it by {correction}");
            Shift(correction, LeftColumn);
            Shift(-correction, passPuzzleButton);
            if (leftButton != null)
                Shift(MathF.Max(0, safe.Min.X - (leftButton.Position.X + SizeOf(leftButton).X)), leftButton);
        }
        if (inventoryPanel?.Position.X - safe.Max.X is > 0 and var overshoot)
        {
            MyLog.Log("RIGHT ADJUSTEMENT NEEDED");
            Shift(-overshoot, inventoryPanel, inventoryUpButton, inventoryDownButton, rightButton);
        }
        foreach (var button in RoundButtons.Append(inventoryUpButton).Append(inventoryDownButton))
            button?.Position = Vector2.Clamp(button.Position, safe.Min + SizeOf(button) / 2, safe.Max - SizeOf(button) / 2);
    }

    private static Vector2 SizeOf(SceneObject button) => button.Size * button.WorldScale;

    private static void Shift(float right, params SceneObject?[] buttons)
    {
        foreach (var button in buttons)
            button?.Position += new Vector2(right, 0);
    }
}
