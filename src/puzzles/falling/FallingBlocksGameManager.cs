/*
 * Leads the player through the levels and drives the falling block from the on-screen buttons.
 * InitLevel sets up the displays and speed, StartLevel shows the dialog, and a click on its button
 * spawns the first block. Each block then falls by itself and reports its landing to OnLanded,
 * which clears full rows and either spawns the next block or ends the level through OnSuccess or
 * OnFailed. Both of these play a flash that finishes with InitLevel and StartLevel again, so
 * currentLevel alone decides whether the same level, the next one or the closing scene follows.
 */
namespace Tamberin.Puzzles;

/// <summary>The terminal's game: three levels, each won by filling so many rows with falling blocks. The level reached is saved.</summary>
public sealed partial class FallingBlocksGameManager : GridBoard, ColliderObjectReceiveEventsManagerFull
{
    public const int TARGET_LEVEL_1 = 1, TARGET_LEVEL_2 = 4, TARGET_LEVEL_3 = 7;

    /// <summary>Longer than any click, so that only a held button repeats.</summary>
    private const float HoldTime = 0.3f;
    private const float RepeatTime = 0.05f;

    /// <summary>
    /// DropTime is the seconds a block waits before falling one row. Later levels fall faster, ask
    /// for more rows and spawn blocks lower down.
    /// </summary>
    private static readonly (float DropTime, int Target, int SpawnRow)[] Levels =
        [(0.9f, TARGET_LEVEL_1, 16), (0.7f, TARGET_LEVEL_2, 15), (0.5f, TARGET_LEVEL_3, 14)];

    public float quickDropTime = 0.05f;

    /// <summary>The templates, each with a <see cref="FallingBlocksGameBlock"/>, under an inactive parent.</summary>
    public SceneObject[] blocks = [];
    public SceneObject spawnPoint = null!;

    public required SceneObject leftButton, rightButton, downButton, rotateButton;
    public required CodeDisplayManager codeDisplayScore, codeDisplayScoreTarget, codeDisplayScoreTargetStartLevelDialog, codeDisplayLevel;

    /// <summary>A white picture behind the blocks, seen only in the flashes.</summary>
    public required SceneObject background;
    public required SceneObject startLeveldialog, runLevelbutton;
    public HintsPassPuzzleDisplayManager? hintsPassPuzzleDisplayManager;

    private Routine? triggerButtonRoutine;
    private Routine? flash;

    /// <summary>
    /// Set in the constructor because FallingBlocks.Build reads the size, to scale the board and
    /// centre the spawn point, before the manager is added to it.
    /// </summary>
    public FallingBlocksGameManager() => (boardWidth, boardHeight) = (15, 20);

    public float dropTime { get; private set; } = Levels[0].DropTime;

    /// <summary>From 0; 3 once all are won.</summary>
    public int currentLevel { get; private set; }

    /// <summary>
    /// Null before the first spawn, after CleanGame and after a granted pass, so the buttons must
    /// allow for there being no block.
    /// </summary>
    public FallingBlocksGameBlock? lastSpawnedBlock { get; private set; }

    /// <summary>
    /// Guards the look-ups in Levels: it is false at 3, once all are won, and for a negative
    /// number.
    /// </summary>
    private bool HasLevel => currentLevel >= 0 && currentLevel < Levels.Length;
    private string Key => Name + ".FallingBlocksGameManager.currentLevel";

    protected override void OnStart()
    {
        LoadCurrentLevel();
        InitLevel(fromStart: true);
        StartLevel();
    }

    public void InitLevel(bool fromStart)
    {
        background.Active = startLeveldialog.Active = false;
        codeDisplayLevel.DisplayNumber(currentLevel + 1);
        codeDisplayScore.DisplayNumber(0);
        if (HasLevel)
        {
            // Comes before the next level is offered, so that blocks from a won or failed round do
            // not stay on the board.
            if (!fromStart)
                CleanGame();
            var level = Levels[currentLevel];
            dropTime = level.DropTime;
            codeDisplayScoreTarget.DisplayNumber(level.Target);
            // Only the row depends on the level; the column stays as the board was built.
            spawnPoint.LocalPosition = spawnPoint.LocalPosition with { Y = level.SpawnRow };
        }
        else if (currentLevel > 0)
        {
            KorvelBasementSuccessesEasyAccess.SetMonitoringCenterFallingBlocksGameCompleted();
            SuccessEffectManager.instance.ShowSuccessEffect("");
            GamePersistence.persistence.ChangeScene(GameConst.SCENE_WAYTO_VIEWALL, zoomDirection: -1, fromReturnButton: true);
        }
    }

    public void StartLevel()
    {
        if (!HasLevel)
            return;
        startLeveldialog.Active = true;
        codeDisplayScoreTargetStartLevelDialog.DisplayNumber(Levels[currentLevel].Target);
    }

    public void OnClicked(SceneObject go)
    {
        if (go != runLevelbutton)
            return;
        startLeveldialog.Active = false;
        Play(GameConst.SOUND_FALLING_BLOCKS_START);
        DisplayPassPuzzleButton();
        SpawnBlock();
    }

    public void OnPressed(SceneObject go)
    {
        if (go != leftButton && go != rightButton && go != downButton && go != rotateButton)
            return;
        // Stops the repeat of an earlier button, so that at most one runs at a time and OnReleased
        // has only that one to stop.
        triggerButtonRoutine?.Stop();
        triggerButtonRoutine = StartRoutine(TriggerButtonDownRoutine(go));
    }

    public void OnReleased(SceneObject go) => triggerButtonRoutine?.Stop();

    /// <summary>
    /// The block is looked up at each push, so a button held through a landing goes on to act on
    /// the next block. One that has come to rest ignores these moves itself.
    /// </summary>
    public void MousePushed(SceneObject button)
    {
        Play(GameConst.SOUND_FALLING_BLOCKS_BUTTON);
        if (button == leftButton)
            lastSpawnedBlock?.MoveLeft();
        else if (button == rightButton)
            lastSpawnedBlock?.MoveRight();
        else if (button == downButton)
            lastSpawnedBlock?.MoveDown();
        else if (button == rotateButton)
            lastSpawnedBlock?.Rotate();
    }

    public void SpawnBlock()
    {
        lastSpawnedBlock = blocks[Chance.Range(0, blocks.Length)].Clone(Owner).Require<FallingBlocksGameBlock>();
        lastSpawnedBlock.Owner.LocalPosition = spawnPoint.LocalPosition;
        // A new block that overlaps cells already filled means the pile has reached the spawn
        // point, and the round is lost.
        if (!lastSpawnedBlock.CheckValid())
            OnFailed(lastSpawnedBlock);
    }

    /// <summary>
    /// The displays hold the score itself. Equality is enough because rows are counted one by one
    /// with a check after each, so the target cannot be jumped over.
    /// </summary>
    public bool CheckSuccess() => codeDisplayScore.GetNumber() == codeDisplayScoreTarget.GetNumber();

    public void OnSuccess()
    {
        MyLog.Log($"SUCCESS level: {currentLevel}");
        // Raised and saved before the flash, so leaving during it does not lose the win, and the
        // InitLevel at its end sets up the next level.
        currentLevel++;
        SaveCurrentLevel();
        Play(GameConst.SOUND_FALLING_BLOCKS_SUCCESS);
        Flash(OnSuccessRoutine());
    }

    public void OnFailed(FallingBlocksGameBlock block)
    {
        MyLog.Log("FAILED");
        // A block that fails at its spawn is still movable and would go on falling during the
        // flash.
        block.movable = false;
        Play(GameConst.SOUND_FALLING_BLOCKS_FAILED);
        Flash(OnFailedRoutine());
    }

    public void DisplayPassPuzzleButton()
    {
        if (hintsPassPuzzleDisplayManager is not { } button)
            return;
        // This runs at each level start; removing the handler first keeps it from being subscribed
        // twice, which would make one pass skip two levels.
        button.onPassPuzzleGranted -= OnPassPuzzleGranted;
        button.DisplayPassPuzzleButton(Name, GameConst.PUZZLE_HINT_NO_HINT);
        button.onPassPuzzleGranted += OnPassPuzzleGranted;
        // Evaluated when called, not now, so it follows currentLevel: true at 0 and 1, false at 2.
        button.isStage = () => currentLevel < Levels.Length - 1;
    }

    public void OnPassPuzzleGranted()
    {
        if (!HasLevel)
            return;
        // The falling block must go first, or it could land during the flash and spawn another.
        lastSpawnedBlock?.Owner.Destroy();
        lastSpawnedBlock = null;
        OnSuccess();
    }

    public void LoadCurrentLevel() => currentLevel = this.TryRestore(Key, out int saved) ? saved : 0;

    public void SaveCurrentLevel() => Utility.SaveInt(Key, currentLevel);

    private static void Play(string sound) => AudioManager.instance.PlaySound(sound);

    private IEnumerator<Wait> TriggerButtonDownRoutine(SceneObject button)
    {
        // Pushes at once, again after 0.3 seconds and then every 0.05, so at about 0, 0.3, 0.35
        // and 0.4. It has no end of its own and runs until it is stopped.
        for (var pause = HoldTime; ; pause = RepeatTime)
        {
            MousePushed(button);
            yield return Wait.Seconds(pause);
        }
    }

    // No level can be started under a flash, and a pass during one takes its place.
    private void Flash(IEnumerator<Wait> routine)
    {
        startLeveldialog.Active = false;
        flash?.Stop();
        flash = StartRoutine(routine);
    }

    private IEnumerator<Wait> OnSuccessRoutine() => FlashAndOfferLevel(new(0, 1, 0), blinksScore: false);

    private IEnumerator<Wait> OnFailedRoutine() => FlashAndOfferLevel(new(1, 0, 0), blinksScore: true);

    private IEnumerator<Wait> FlashAndOfferLevel(Color colour, bool blinksScore)
    {
        background.Require<SpriteRenderer>().Color = Hues.Shade(colour);
        // Twelve phases of 0.1 seconds make six flashes in about 1.2 seconds. Even phases show the
        // background, so the last one, 11, leaves it hidden.
        for (var phase = 0; phase < 12; phase++)
        {
            background.Active = phase % 2 == 0;
            // After a failure the score shows only between flashes. It is set in each phase, so a
            // success flash that cuts a failed one short brings the score back.
            codeDisplayScore.Owner.Active = !(blinksScore && background.Active);
            yield return Wait.Seconds(0.1f);
        }
        InitLevel(fromStart: false);
        StartLevel();
    }
}
