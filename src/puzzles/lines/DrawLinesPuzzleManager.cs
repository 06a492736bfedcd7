/*
 * Owns the lines drawn on a wired box and decides which hidden figures they complete. Nodes raise
 * a finished line, which is kept in `lines` or destroyed; each kept line, and each line tapped
 * away, leads to CheckSuccess, which looks for figures drawn in full. A found figure is saved,
 * shown and recoloured by OnSuccessImageFound, which loading and the pass button also use, except
 * that they create the lines themselves. Discovered flags on the figures are the only progress
 * that is saved, so a player's loose lines do not outlive the board.
 */
namespace Tamberin.Puzzles;

/// <summary>
/// The wired box: lines are drawn between nodes, and erased by a tap. A figure is found once all its lines are drawn and no other
/// line touches its nodes.
/// </summary>
public sealed class DrawLinesPuzzleManager : Component
{
    /// <summary>The lines of a found figure, which stay for good.</summary>
    public static readonly Color Found = new(0, 0, 1);

    /// <summary>A node is pressed and landed on in an area so many times as wide as its collider was given.</summary>
    internal const float NodeReach = 3;

    public delegate void SuccessImageDiscoveredHandler(SuccessImage successImage);
    public delegate void InitCompletedHandler();

    public event SuccessImageDiscoveredHandler? onSuccessImageDiscovered;

    /// <summary>Comes after the pass button has been shown, so that a listener may hide it.</summary>
    public event InitCompletedHandler? onInitCompletedHandler;

    public required LineRenderer lineTemplate;
    public required SceneObject[] nodes;
    public required SuccessImage[] successImages;
    public NotAllowedLine[] notAllowedLines = [];
    public HintsPassPuzzleDisplayManager? hintsPassPuzzleDisplayManager;

    private readonly List<GameDragLine> lines = [];
    private List<Collider> deactivatedColliders = [];

    /// <summary>
    /// True also for a board without figures, which therefore starts with its colliders off.
    /// </summary>
    private bool IsSolved => RetrieveFirstNonDiscoveredSuccessImage() == null;

    /// <summary>
    /// A display-only copy restores its found figures but never listens to its nodes. The saved
    /// flags must be loaded before IsSolved is asked, or a finished box would offer the pass button
    /// again.
    /// </summary>
    protected override void OnStart()
    {
        var isDelegate = DelegateConfig.IsCopy(Owner);
        if (!isDelegate)
            RegisterToNodeLineCreationHandle();
        LoadSuccessImageStatusFromGameData();
        if (isDelegate || IsSolved)
        {
            DeactivateAllColliders();
        }
        else
        {
            DisplayPassPuzzleButton();
            hintsPassPuzzleDisplayManager?.onPassPuzzleGranted += OnPassPuzzleGranted;
        }
        onInitCompletedHandler?.Invoke();
    }

    public void RegisterToNodeLineCreationHandle()
    {
        foreach (var node in nodes)
        {
            node.Require<NodeToCreateLines>().onLineCreated += OnLineCreated;
            // Multiplies what is there, so a second call would widen the nodes again and add a
            // second handler. DrawLines allows for this: with nodes 3 apart it gives a radius of
            // at most 0.38, which becomes 1.14 here and leaves 0.72 of wire between two nodes to
            // tap.
            node.Require<CircleCollider>().Radius *= NodeReach;
        }
    }

    public void OnLineCreated(GameDragLine line)
    {
        // The new line is not in the list yet, so a match is another line between the same two
        // nodes, drawn in either direction.
        if (RetrieveLine(line.begin, line.end) != null || !IsAllowed(line))
        {
            line.Owner.Destroy();
            return;
        }
        lines.Add(line);
        line.onMouseClick += OnLineSelectedByUser;
        CheckSuccess();
    }

    public void OnLineSelectedByUser(GameDragLine line)
    {
        // Color gives the colour set by the rules and not the shade on screen, so this comparison
        // holds. It also means that the template's own colour must differ from Found, or fresh
        // lines could not be erased.
        if (line.Color == Found)
            return;
        PlayAudioSpecificRemove();
        Erase(line);
        // Erasing can complete a figure too: with A-B and B-C wanted and A-D drawn besides, the
        // figure is found when A-D goes.
        CheckSuccess();
    }

    public bool IsAllowed(GameDragLine line) => !Array.Exists(notAllowedLines, pair => line.Joins(pair.point1, pair.point2));

    public GameDragLine? RetrieveLine(SceneObject point1, SceneObject point2) => lines.Find(line => line.Joins(point1, point2));

    public SuccessImage? RetrieveFirstNonDiscoveredSuccessImage() => Array.Find(successImages, figure => !figure.discovered);

    public void CheckSuccess()
    {
        foreach (var figure in successImages.Where(figure => !figure.discovered && IsDrawn(figure)))
        {
            OnSuccessImageFound(figure, fromLoad: false, fromPassPuzzle: false);
            if (!IsSolved)
                continue;
            DeactivateAllColliders();
            hintsPassPuzzleDisplayManager?.HidePassPuzzleButton();
        }
    }

    /// <summary>
    /// Solves the first undiscovered figure in array order. Its nodes are cleared first, because
    /// the wanted lines are then created without a check for those already drawn.
    /// </summary>
    public void OnPassPuzzleGranted()
    {
        if (RetrieveFirstNonDiscoveredSuccessImage() is not { } figure)
        {
            MyLog.LogError("Should not happen here. OnPassPuzzle should be hidden if all success images discovered.");
            return;
        }
        CleanSuccessImageFromAnyLines(figure);
        OnSuccessImageFound(figure, fromLoad: false, fromPassPuzzle: true);
        if (IsSolved)
            hintsPassPuzzleDisplayManager?.onPassPuzzleGranted -= OnPassPuzzleGranted;
        else
            DisplayPassPuzzleButton();
    }

    /// <summary>
    /// On load only the look is restored: no effect, no saving and no event. Otherwise the flag is
    /// set before saving, since saving writes the flags as they stand, and listeners are told after
    /// that.
    /// </summary>
    public void OnSuccessImageFound(SuccessImage successImage, bool fromLoad, bool fromPassPuzzle)
    {
        if (!fromLoad)
        {
            SuccessEffectManager.instance.ShowSuccessEffect("");
            successImage.discovered = true;
            SaveSuccessImageStatusToGameData();
            onSuccessImageDiscovered?.Invoke(successImage);
        }
        successImage.successImage?.SetVisible(true);
        successImage.successLight?.Active = true;
        // A figure drawn by the player already has its lines, which IsDrawn has confirmed, so the
        // lookup cannot come back empty. After a load or a pass they have to be made.
        foreach (var wanted in successImage.successLines)
            (fromLoad || fromPassPuzzle ? ForceCreationOfLine(wanted) : RetrieveLine(wanted.point1, wanted.point2)!).Color = Found;
    }

    /// <summary>
    /// FindAll returns a list of its own, which lets Erase take lines out of `lines` during the
    /// walk.
    /// </summary>
    public void CleanSuccessImageFromAnyLines(SuccessImage successImage) => lines.FindAll(successImage.IsTouchedBy).ForEach(Erase);

    /// <summary>
    /// Goes round OnLineCreated: the line is not compared with forbidden or existing ones, and it
    /// gets no tap handler.
    /// </summary>
    public GameDragLine ForceCreationOfLine(SuccessLine successLine)
    {
        lines.Add(GameDragLine.Create("LineFromLoad", Owner, lineTemplate, successLine.point1, successLine.point2));
        return lines[^1];
    }

    public void LoadSuccessImageStatusFromGameData()
    {
        foreach (var figure in successImages)
        {
            // Without a saved value the figure keeps the flag it was built with.
            if (this.TryRestore(Key(figure), out bool discovered))
                figure.discovered = discovered;
            if (figure.discovered)
                OnSuccessImageFound(figure, fromLoad: true, fromPassPuzzle: false);
        }
    }

    public void SaveSuccessImageStatusToGameData() => Array.ForEach(successImages, figure => Utility.SaveBool(Key(figure), figure.discovered));

    public void DeactivateAllColliders()
    {
        deactivatedColliders = Owner.GetAllInChildren<Collider>();
        Owner.SwitchColliders(false);
    }

    public void ActivateDeactivatedColliders() => deactivatedColliders.ForEach(collider => collider.Switch(true));

    public void PlayAudioSpecificRemove() => AudioManager.instance.PlaySound(GameConst.SOUND_DRAW_LINES_REMOVE);

    /// <summary>
    /// Board "Box" with figure "Star" gives "BoxStar.discovered". Renaming either loses the saved
    /// progress, and two figures of one name on a board would share it.
    /// </summary>
    private string Key(SuccessImage figure) => $"{Name}{figure.name}.discovered";

    /// <summary>
    /// Both halves are needed. For a figure A-B, B-C, an extra line C-D fails the first, as it
    /// touches C without belonging; a missing B-C fails the second. A line D-E elsewhere does not
    /// matter.
    /// </summary>
    private bool IsDrawn(SuccessImage figure) =>
        lines.Where(figure.IsTouchedBy).All(figure.Holds) && figure.successLines.All(own => RetrieveLine(own.point1, own.point2) != null);

    private void DisplayPassPuzzleButton() =>
        hintsPassPuzzleDisplayManager?.DisplayPassPuzzleButton(Name, GameConst.PUZZLE_HINT_WIRED_PUZZLE + Name);

    private void Erase(GameDragLine line)
    {
        lines.Remove(line);
        line.Owner.Destroy();
    }
}
