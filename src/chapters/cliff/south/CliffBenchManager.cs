/*
 * Matches the bench to its saved result: once solved, the cover starts open without animation and
 * the zoom is active. Until then, solving the picture slides the cover away, activates the zoom
 * and saves.
 */
using static Tamberin.Core.CliffSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>Slides the bench's cover off its table of signs when the picture is in order.</summary>
public sealed class CliffBenchManager : Component
{
    public required GameAnimatableSimple cache;
    public required SortPiecesPuzzleManager sortPiecePuzzleManager;
    public required SceneObject zoomOnSymbols;

    protected override void OnStart()
    {
        zoomOnSymbols.Active = IsBenchPuzzleCompleted();
        // A solved bench does not subscribe, so the slide and its sound are not played again.
        if (zoomOnSymbols.Active)
            cache.StartAnimation(true, false);
        else
            sortPiecePuzzleManager.onPuzzleCompleted += OnPuzzleCompleted;
    }

    public void OnPuzzleCompleted(SortPiecesPuzzleManager puzzle)
    {
        AudioManager.instance.PlaySound(GameConst.SOUND_BENCH_CACHE_MOVING, duration: 2);
        cache.StartAnimation(true);
        zoomOnSymbols.Active = true;
        SetBenchPuzzleCompleted();
    }
}
