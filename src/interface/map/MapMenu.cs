using static Tamberin.Core.GameConst;

namespace Tamberin.Interface;

/// <summary>The map: a picture of each view that the player has reached, and a tap on one to go there.</summary>
public sealed class MapMenu : HudMenu
{
    /// <param name="Name">That of its picture's object.</param>
    public sealed record Destination(string Name, string Scene, Func<bool> IsReached);

    /// <summary>A chapter's views stand together, and the chapters in order.</summary>
    public static readonly IReadOnlyList<Destination> Destinations =
    [
        new("CliffSouth", SCENE_CLIFF_SOUTH, () => true),
        new("CliffWest", SCENE_CLIFF_WEST, () => true),
        new("CliffNorth", SCENE_CLIFF_NORTH, () => true),
        new("CliffEst", SCENE_CLIFF_EST, () => true),
        new("WaytoVan", SCENE_WAYTO_VAN, WayToKorvelSuccessesEasyAccess.IsChapterAlreadyDisplayed),
        new("WaytoFullView", SCENE_WAYTO_VIEWALL, () =>
            WayToKorvelSuccessesEasyAccess.IsChapterAlreadyDisplayed() && WayToKorvelSuccessesEasyAccess.IsWindshieldPathToKorvelTakenOnce()),
        new("OutsideLeft", SCENE_OUTSIDE_WEST, KorvelOutsideSuccessesEasyAccess.IsChapterAlreadyDisplayed),
        new("OutsideFront", SCENE_OUTSIDE_FRONT, KorvelOutsideSuccessesEasyAccess.IsChapterAlreadyDisplayed),
        new("OutsideRight", SCENE_OUTSIDE_EST, KorvelOutsideSuccessesEasyAccess.IsChapterAlreadyDisplayed),
        new("OutsideBack", SCENE_OUTSIDE_BACK, KorvelOutsideSuccessesEasyAccess.IsChapterAlreadyDisplayed),
        new("BasementLeft", SCENE_BASEMENT_WEST, KorvelBasementSuccessesEasyAccess.IsChapterAlreadyDisplayed),
        new("BasementFront", SCENE_BASEMENT_FRONT, KorvelBasementSuccessesEasyAccess.IsChapterAlreadyDisplayed),
        new("BasementRight", SCENE_BASEMENT_EST, KorvelBasementSuccessesEasyAccess.IsChapterAlreadyDisplayed),
        new("BasementBack", SCENE_BASEMENT_BACK, KorvelBasementSuccessesEasyAccess.IsChapterAlreadyDisplayed),
        new("RDCleft", SCENE_RDC_WEST, KorvelRDCSuccessesEasyAccess.IsChapterAlreadyDisplayed),
        new("RDCfront", SCENE_RDC_FRONT, KorvelRDCSuccessesEasyAccess.IsChapterAlreadyDisplayed),
        new("RDCright", SCENE_RDC_EST, KorvelRDCSuccessesEasyAccess.IsChapterAlreadyDisplayed),
        new("RDCback", SCENE_RDC_BACK, KorvelRDCSuccessesEasyAccess.IsChapterAlreadyDisplayed),
    ];

    public required SceneObject mapMenuPanel;

    /// <summary>One for each destination. The first child of its object marks where the player is.</summary>
    public required Image[] pictures;
    public Sprite? tutoSprite;

    protected override SceneObject Panel => mapMenuPanel;

    /// <summary>The view that the player is in, or from which the close-up was entered.</summary>
    private static string CurrentView => GameItem.TryParse(Scenes.Active)?.IsASubscene() == true
        ? GamePersistence.persistence.RetrieveFirstSceneFromPreviousScene()
        : Scenes.Active;

    public static string ThumbnailPath(string scene) => $"{SPRITE_FOLDER}/Map/{scene}";

    public void OnMapItemClicked(SceneObject item)
    {
        MyLog.Log($"item={item.Name}");
        Play(SOUND_MENU_BUTTON_CLICK);
        if (Destinations.FirstOrDefault(destination => destination.Name == item.Name) is { } target && target.Scene != CurrentView)
            GamePersistence.persistence.ChangeScene(target.Scene);
    }

    public void TutoDialogBoxOkButton() => CliffSuccessesEasyAccess.SetMapMenuPanelTutoDone();

    protected override void OnShown()
    {
        MyLog.Log($"currentScene={CurrentView}");
        foreach (var (destination, picture) in Destinations.Zip(pictures))
        {
            picture.Enabled = destination.IsReached();
            picture.Owner.Children[0].Active = destination.Scene == CurrentView;
        }
        StartRoutine(Develop());
        if (!CliffSuccessesEasyAccess.IsMapMenuPanelTutoDone())
            DialogBoxManager.instance.Tell(LOCALIZATION_TUTO_MAP_MENU_PANEL, TutoDialogBoxOkButton, tutoSprite);
    }

    // A thumbnail takes a moment to compose the first time, so they come one a frame.
    private IEnumerator<Wait> Develop()
    {
        foreach (var (destination, picture) in Destinations.Zip(pictures).Where(pair => pair.Second.Enabled))
        {
            (picture.Sprite, picture.Color) = (Resources.LoadSprite(ThumbnailPath(destination.Scene)), Color.White);
            yield return Wait.Frame;
        }
    }
}
