/*
 * Carries the player through a chain of puzzle stages, of which one is active at a time. OnStart
 * loads the stage and shows it; a completed level saves the next number and sinks, and the end of
 * that animation swaps the active stage through ShowStage and raises the new one. Which stage is
 * shown follows from currentLevel alone, so the number must be advanced before ShowStage runs
 * again.
 */
namespace Tamberin.Chapters;

/// <summary>Five colour sorts on a ship's deck. Each sinks into the hold for the next to rise, and after the last rises the matchbox.</summary>
public sealed class CargoFrameManager : Component
{
    /// <summary>Inactive, each with its reset button. All but the first wait <see cref="yAnimationMove"/> below their place.</summary>
    public required SortColorsPuzzleManager[] levels;
    public required SceneObject matchboxLevel;
    public float yAnimationMove = 5;
    public int yAnimationSteps = 100;

    /// <summary>From 1; one past the last level is the matchbox.</summary>
    public int currentLevel { get; private set; } = 1;

    private string LevelKey => Name + ".currentLevel";

    protected override void OnStart()
    {
        LoadFromGameData();
        // The risen position of a later stage is not saved, as Slide turns SaveOn off, so a return
        // visit lifts it here, without Hoist and its sound.
        var stage = ShowStage();
        if (currentLevel > 1)
            Slide(stage, yAnimationMove).StartAnimation(true, false);
    }

    protected override void OnDisable()
    {
        foreach (var level in levels)
            level.onPuzzleCompleted -= OnLevelCompleted;
    }

    /// <summary>
    /// Activates the current stage and listens to it alone. Levels count from 1 and the array from
    /// 0: with five levels, 3 shows levels[2] and 6 shows the matchbox.
    /// </summary>
    private SceneObject ShowStage()
    {
        foreach (var (i, level) in levels.Index())
        {
            level.Owner.Active = i + 1 == currentLevel;
            level.resetButton.Active = level.Owner.Active;
        }
        matchboxLevel.Active = currentLevel > levels.Length;
        if (matchboxLevel.Active)
            return matchboxLevel;
        levels[currentLevel - 1].onPuzzleCompleted += OnLevelCompleted;
        return levels[currentLevel - 1].Owner;
    }

    private void OnLevelCompleted(SortColorsPuzzleManager level)
    {
        MyLog.Log($"{level.Name} level {currentLevel}");
        if (level == levels[^1])
        {
            KorvelBasementSuccessesEasyAccess.SetCargoFrameCompleted();
            SuccessEffectManager.instance.ShowSuccessEffect("");
        }
        // The handler goes first, so that one level cannot be counted twice. The number is saved
        // before the animation, so leaving midway resumes at the next stage.
        level.onPuzzleCompleted -= OnLevelCompleted;
        currentLevel++;
        SaveToGameData();
        StartRoutine(Sink(level.Owner));
    }

    private IEnumerator<Wait> Sink(SceneObject finished)
    {
        // A level can be passed while it is still rising.
        while (finished.Get<GameAnimatableSimple>() is { animationOnGoing: true })
            yield return Wait.Frame;
        Hoist(finished, -yAnimationMove).onAnimationCompleted += OnHideAnimationCompleted;
    }

    private void OnHideAnimationCompleted(bool isOn)
    {
        AudioManager.instance.StopSound(GameConst.SOUND_CARGO_FRAME_PUZZLE_ANIM);
        Hoist(ShowStage(), yAnimationMove).onAnimationCompleted += OnShowAnimationCompleted;
    }

    private static void OnShowAnimationCompleted(bool isOn) => AudioManager.instance.StopSound(GameConst.SOUND_CARGO_FRAME_PUZZLE_ANIM);

    private GameAnimatableSimple Hoist(SceneObject stage, float by)
    {
        var gas = Slide(stage, by);
        gas.StartAnimation(true);
        AudioManager.instance.PlaySound(GameConst.SOUND_CARGO_FRAME_PUZZLE_ANIM);
        return gas;
    }

    private GameAnimatableSimple Slide(SceneObject stage, float by) =>
        stage.Add(new GameAnimatableSimple { yMove = by, animationSteps = yAnimationSteps, SaveOn = false });

    /// <summary>
    /// The completed flag outranks the saved number: with five levels it gives 6, while a saved 6
    /// without the flag comes back as 5.
    /// </summary>
    private void LoadFromGameData() => currentLevel = KorvelBasementSuccessesEasyAccess.IsCargoFrameCompleted()
        ? levels.Length + 1
        : Math.Clamp(Utility.LoadOr(LevelKey, 1), 1, levels.Length);

    private void SaveToGameData() => Utility.SaveInt(LevelKey, currentLevel);
}
