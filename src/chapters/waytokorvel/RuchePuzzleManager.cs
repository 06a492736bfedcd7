namespace Tamberin.Chapters;

/// <summary>Four clear plates slide over one another in the hive's window. Each bears a quarter of each of four signs.</summary>
public sealed class RuchePuzzleManager : Component, ColliderObjectReceiveEventsManager
{
    /// <param name="PassPositions">The x of each plate in one of the settings that show the sign. Any other is this one, shifted.</param>
    public sealed record Sign(string Name, float[] PassPositions)
    {
        public float OffsetOf(int plate) => PassPositions[plate] - PassPositions[0];
    }

    /// <summary>A plate, which is dragged only while its button has chosen it.</summary>
    public sealed record Plate(Collider Collider, SceneObject Button, SceneObject SelectMark);

    /// <summary>The two ends of a sign's drawing, which move with the first plate, and the lamp that it lights.</summary>
    public sealed record Success(SceneObject LeftLimit, SceneObject RightLimit, SceneObject ImageOn);

    public const float GridStep = 0.25f;

    public static readonly Sign[] Signs =
    [
        new("double arrow", [6.5f, 10, -6, 1.5f]),
        new("3D cube", [-1.75f, -6.5f, -10.75f, 8.75f]),
        new("triangle", [-8.75f, -11.5f, -1.5f, 2.75f]),
        new("disc", [8, 1, 10, -7.75f]),
    ];

    public required GameAnimatableSimple objectHoleGlassDoor;
    public required Collider objectToCollectCollider;
    public required Plate[] plaques;
    public required SceneObject gridLeftLimit;
    public required SceneObject gridRightLimit;
    public required Success[] successes;
    public HintsPassPuzzleDisplayManager? hintsPassPuzzleDisplayManager;

    private readonly bool[] successesCompleted = new bool[Signs.Length];

    protected override void OnStart()
    {
        Select(plaques[0]);
        foreach (var plate in plaques)
            plate.Collider.Owner.Require<GameDraggingObjectV2>().onDragCompleted += OnPlaqueEndOfDrag;
        LoadSuccessesFromGameData();
        UpdateSuccesses();
        if (CheckSuccess())
        {
            OnSuccess(fromStart: true);
            return;
        }
        DisplayPassPuzzleButton();
        hintsPassPuzzleDisplayManager?.onPassPuzzleGranted += OnPassPuzzleGranted;
        hintsPassPuzzleDisplayManager?.isStage = () => successesCompleted.Count(done => !done) > 1;
    }

    public void OnClicked(SceneObject go)
    {
        if (CheckSuccess())
            return;
        var chosen = Array.Find(plaques, plate => plate.Button == go);
        Select(chosen);
        if (chosen != null)
            AudioManager.instance.PlaySound(GameConst.SOUND_BUTTON_PRESSED_GENERIC);
    }

    public bool CheckSuccess() => !successesCompleted.Contains(false);

    private void Select(Plate? chosen)
    {
        foreach (var plate in plaques)
        {
            plate.Collider.Switch(plate == chosen);
            plate.SelectMark.Active = plate == chosen;
        }
    }

    private void OnPlaqueEndOfDrag(GameDraggingObjectV2 plate) => OnPlaqueMoved();

    private void OnPlaqueMoved()
    {
        for (var sign = 0; sign < Signs.Length; sign++)
        {
            if (successesCompleted[sign] || !IsShown(sign))
                continue;
            MyLog.Log($"SUCCESS {sign + 1} completed : {Signs[sign].Name}");
            successesCompleted[sign] = true;
            SaveSuccessesToGameData();
            AudioManager.instance.PlaySound(GameConst.SOUND_RUCHE_SIGN_FOUND);
            UpdateSuccesses();
            if (CheckSuccess())
                OnSuccess(fromStart: false);
        }
    }

    // Plates stand on the grid, but for what rounding has added on the way.
    private bool IsShown(int sign) =>
        successes[sign].LeftLimit.Position.X > gridLeftLimit.Position.X
        && successes[sign].RightLimit.Position.X < gridRightLimit.Position.X
        && Enumerable.Range(0, plaques.Length).All(plate => MathF.Abs(X(plate) - X(0) - Signs[sign].OffsetOf(plate)) < GridStep / 2);

    private float X(int plate) => plaques[plate].Collider.Owner.Position.X;

    private void OnPassPuzzleGranted()
    {
        if (CheckSuccess())
            return;
        // The plates stay where the pass showed the sign, as they stay where the player found one.
        foreach (var (plate, x) in plaques.Zip(Signs[Array.IndexOf(successesCompleted, false)].PassPositions))
        {
            plate.Collider.Owner.Position = plate.Collider.Owner.Position with { X = x };
            plate.Collider.Owner.Require<GameDraggingObjectV2>().Save();
        }
        OnPlaqueMoved();
        if (!CheckSuccess())
            DisplayPassPuzzleButton();
    }

    private void OnSuccess(bool fromStart)
    {
        if (!fromStart)
        {
            SuccessEffectManager.instance.ShowSuccessEffect("");
            WayToKorvelSuccessesEasyAccess.SetRuchePuzzleCompleted();
            AudioManager.instance.PlaySound(GameConst.SOUND_RUCHE_DOOR);
            objectHoleGlassDoor.onAnimationCompleted += OnObjectHoleGlassDoorAnimationCompleted;
        }
        objectHoleGlassDoor.StartAnimation(true, !fromStart);
        objectToCollectCollider.Switch(true);
        Select(null);
        hintsPassPuzzleDisplayManager?.HidePassPuzzleButton();
    }

    private void OnObjectHoleGlassDoorAnimationCompleted(bool isOn) => objectToCollectCollider.Switch(true);

    private void DisplayPassPuzzleButton() => hintsPassPuzzleDisplayManager?.DisplayPassPuzzleButton(Name, GameConst.PUZZLE_HINT_RUCH_PUZZLE);

    private void UpdateSuccesses()
    {
        foreach (var (success, isFound) in successes.Zip(successesCompleted))
            success.ImageOn.Active = isFound;
    }

    private void LoadSuccessesFromGameData()
    {
        for (var sign = 0; sign < Signs.Length; sign++)
            successesCompleted[sign] = Utility.LoadOr(KeyOf(sign), false);
    }

    private void SaveSuccessesToGameData()
    {
        for (var sign = 0; sign < Signs.Length; sign++)
        {
            if (successesCompleted[sign])
                Utility.SaveBool(KeyOf(sign), true);
        }
    }

    private static string KeyOf(int sign) => $"RuchePuzzleSuccess{sign + 1}.completed";
}
