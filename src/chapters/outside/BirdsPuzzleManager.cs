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

    public void OnPassPuzzleGranted() => OnSuccess();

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

        InitBirds(line1birds, line1birdsInit);
        InitBirds(line2birds, line2birdsInit);
        InitBirds(line3birds, line3birdsInit);
        UpdateWeights();
    }

    private void ActivateBirdColliders(bool on)
    {
        foreach (var perch in line1birds.Concat(line2birds).Concat(line3birds))
            perch.EnableCollider(on);
    }

    private static void InitBirds(BirdsOnLineBirdManager[] line, string start)
    {
        foreach (var (perch, kind) in line.Zip(Utility.StringToIntArray(start)))
        {
            if (perch.IsActiveAndEnabled)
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
        }
        else
        {
            previousSelectedBird = perch;
            perch.Select(true);
        }
    }

    private void SwapBirds(BirdsOnLineBirdManager first, BirdsOnLineBirdManager second)
    {
        var kind = second.GetSelectedIndex();
        second.Display(first.GetSelectedIndex());
        first.Display(kind);
        UpdateWeights();
    }

    private void UpdateWeights()
    {
        UpdateLineWeight(line1birds, code1);
        UpdateLineWeight(line2birds, code2);
        UpdateLineWeight(line3birds, code3);
        if (code1.GetNumber() == code2.GetNumber() && code2.GetNumber() == code3.GetNumber())
            OnSuccess();
    }

    private static void UpdateLineWeight(BirdsOnLineBirdManager[] line, CodeDisplayManager display) =>
        display.DisplayNumber(line.Where(perch => perch.IsActiveAndEnabled).Sum(perch => perch.GetWeight()));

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
