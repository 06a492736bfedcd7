/*
 * Leads the player through the boards in order, guided by the saved flags. InitLevels lets only
 * the first unsolved board answer and listens for its end; OnPuzzleCompleted saves the flag and
 * starts the slide, and the end of that slide calls InitLevels again. With no board left, the
 * collider of the object to collect is switched on. In a delegate copy neither boards nor object
 * take taps.
 */
using static Tamberin.Core.KorvelRDCSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>Three boards of sliding tiles behind a shutter. Each solved one slides away, and after the last comes the flashlight.</summary>
public sealed class SliddingPuzzleSceneManager : Component
{
    /// <summary>
    /// Keep the order of Boards, since one index serves both.
    /// </summary>
    private static readonly (Func<bool> IsDone, Action SetDone)[] Flags =
    [
        (IsTelescopeSlidingPuzzleLevel1Completed, SetTelescopeSlidingPuzzleLevel1Completed),
        (IsTelescopeSlidingPuzzleLevel2Completed, SetTelescopeSlidingPuzzleLevel2Completed),
        (IsTelescopeSlidingPuzzleLevel3Completed, SetTelescopeSlidingPuzzleLevel3Completed),
    ];

    public required GameAnimatableSimple frame;
    public SceneObject? colliderToSubscene;
    public required SlidingPuzzleManager level1;
    public required SlidingPuzzleManager level2;
    public required SlidingPuzzleManager level3;
    public required GameAnimatableSimpleMultipleSteps levels;
    public required Collider objectToCollectCollider;

    private bool isDelegate;

    /// <summary>
    /// Counts up to the first flag that is not set: with 1 and 3 done but not 2, it gives 1.
    /// </summary>
    public static int LevelsDone => Flags.TakeWhile(level => level.IsDone()).Count();

    private SlidingPuzzleManager[] Boards => [level1, level2, level3];

    // The boards take their place from the flags: a move that the player walked out on would never be saved.
    protected override void OnCreate() => (levels.SaveOn, levels.startStep) = (false, LevelsDone);

    protected override void OnStart()
    {
        isDelegate = DelegateConfig.IsCopy(Owner);
        colliderToSubscene?.Active = IsKorvelHublotsCompleted();
        if (IsKorvelHublotsCompleted() && !frame.IsOn())
        {
            AudioManager.instance.PlaySound(GameConst.SOUND_SLIDDING_PUZZLE_DOOR);
            frame.StartAnimation(true, true);
        }
        levels.onStepAnimationCompleted += OnLevelsStepAnimationCompleted;
        InitLevels();
    }

    public void InitLevels()
    {
        var current = Boards.ElementAtOrDefault(LevelsDone);
        objectToCollectCollider.Switch(current == null && !isDelegate);
        foreach (var board in Boards)
            board.ActivateAllColliders(board == current && !isDelegate);
        // Call InitLevels once for each board: a second call would add the handler again and run
        // it twice for one solve.
        current?.onPuzzleCompleted += OnPuzzleCompleted;
        current?.DisplayPassPuzzle();
    }

    public void OnPuzzleCompleted(SlidingPuzzleManager level)
    {
        // Saved before the slide, because InitLevels reads the flags when the slide ends.
        Flags[Array.IndexOf(Boards, level)].SetDone();
        level.onPuzzleCompleted -= OnPuzzleCompleted;
        level.ActivateAllColliders(false);
        levels.GoToNextStep();
        AudioManager.instance.PlaySound(GameConst.SOUND_SLIDDING_PUZZLE_MOVE);
    }

    public void OnLevelsStepAnimationCompleted(GameAnimatableSimpleMultipleSteps sender, int step) => InitLevels();
}
