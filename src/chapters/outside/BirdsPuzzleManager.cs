using static Tamberin.Core.KorvelOutsideSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>Birds on three wires. Once the two missing ones are back, the player swaps them until the wires weigh the same.</summary>
public sealed class BirdsPuzzleManager : Component, ColliderObjectReceiveEventsManager
{
    public required BirdsOnLineBirdManager[] line1birds;
    public required BirdsOnLineBirdManager[] line2birds;
    public required BirdsOnLineBirdManager[] line3birds;

    /// <summary>The kind of bird that starts on each perch, as in "0:2:1".</summary>
    public required string line1birdsInit;

    public required string line2birdsInit;
    public required string line3birdsInit;
    public required SceneObject colliderForMissingBirds;
    public required SceneObject missingBird1;
    public required SceneObject missingBird2;
    public required SceneObject missingBird1shadow;
    public required SceneObject missingBird2shadow;
    public required Sprite missingBird1collectableSprite;
    public required Sprite missingBird2collectableSprite;
    public required CodeDisplayManager code1;
    public required CodeDisplayManager code2;
    public required CodeDisplayManager code3;
    public required GameAnimatableSimple boxDoor;

    /// <summary>The perches to swap, two by two, from the starting kinds to balanced wires: how a pass lays them.</summary>
    public required BirdsOnLineBirdManager[] solution;

    public required Collider gussetCollectable;
    public HintsPassPuzzleDisplayManager? hintsPassPuzzleDisplayManager;

    private bool isDelegate;
    private BirdsOnLineBirdManager? previousSelectedBird;

    protected override void OnStart()
    {
        isDelegate = DelegateConfig.IsCopy(Owner);
        gussetCollectable.Switch(IsBirdsPuzzleCompleted() && !isDelegate);
        if (!isDelegate)
            hintsPassPuzzleDisplayManager?.onPassPuzzleGranted += OnPassPuzzleGranted;
        Init();
    }

    public void OnClicked(SceneObject tapped)
    {
        if (tapped == colliderForMissingBirds)
            PlaceMissingBird();
        else if (tapped.Get<BirdsOnLineBirdManager>() is { } perch)
            Choose(perch);
    }

    /// <summary>Lays the wires balanced, as solving them does, so that a pass leaves the same picture.</summary>
    public void OnPassPuzzleGranted()
    {
        previousSelectedBird?.Select(false);
        previousSelectedBird = null;
        LayBalanced();
        UpdateWeights(isSolvedAlready: true);
        OnSuccess();
    }

    private void Init()
    {
        missingBird1.Active = missingBird1shadow.Active = IsBirdsPuzzleMissingBird1Completed();
        missingBird2.Active = missingBird2shadow.Active = IsBirdsPuzzleMissingBird2Completed();

        var isLive = !isDelegate && !IsBirdsPuzzleCompleted();
        var isPlayable = isLive && missingBird1.Active && missingBird2.Active;
        colliderForMissingBirds.Active = isLive && !isPlayable;
        ActivateBirdColliders(isPlayable);
        if (isPlayable)
            hintsPassPuzzleDisplayManager?.DisplayPassPuzzleButton(Name, GameConst.PUZZLE_HINT_BIRDS_PUZZLE);

        LayBirds(restore: true);
        // Wires solved where no swap was kept, by a game begun further on or saved before the birds were kept, lie as solving leaves them.
        if (IsBirdsPuzzleCompleted() && !IsBalanced)
            LayBalanced();
        UpdateWeights(isSolvedAlready: isDelegate || IsBirdsPuzzleCompleted());
    }

    private bool IsBalanced => new[] { line1birds, line2birds, line3birds }.Select(Weight).Distinct().Count() == 1;

    // The solution played from the starting kinds, and kept by the close-up.
    private void LayBalanced()
    {
        LayBirds(restore: false);
        foreach (var pair in solution.Chunk(2))
            SwapBirds(pair[0], pair[1]);
        foreach (var perch in Perches.Where(perch => perch.IsActiveAndEnabled && !isDelegate))
            perch.Save();
    }

    private IEnumerable<BirdsOnLineBirdManager> Perches => line1birds.Concat(line2birds).Concat(line3birds);

    private void ActivateBirdColliders(bool on)
    {
        foreach (var perch in Perches)
            perch.EnableCollider(on);
    }

    /// <param name="restore">Whether each perch shows the kind that swaps left there, rather than the one it starts with.</param>
    private void LayBirds(bool restore)
    {
        InitBirds(line1birds, line1birdsInit, restore);
        InitBirds(line2birds, line2birdsInit, restore);
        InitBirds(line3birds, line3birdsInit, restore);
    }

    private static void InitBirds(BirdsOnLineBirdManager[] line, string start, bool restore)
    {
        foreach (var (perch, kind) in line.Zip(Utility.StringToIntArray(start)))
        {
            if (!perch.IsActiveAndEnabled)
                continue;
            if (restore)
                perch.Restore(kind);
            else
                perch.Display(kind);
        }
    }

    private void PlaceMissingBird()
    {
        if (HeldItem.TryUse(missingBird1collectableSprite))
            SetBirdsPuzzleMissingBird1Completed();
        else if (HeldItem.TryUse(missingBird2collectableSprite))
            SetBirdsPuzzleMissingBird2Completed();
        else
        {
            Refusal.Say(GameConst.LOCALIZATION_MISSING_SPARROWS);
            return;
        }
        Init();
        AudioManager.instance.PlaySound(GameConst.SOUND_BIRD_PUZZLE_PLACE);
    }

    private void Choose(BirdsOnLineBirdManager perch)
    {
        MyLog.Log($"{perch.GetName()}");
        AudioManager.instance.PlaySound(GameConst.SOUND_DEFAULT_TAP_NO_ACTION);
        if (previousSelectedBird is { } first)
        {
            previousSelectedBird = null;
            first.Select(false);
            SwapBirds(first, perch);
            first.Save();
            perch.Save();
            UpdateWeights(isSolvedAlready: false);
        }
        else
        {
            previousSelectedBird = perch;
            perch.Select(true);
        }
    }

    private static void SwapBirds(BirdsOnLineBirdManager first, BirdsOnLineBirdManager second)
    {
        var kind = second.GetSelectedIndex();
        second.Display(first.GetSelectedIndex());
        first.Display(kind);
    }

    /// <param name="isSolvedAlready">Wires found balanced as they were left, or in a copy, are weighed without a second success.</param>
    private void UpdateWeights(bool isSolvedAlready)
    {
        UpdateLineWeight(line1birds, code1);
        UpdateLineWeight(line2birds, code2);
        UpdateLineWeight(line3birds, code3);
        if (!isSolvedAlready && code1.GetNumber() == code2.GetNumber() && code2.GetNumber() == code3.GetNumber())
            OnSuccess();
    }

    private static void UpdateLineWeight(BirdsOnLineBirdManager[] line, CodeDisplayManager display) => display.DisplayNumber(Weight(line));

    private static int Weight(BirdsOnLineBirdManager[] line) => line.Where(perch => perch.IsActiveAndEnabled).Sum(perch => perch.GetWeight());

    private void OnSuccess()
    {
        SuccessEffectManager.instance.ShowSuccessEffect("");
        SetBirdsPuzzleCompleted();
        AudioManager.instance.PlaySound(GameConst.SOUND_BIRD_PUZZLE_DOOR);
        boxDoor.StartAnimation(true);
        gussetCollectable.Switch(true);
        hintsPassPuzzleDisplayManager?.HidePassPuzzleButton();
    }
}
