namespace Tamberin.Core;

/// <summary>One of the five chapters.</summary>
/// <param name="Location">Its word in the hint file.</param>
/// <param name="LastHint">The highest hint number that it owns.</param>
/// <param name="Replay">Its flag class's fast-forward.</param>
/// <param name="IsReached">Whether its title has been shown.</param>
public sealed record Chapter(
    ResetManager.StartChapter Id, string Location, string StartScene, Type Flags, int LastHint, Action<int> Replay, Func<bool> IsReached)
{
    public static readonly IReadOnlyList<Chapter> All =
    [
        new(ResetManager.StartChapter.Cliff, GameConst.HINT_CLIFF_LOCATION, GameConst.START_SCENE_CLIFF,
            typeof(CliffSuccessesEasyAccess), CliffSuccessesEasyAccess.HINT_NUMBER_MAX,
            CliffSuccessesEasyAccess.Init, () => true),
        new(ResetManager.StartChapter.WayToKorvel, GameConst.HINT_WAYTO_LOCATION, GameConst.START_SCENE_WAYTOKORVEL,
            typeof(WayToKorvelSuccessesEasyAccess), WayToKorvelSuccessesEasyAccess.HINT_NUMBER_MAX,
            WayToKorvelSuccessesEasyAccess.Init, WayToKorvelSuccessesEasyAccess.IsChapterAlreadyDisplayed),
        new(ResetManager.StartChapter.KorvelOutside, GameConst.HINT_OUTSIDE_LOCATION, GameConst.START_SCENE_KORVEL_OUTSIDE,
            typeof(KorvelOutsideSuccessesEasyAccess), KorvelOutsideSuccessesEasyAccess.HINT_NUMBER_MAX,
            KorvelOutsideSuccessesEasyAccess.Init, KorvelOutsideSuccessesEasyAccess.IsChapterAlreadyDisplayed),
        new(ResetManager.StartChapter.KorvelBasement, GameConst.HINT_BASEMENT_LOCATION, GameConst.START_SCENE_KORVEL_BASEMENT,
            typeof(KorvelBasementSuccessesEasyAccess), KorvelBasementSuccessesEasyAccess.HINT_NUMBER_MAX,
            KorvelBasementSuccessesEasyAccess.Init, KorvelBasementSuccessesEasyAccess.IsChapterAlreadyDisplayed),
        new(ResetManager.StartChapter.KorvelRDC, GameConst.HINT_RDC_LOCATION, GameConst.START_SCENE_KORVEL_RDC,
            typeof(KorvelRDCSuccessesEasyAccess), KorvelRDCSuccessesEasyAccess.HINT_NUMBER_MAX,
            KorvelRDCSuccessesEasyAccess.Init, KorvelRDCSuccessesEasyAccess.IsChapterAlreadyDisplayed),
    ];

    /// <summary>The furthest chapter that the player has entered.</summary>
    public static Chapter Reached => All.Last(chapter => chapter.IsReached());

    /// <summary>The place part of its scenes' names.</summary>
    public string Place => Id.ToString();

    /// <summary>The chapter in whose place a scene lies; none for a menu.</summary>
    public static Chapter? OfScene(string scene) =>
        GameItem.TryParse(scene) is { } name ? All.FirstOrDefault(chapter => chapter.Place == name.place) : null;
}
