/*
 * Builds the chapter title scene and the plain text scene on a shared porthole page. Porthole
 * returns the page, a clear panel over the whole screen and the text label; each scene then
 * attaches its own script and lets a click on the panel leave.
 */
namespace Tamberin.Scenery;

/// <summary>The two scenes that show one text behind a porthole, until the player clicks.</summary>
internal static class TitleScenes
{
    [Scene(GameConst.CHAPTER_SCENE_NAME)]
    private static void WriteChapter()
    {
        var (page, panel, text) = Porthole("chapterText", 78);
        // Starts hidden and is handed to the manager below, whose methods also answer its two
        // buttons.
        var question = page.Sheet.AddPanel("AskReviewDialog", new(880, 500), new(0, -46)).Hidden();
        var title = new SceneObject("ChapterDisplayManager").Add(new ChapterDisplayManager
        {
            chapterText = text,
            askReviewDialog = question,
            imageForEventRaycast = panel,
            emailDialogQuestion = Resources.Art("Tutorials").Sprite("Letter"),
        });
        // The panel lies behind the other widgets, so the question's buttons stay in front of it.
        panel.Owner.OnClick(title.ReturnToSceneCaller);
        question.AddLabel("AskReviewText", new(760, 160), 56, new(0, 100), "askUserReview");
        question.AddImage("Rule", Resources.Art("HudPanels").Sprite("Rule"), new(0, -30));
        question.AddTextButton("YesButton", "yes", new(-150, -136), title.OnAskReviewDialogYesButton, 260);
        question.AddTextButton("NoButton", "no", new(150, -136), title.OnAskReviewDialogNoButton, 260);
    }

    [Scene(GameConst.TEXT_MENU_SCENE_NAME)]
    private static void WriteText()
    {
        var (_, panel, text) = Porthole("Text", 46);
        panel.Owner.OnClick(text.Owner.Add<TextMenuScript>().closeAndGoBack);
    }

    /// <summary>
    /// The caller names the label and sets its font size; the rest is the same for both scenes.
    /// </summary>
    private static (Page Page, Image Panel, Label Text) Porthole(string textName, float fontSize)
    {
        var page = new Page("Porthole");
        page["Shafts"].Glows().Pulses(0.55f, 7);
        page["FishNear"].Floats(across: 60, up: 10, speed: 0.5f);
        page["FishFar"].Floats(across: 40, up: 6, speed: 0.35f);
        // Later layers bob faster: index 0 gets speed 1.2, index 1 gets 1.7, index 2 would get
        // 2.2.
        foreach (var (i, bubbles) in page.Series("Bubbles").Index())
            bubbles.Floats(across: 6, up: 22, speed: 1.2f + i / 2f);

        var text = page.Sheet.AddLabel(textName, new(640, 400), fontSize, new(0, 20));
        text.Shadow = Widgets.Ink;
        page.Sheet.AddLabel("Continue", new(420, 46), 28, new(0, -268), "click_to_continue").Color = Color.Hex(0xffd99a);
        return (page, page.AddFullScreen("Panel"), text);
    }
}
