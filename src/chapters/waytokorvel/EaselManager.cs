using static Tamberin.Core.KorvelBasementSuccessesEasyAccess;
using static Tamberin.Core.WayToKorvelSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>The easel by the road: equip it, then paint its picture in the colours of the basement's scratch card.</summary>
public sealed class EaselManager : Component, ColliderObjectReceiveEventsManager
{
    /// <summary>Each part of the picture by its object's name, with the index of its colour on the palette.</summary>
    public static readonly (string Part, int Color)[] Solution =
    [
        ("boatVoileRightColor", 2), ("boatVoileLeftColor", 0), ("sunColor", 0),
        ("ray1Color", 2), ("ray2Color", 3), ("ray3Color", 1), ("ray4Color", 4),
        ("butterflyWingBottomColor", 4), ("butterflyWingTopColor", 0), ("butterflyEyeColor", 1), ("seaColor", 1),
    ];

    public required Collider colliderForCollectables;
    public required Sprite palletCollectable, brushCollectable, colorsCollectable;
    public required SpriteRenderer[] colors;

    /// <summary>In the order of <see cref="Solution"/>.</summary>
    public required SpriteRenderer[] parts;

    /// <summary>The tools in use. The pallet carries the other two.</summary>
    public required SceneObject pallet, colorsParent, brush;
    public required SpriteRenderer brushTip;

    /// <summary>The tools at rest: in a copy, and once the picture is done.</summary>
    public required SceneObject palletCopy, colorsParentCopy, brushCopy;
    public required GameVisibilityMultiple successCodes;
    public HintsPassPuzzleDisplayManager? hintsPassPuzzleDisplayManager;

    private bool isDelegate;

    public int selectedColorIndex { get; private set; }

    protected override void OnStart()
    {
        isDelegate = DelegateConfig.IsCopy(Owner);
        Init();
    }

    public void Init()
    {
        var isEquipped = IsEaselPalletCompleted() && IsEaselBrushCompleted() && IsEaselColorsCompleted();
        ActivateColliders(isEquipped && !isDelegate);
        colliderForCollectables.Switch(!isEquipped && !isDelegate);
        ShowTools();
        if (!isEquipped)
            return;

        PlacePencil(1);
        InitAllParts();
        if (IsEaselPaintingCompleted())
        {
            successCodes.ChangeVisibilityToVisible(withAnimation: !isDelegate);
        }
        else if (IsEaselIndicationScratchCompleted() && hintsPassPuzzleDisplayManager is { } pass)
        {
            pass.onPassPuzzleGranted += OnPassPuzzleGranted;
            pass.DisplayPassPuzzleButton(Name, GameConst.PUZZLE_HINT_EASEL_PUZZLE);
        }
    }

    public void OnClicked(SceneObject go)
    {
        if (IsEaselPaintingCompleted())
            return;
        if (go == colliderForCollectables.Owner)
            Equip();
        else if (!IsEaselIndicationScratchCompleted())
            Refusal.Say(GameConst.LOCALIZATION_MISSING_CLUE);
        else
            Paint(go);
    }

    public void ActivateColliders(bool on) => Owner.GetAllInChildren<Collider>(includeInactive: true).ForEach(collider => collider.Switch(on));

    public void PlacePencil(int colorIndex)
    {
        brush.Position = colors[colorIndex].Owner.Position;
        (brushTip.Color, selectedColorIndex) = (colors[colorIndex].Color, colorIndex);
    }

    public void InitAllParts()
    {
        // A game that was wound forward past the painting has no saved strokes.
        if (IsEaselPaintingCompleted())
            PaintSolution();
        else
            Array.ForEach(parts, LoadObjectColorFromGameDataAndSetIt);
    }

    public void LoadObjectColorFromGameDataAndSetIt(SpriteRenderer part)
    {
        if (colors.ElementAtOrDefault(Utility.LoadOr(KeyOf(part.Name), -1)) is { } color)
            part.Color = color.Color;
    }

    public void SaveObjectColorToGameData(string partName, int colorIndex) => Utility.SaveInt(KeyOf(partName), colorIndex);

    public bool CheckSuccess() => parts.Zip(Solution).All(pair => pair.First.Color == colors[pair.Second.Color].Color);

    public void OnSuccess()
    {
        SetEaselPaintingCompleted();
        successCodes.ChangeVisibilityToVisible();
        ShowTools();
        hintsPassPuzzleDisplayManager?.HidePassPuzzleButton();
        hintsPassPuzzleDisplayManager?.onPassPuzzleGranted -= OnPassPuzzleGranted;
        SuccessEffectManager.instance.ShowSuccessEffect("");
    }

    public void OnPassPuzzleGranted()
    {
        PaintSolution();
        foreach (var (part, color) in Solution)
            SaveObjectColorToGameData(part, color);
        OnSuccess();
    }

    private void Equip()
    {
        if (!IsEaselPalletCompleted() && (HeldItem.Is(brushCollectable.Name) || HeldItem.Is(colorsCollectable.Name)))
            Refusal.Say(GameConst.LOCALIZATION_MISSING_FIRST);
        else if (HeldItem.TryUse(palletCollectable))
            Place(SetEaselPalletCompleted);
        else if (HeldItem.TryUse(brushCollectable))
            Place(SetEaselBrushCompleted);
        else if (HeldItem.TryUse(colorsCollectable))
            Place(SetEaselColorsCompleted);
        else
            Refusal.Say(GameConst.LOCALIZATION_MISSING_PARTS);
    }

    private void Place(Action setPlaced)
    {
        setPlaced();
        SuccessEffectManager.instance.ShowSuccessEffect("");
        Init();
        AudioManager.instance.PlaySound(GameConst.SOUND_EASEL_PLACE);
    }

    private void Paint(SceneObject go)
    {
        if (Array.FindIndex(colors, color => color.Owner == go) is >= 0 and var index)
        {
            PlacePencil(index);
            AudioManager.instance.PlaySound(GameConst.SOUND_EASEL_SELECT_COLOR);
        }
        else if (Array.Find(parts, part => part.Owner == go) is { } part)
        {
            part.Color = colors[selectedColorIndex].Color;
            SaveObjectColorToGameData(part.Name, selectedColorIndex);
            AudioManager.instance.PlaySound(GameConst.SOUND_EASEL_PAINT, duration: 1);
        }
        if (CheckSuccess())
            OnSuccess();
    }

    private void PaintSolution()
    {
        foreach (var (part, wanted) in parts.Zip(Solution))
            part.Color = colors[wanted.Color].Color;
    }

    private void ShowTools()
    {
        var (hasPallet, isAtRest) = (IsEaselPalletCompleted(), isDelegate || IsEaselPaintingCompleted());
        (pallet.Active, palletCopy.Active) = (hasPallet && !isAtRest, hasPallet && isAtRest);
        brush.Active = brushCopy.Active = IsEaselBrushCompleted();
        colorsParent.Active = colorsParentCopy.Active = IsEaselColorsCompleted();
    }

    private string KeyOf(string partName) => $"{Name}{partName}.color";
}
