/*
 * Tests pictures that turn 45 degrees a tap until all stand upright. OpenAt saves the starting
 * angles before the scene is launched, so each test begins from known ones.
 */
using Tamberin.Workshop;

namespace Tamberin.Tests;

public sealed class TurningPicturesTests : StageTest
{
    private int successes;

    private RotateImagesPuzzleManager Puzzle => Find("WorkshopMedals").Require<RotateImagesPuzzleManager>();

    private float[] Angles => [.. Puzzle.images.Select(image => image.Owner.Angle)];

    [Fact]
    public void Pictures_turn_a_step_a_tap_over_a_restart_and_take_no_tap_once_upright()
    {
        OpenAt(45, 90, 0);
        // The second tap lands while the first turn is running and is ignored, so Medal1 goes from
        // 90 to 45 and not to 0.
        Tap("Medal1", "Medal1");
        Pass(1);
        Played.Restart();
        Assert.Equal([45, 45, 0], Angles);

        // The restart made a new puzzle, so the handler is added after it.
        Puzzle.onPuzzleSuccessful += () => successes++;
        Tap("Medal0", "Medal1");
        Played.Until(() => successes > 0);
        Tap("Medal2");
        Pass(1);
        Assert.Equal([0, 0, 0], Angles);
        Assert.Equal(1, successes);
        Revisit();
        Assert.True(Puzzle.puzzleCompleted);
    }

    [Fact]
    public void A_pass_during_a_turn_leaves_every_picture_upright()
    {
        OpenAt(180, 90, 270);
        Tap("Medal0");
        // No time passes after the tap, so the pass has to override a turn under way.
        Played.Find<HintsPassPuzzleDisplayManager>().PassPuzzleOK();
        Pass(1);
        Assert.Equal([0, 0, 0], Angles);
        Assert.True(Saved.LoadBool("WorkshopMedals.puzzleCompleted"));
    }

    private void OpenAt(params float[] angles) => Launch(PictureBenches.TurningPictures, () =>
    {
        CliffSuccessesEasyAccess.SetPassPuzzleTutoDone();
        foreach (var (index, angle) in angles.Index())
            Saved.SaveFloat($"WorkshopMedals{index}.eulerAngles.z", angle);
    });
}
