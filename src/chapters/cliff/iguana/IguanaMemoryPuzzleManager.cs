/*
 * Plays the current round's sequence when the start button is clicked, then checks the presses one
 * by one. A finished round raises and saves the level, offers the pass for the next round and
 * blinks the success light, after which the round's picture is shown. Once the level equals the
 * number of sequences the puzzle is solved and the base class's OnSuccess ends it. A pass
 * completes just the current round.
 */
using static Tamberin.Core.CliffSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>Five sequences of lights to repeat. The level reached is saved.</summary>
public sealed class IguanaMemoryPuzzleManager : IguanaPuzzle
{
    private const float SHOW_TIME = 0.4f;
    private const float WAIT_TIME = 0.15f;

    public required SceneObject startButton;
    public required SpriteRenderer startLight;
    public required SpriteRenderer successLight;
    public required SpriteRenderer errorLight;
    public required string[] sequencesInput;
    public required SceneObject[] sequenceSuccesses;

    private int[][] sequences = [];
    private int currentSequenceLevel;
    private int currentUserHitNumber;

    /// <summary>
    /// The hint differs for each round, so the pass has to be offered again whenever the level
    /// changes.
    /// </summary>
    protected override string PuzzleHintId => GameConst.PUZZLE_HINT_IGUANA_MEMORY_PUZZLE + currentSequenceLevel;

    private string LevelKey => LevelKeyOf(Name);

    /// <summary>Where the manager of that name keeps the round that is due, from 0.</summary>
    public static string LevelKeyOf(string manager) => manager + "currentSequenceLevel";

    /// <summary>
    /// Also true while sequences is still empty, since 0 &gt;= 0.
    /// </summary>
    private bool IsSolved => currentSequenceLevel >= sequences.Length;

    protected override void OnStart()
    {
        // Sequences and level must both be ready before base.OnStart, which offers the pass:
        // OfferPass reads IsSolved, and the hint id contains the level.
        sequences = Array.ConvertAll(sequencesInput, Utility.StringToIntArray);
        EnableStartButtonColliders(true);
        successLight.Enabled = errorLight.Enabled = false;
        LoadCurrentSequenceLevelFromGameData();
        MyLog.Log($"currentSequenceLevel={currentSequenceLevel}");
        // True while another round follows the current one: with five sequences, for levels 0 to 3
        // but not for 4.
        hintsPassPuzzleDisplayManager?.isStage = () => currentSequenceLevel < sequences.Length - 1;
        base.OnStart();
        // Has to follow base.OnStart, because a solved save goes straight to OnSuccess, which
        // removes the handler that base.OnStart adds.
        DisplaySequenceSuccesses();
    }

    public override void OnClicked(SceneObject go)
    {
        if (go.Name != startButton.Name)
            base.OnClicked(go);
        else if (!IsSolved)
            StartRoutine(PlaySequence());
    }

    public override void OnPassPuzzleGranted()
    {
        MyLog.Log();
        if (IsSolved)
            return;
        OnSequenceSuccessful();
        // Ends the puzzle without waiting for the success light. When its blinking later leads to
        // OnSuccess again, the guard in the base class ignores the call.
        if (IsSolved)
            OnSuccess();
    }

    public void OnSequenceSuccessful()
    {
        currentUserHitNumber = 0;
        currentSequenceLevel++;
        SaveCurrentSequenceLevelToGameData();
        // The level is already raised here, so the old round's button is removed and the new one
        // gets the next round's hint. After the last round OfferPass shows nothing.
        hintsPassPuzzleDisplayManager?.HidePassPuzzleButton();
        OfferPass();
        DisplaySequenceSuccessful();
    }

    public void DisplaySequenceSuccesses()
    {
        // Shows the picture of the last finished round alone; at level 0 the wanted index is -1
        // and none is shown.
        for (var i = 0; i < sequenceSuccesses.Length; i++)
            sequenceSuccesses[i].Active = i == currentSequenceLevel - 1;
        // The ordinary way to win: the last right press starts the celebration, which ends here.
        if (IsSolved)
            OnSuccess();
    }

    public void DisplayPushedButton(string name) => StartRoutine(lights[GetIndexFromButtonName(name)].Blink(0.1f, 0));

    public void DisplayWrongUserInput()
    {
        AudioManager.instance.PlaySound(GameConst.SOUND_IGUANA_FAILED);
        StartRoutine(errorLight.Blink(0.1f, 0.1f, times: 2));
    }

    public void DisplaySequenceSuccessful()
    {
        AudioManager.instance.PlaySound(GameConst.SOUND_IGUANA_SUCCESS);
        StartRoutine(Celebrate());

        IEnumerator<Wait> Celebrate()
        {
            yield return Wait.For(successLight.Blink(0.5f, 0.1f, times: 2));
            DisplaySequenceSuccesses();
        }
    }

    public void EnableStartButtonColliders(bool on)
    {
        startButton.SwitchColliders(on);
        startLight.Enabled = on;
    }

    public void LoadCurrentSequenceLevelFromGameData() => this.TryRestore(LevelKey, out currentSequenceLevel);

    public void SaveCurrentSequenceLevelToGameData() => Utility.SaveInt(LevelKey, currentSequenceLevel);

    protected override void OfferPass()
    {
        if (!IsSolved)
            base.OfferPass();
    }

    protected override void Press(int button)
    {
        var name = buttons[button].Name;
        DisplayPushedButton(name);
        // During the celebration of the last round the buttons still respond, but there is no
        // sequence left to index.
        if (IsSolved)
            return;

        var sequence = sequences[currentSequenceLevel];
        var isCorrect = button == sequence[currentUserHitNumber];
        MyLog.Log($"{name} is {(isCorrect ? "" : "not ")}correct");
        // A mistake restarts the round but keeps the level. With a sequence of 1, 4, 2, pressing 1
        // and then 2 sets the count back to 0, and the next press must be 1.
        currentUserHitNumber = isCorrect ? currentUserHitNumber + 1 : 0;
        if (!isCorrect)
            DisplayWrongUserInput();
        else if (currentUserHitNumber == sequence.Length)
            OnSequenceSuccessful();
    }

    protected override void Record()
    {
        SetIguanaMemoryCompleted();
        EnableStartButtonColliders(false);
    }

    private IEnumerator<Wait> PlaySequence()
    {
        // Replaying drops a half-entered answer, and the colliders stay off so that neither a
        // press nor a second start can interfere with the playback.
        currentUserHitNumber = 0;
        EnableStartButtonColliders(false);
        EnableButtonColliders(false);
        foreach (var button in sequences[currentSequenceLevel])
        {
            MyLog.Log($"button to show:{button}");
            AudioManager.instance.PlaySound(GameConst.SOUND_IGUANA_PLAY_SEQUENCE);
            yield return Wait.For(lights[button].Blink(SHOW_TIME, WAIT_TIME, onRoundClock: true));
        }
        EnableStartButtonColliders(true);
        EnableButtonColliders(true);
    }
}
