/*
 * Prepares the saved game so that play can open partway through the story. Reset picks a starting
 * chapter or hint, replays what lies before it through Chapter, and leaves the opening scene in
 * GameConst.INITIAL_START_SCENE. Nothing here clears earlier progress first; replaying just adds
 * to it.
 */
namespace Tamberin.Core;

/// <summary>Replays the chapters that lie before a new game's beginning, and says where that game will open.</summary>
public sealed class ResetManager : Service<ResetManager>
{
    /// <summary>Where to begin; <see cref="Free"/> goes by a hint number.</summary>
    public enum StartChapter { StartGame, Cliff, WayToKorvel, KorvelOutside, KorvelBasement, KorvelRDC, Free }

    public const int NoHint = -1;

    protected override void OnCreate() => Register();

    /// <summary>
    /// The value is static and outlives this service, so quitting puts the default scene back.
    /// </summary>
    protected override void OnQuit() => GameConst.INITIAL_START_SCENE = GameConst.RESET_FREE_START_SCENE;

    public void Reset(int hintNumberToStartFrom, string startScene, StartChapter forceStartChapter)
    {
        MyLog.Log($"hintNumberToStartFrom={hintNumberToStartFrom} startScene={startScene} forceStartChapter={forceStartChapter}");
        InitSuccessesAndGameConst(hintNumberToStartFrom, startScene, forceStartChapter);
    }

    private static void InitSuccessesAndGameConst(int hintNumber, string startScene, StartChapter start)
    {
        var ownScene = start switch
        {
            StartChapter.StartGame => GameConst.RESET_FREE_START_SCENE,
            StartChapter.Free => ReplayUpTo(hintNumber),
            _ => ReplayBefore(chapter => chapter.Id == start)?.StartScene ?? GameConst.RESET_FREE_START_SCENE,
        };
        // A given scene changes just where play opens; the replay for the chosen start has already
        // run.
        GameConst.INITIAL_START_SCENE = startScene != "" ? startScene : ownScene;
        MyLog.Log($"GameConst.INITIAL_START_SCENE={GameConst.INITIAL_START_SCENE}");
    }

    private static string ReplayUpTo(int hintNumber)
    {
        if (hintNumber == NoHint)
            MyLog.LogError("hintNumberToStartFrom == -1 && forceStartChapter = StartChapter.Free !");
        MyLog.Log($"GameConst.RESET_FREE_HINT_NUMBER={hintNumber}");
        // LastHint is inclusive, and Chapter.All must run in rising order of it: where LastHint is
        // 699, hint 699 stops at that chapter, while 700 replays it whole and goes on.
        var reached = ReplayBefore(chapter => hintNumber <= chapter.LastHint);
        reached?.Replay(hintNumber);
        return reached == null || hintNumber == 0 ? GameConst.RESET_FREE_START_SCENE : reached.StartScene;
    }

    /// <summary>Replays whole chapters until one is wanted, and gives that one.</summary>
    private static Chapter? ReplayBefore(Func<Chapter, bool> isWanted)
    {
        foreach (var chapter in Chapter.All)
        {
            // The test is asked twice for a chapter, so it must have no side effects.
            MyLog.Log($"{chapter.Id} {(isWanted(chapter) ? "IN" : "OUT")}");
            if (isWanted(chapter))
                return chapter;
            chapter.Replay(chapter.LastHint);
        }
        return null;
    }
}
