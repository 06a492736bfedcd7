/*
 * Lets the player turn pictures step by step until all are upright. OnStart restores a solved
 * state or saved angles, or scrambles the pictures, then locks them or offers the pass. A tap
 * starts the Turn routine, and when no picture is turning any more it either saves the angles or
 * calls Succeed. A granted pass stops the turns and goes straight to Succeed. rotationOngoing is
 * what the routines share: it blocks a second turn of one picture and shows which turn ends last.
 */
namespace Tamberin.Puzzles;

/// <summary>Pictures that start askew. A tap turns one a step clockwise, until all stand upright. It saves under its name.</summary>
public sealed class RotateImagesPuzzleManager : Component, ColliderObjectReceiveEventsManager
{
    public delegate void PuzzleSuccessfulHandler();

    private const float UprightWithin = 0.1f;

    /// <summary>Upright in the scene, each with a collider that forwards its taps.</summary>
    public required SpriteRenderer[] images;
    /// <summary>
    /// In whole degrees. Scramble divides 360 by it, so zero would throw there.
    /// </summary>
    public int rotationDegree = 45;

    /// <summary>The physics steps of one turn.</summary>
    public float animLength = 30;
    public HintsPassPuzzleDisplayManager? hintsPassPuzzleDisplayManager;

    /// <summary>
    /// Holds picture names, so pictures need different names or one would block the other's turn.
    /// </summary>
    private readonly List<string> rotationOngoing = [];
    private bool isDelegate;

    public event PuzzleSuccessfulHandler? onPuzzleSuccessful;

    public bool puzzleCompleted { get; private set; }

    private string CompletedKey => Name + ".puzzleCompleted";

    /// <summary>Builds the puzzle on <paramref name="board"/> from pictures that have a collider and turn about their position.</summary>
    public static RotateImagesPuzzleManager Build(SceneObject board, SceneObject[] pictures, HintsPassPuzzleDisplayManager? passButton)
    {
        // The pictures go below the board so that their forwarded taps find the manager there.
        foreach (var picture in pictures)
            picture.With(new ColliderObjectManagerForwarder()).SetParent(board);
        return board.Add(new RotateImagesPuzzleManager
        {
            images = Array.ConvertAll(pictures, picture => picture.Require<SpriteRenderer>()),
            hintsPassPuzzleDisplayManager = passButton,
        });
    }

    protected override void OnStart()
    {
        isDelegate = DelegateConfig.IsCopy(Owner);
        puzzleCompleted = this.TryRestore(CompletedKey, out bool wasCompleted) && wasCompleted;
        // A solved puzzle skips both calls and keeps the upright angles of the scene. Otherwise
        // scrambling happens only if an angle is missing from the save.
        if (!puzzleCompleted && !RestoreAngles())
            Scramble();

        if (puzzleCompleted || isDelegate)
        {
            Lock();
        }
        else if (hintsPassPuzzleDisplayManager is { } button)
        {
            button.DisplayPassPuzzleButton(Name, GameConst.PUZZLE_HINT_NO_HINT);
            button.onPassPuzzleGranted += OnPassPuzzleGranted;
        }
    }

    public void OnClicked(SceneObject go)
    {
        if (puzzleCompleted || isDelegate || go.GetInChildren<SpriteRenderer>() is not { } image)
            return;
        if (rotationOngoing.Contains(image.Name))
            MyLog.Log($"{image.Name} already rotating");
        else
            StartRoutine(Turn(image.Owner));
    }

    public bool IsImageCompleted(string name) => Array.Find(images, image => image.Name == name) is { } found && IsUpright(found);

    public void OnPassPuzzleGranted()
    {
        // A turn still running would write a slanted angle over the upright one. Names left in
        // rotationOngoing do no harm, as a solved puzzle ignores taps.
        StopAllRoutines();
        Succeed();
    }

    private static bool IsUpright(SpriteRenderer image) => MathF.Abs(Angles.Between(0, image.Owner.Angle)) <= UprightWithin;

    private IEnumerator<Wait> Turn(SceneObject image)
    {
        AudioManager.instance.PlaySound(GameConst.SOUND_SOUFFLE_AIR);
        rotationOngoing.Add(image.Name);
        var from = image.Angle;
        for (var step = 1; step <= animLength; step++)
        {
            // Worked out from the starting angle each time, so rounding errors don't add up. From
            // 90, with 45 degrees over 30 steps, step 1 gives 88.5 and step 30 gives 45.
            image.Angle = from - rotationDegree * step / animLength;
            yield return Wait.PhysicsStep;
        }

        rotationOngoing.Remove(image.Name);
        // Several pictures can turn at once. Only the last to finish tests and saves, so no angle
        // from the middle of a turn is stored.
        if (rotationOngoing.Count > 0)
            yield break;
        if (Array.TrueForAll(images, IsUpright))
            Succeed();
        else
            Save();
    }

    private void Succeed()
    {
        puzzleCompleted = true;
        // Removes the small error that IsUpright allows, before the angles are saved.
        Array.ForEach(images, image => image.Owner.Angle = 0);
        Save();
        Lock();
        hintsPassPuzzleDisplayManager?.HidePassPuzzleButton();
        hintsPassPuzzleDisplayManager?.onPassPuzzleGranted -= OnPassPuzzleGranted;
        SuccessEffectManager.instance.ShowSuccessEffect("");
        onPuzzleSuccessful?.Invoke();
    }

    /// <summary>
    /// The collider may be on an object above the picture, so the search goes up through the
    /// parents.
    /// </summary>
    private void Lock() => Array.ForEach(images, image => image.Owner.GetInParents<Collider>()?.Switch(false));

    private void Scramble()
    {
        foreach (var image in images)
            image.Owner.Angle = rotationDegree * Chance.Range(1, 360 / rotationDegree + 1);
        // Saved at once, so leaving and coming back doesn't give new angles.
        Save();
    }

    /// <summary>
    /// False at the first missing angle. Angles already set by then don't matter, as the caller
    /// scrambles every picture.
    /// </summary>
    private bool RestoreAngles()
    {
        foreach (var (index, image) in images.Index())
        {
            if (!this.TryRestore(AngleKey(index), out float angle))
                return false;
            image.Owner.Angle = angle;
        }
        return true;
    }

    private void Save()
    {
        Utility.SaveBool(CompletedKey, puzzleCompleted);
        foreach (var (index, image) in images.Index())
            Utility.SaveFloat(AngleKey(index), image.Owner.Angle);
    }

    /// <summary>
    /// Keyed by place in images, so reordering that array would give the saved angles to other
    /// pictures.
    /// </summary>
    private string AngleKey(int index) => $"{Name}{index}.eulerAngles.z";
}
