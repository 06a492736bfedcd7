/*
 * Matches bulbs in pairs by their look and ends in an endless light signal. A press that hardly
 * moves reaches BulbClicked through OnDragCompleted and UserClicked; the first bulb waits in
 * lastBulbSelected, and the second is judged against it. When all are found, OnSuccess sets the
 * flag and goes back a scene, where the copy's OnStart finds it and starts the flashing. The copy
 * deals and shows the bulbs in the same way, but of the player's actions it takes only the cable.
 */
using static Tamberin.Core.KorvelBasementSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>
/// The board of bulbs, on which each must be paired with its twin. Its copy in the view takes the power cable, and flashes the
/// chamber's code once the board is solved.
/// </summary>
public sealed class BulbCouplesPuzzleManager : Component, ColliderObjectReceiveEventsManager
{
    /// <summary>
    /// Allowed on each axis by itself: a move of 0.05 across and 0.1 up is still a tap, one of 0.2
    /// across is a drag.
    /// </summary>
    private const float TapTolerance = 0.1f;

    /// <summary>The code: each digit is so many flashes of one colour.</summary>
    public static readonly (Color Color, int Count)[] Flashes = [(new(0, 1, 0), 4), (new(0, 0, 1), 2), (new(1, 0, 1), 7), (Color.White, 5)];

    /// <summary>Twins have the same index.</summary>
    public required BulbCouplePuzzleBulb[] bulbsMale, bulbsFemale;

    /// <summary>The glass and the filament of each couple, by index: dealt once, so that the board looks the same at every visit and from afar.</summary>
    public required (int Glass, int Filament)[] looks;
    public required string bulbSpritesName, filamentSpritesName;
    public HintsPassPuzzleDisplayManager? hintsPassPuzzleDisplayManager;

    // These stand in the view, beside the copy.
    public SceneObject? powerCablePlaced, powerCableColliderToPlacedIt, colliderToSubscene;
    public Sprite? powerCableCollactableSprite;

    private GameDraggingObjectV2 draggingObject = null!;
    /// <summary>
    /// The male bulbs and then the female ones, an order on which InitBulbs relies.
    /// </summary>
    private BulbCouplePuzzleBulb[] bulbs = [];
    /// <summary>
    /// The first bulb of a pair while it waits for its second; null when none is selected.
    /// </summary>
    private BulbCouplePuzzleBulb? lastBulbSelected;
    private Vector2 positionAtDragStart;
    private bool isDelegate;

    public Sprite[] bulbSprites { get; private set; } = [];
    public Sprite[] filamentSprites { get; private set; } = [];

    protected override void OnStart()
    {
        (isDelegate, draggingObject) = (DelegateConfig.IsCopy(Owner), Owner.Require<GameDraggingObjectV2>());
        bulbs = [.. bulbsMale, .. bulbsFemale];
        bulbSprites = Utility.LoadAllSpritesFromResource(bulbSpritesName);
        filamentSprites = Utility.LoadAllSpritesFromResource(filamentSpritesName);
        // Needs the joined array and both sprite sets from the lines above, as each bulb takes its
        // pictures from them.
        InitBulbs();
        // Comes before the check for a solved board, because it turns the flicker on wherever the
        // cable is placed, and OnSuccess has to turn it off again.
        ShowPower();
        if (IsBulbsPuzzleCompleted())
            OnSuccess(fromStart: true);
        if (isDelegate)
        {
            DeactivateColliderButPowerCable();
            return;
        }

        // The board is itself dragged, so swiping is off while it is open. OnDisable turns it on
        // again.
        SwipeManager.instance?.swipeEnabled = false;
        draggingObject.onDragStartingWithPosition += (_, position) => positionAtDragStart = position;
        draggingObject.onDragCompletedWithPosition += OnDragCompleted;
        if (!IsBulbsPuzzleCompleted() && hintsPassPuzzleDisplayManager is { } pass)
        {
            pass.DisplayPassPuzzleButton(Name, GameConst.PUZZLE_HINT_BULB_COUPLES_PUZZLE);
            pass.onPassPuzzleGranted += OnPassPuzzleGranted;
        }
    }

    protected override void OnDisable()
    {
        SwipeManager.instance?.swipeEnabled = true;
        AudioManager.instance?.StopSound(GameConst.SOUND_BULBS_PUZZLE_CODE_DISPLAYED, ignoreError: true);
    }

    public static bool IsApproximativelyTheSamePosition(Vector2 a, Vector2 b) =>
        MathF.Abs(a.X - b.X) <= TapTolerance && MathF.Abs(a.Y - b.Y) <= TapTolerance;

    public void OnClicked(SceneObject go)
    {
        if (go != powerCableColliderToPlacedIt)
            return;
        if (!HeldItem.TryUse(powerCableCollactableSprite!))
        {
            Refusal.Say(GameConst.LOCALIZATION_MUST_BE_POWERED_ON);
            return;
        }
        // Set before ShowPower, which reads this flag to swap the cable's objects and to open the
        // way to the board.
        SetBulbsPuzzlePowerCablePlaced();
        SuccessEffectManager.instance.ShowSuccessEffect("");
        SwitchOnAllBulbs(true);
        ShowPower();
        AudioManager.instance.PlaySound(GameConst.SOUND_BULBS_PUZZLE_PLACE_CABLE);
    }

    /// <summary>Gives each couple its look.</summary>
    public void InitBulbs()
    {
        foreach (var (i, bulb) in bulbs.Index())
        {
            // The remainder gives twins the same look: with 8 couples, bulbs 3 and 11 both take
            // looks[3]. So there must be a look for each couple, and as many female bulbs as male.
            var (glass, filament) = looks[i % bulbsMale.Length];
            bulb.SetTypes(glass, filament);
            bulb.UpdateDisplay();
        }
    }

    public void PowerOnBulbs(bool on) => Array.ForEach(bulbs, bulb => bulb.SetPowerOn(on));

    public void SwitchOnAllBulbs(bool on) => Array.ForEach(bulbs, bulb => bulb.SwitchOn(on));

    public void ChangeColorAllBulbs(Color color) => Array.ForEach(bulbs, bulb => bulb.SetColor(color));

    public void DeactivateColliderButPowerCable()
    {
        // Reaches the board's own colliders only; the cable's collider stands beside the copy and
        // stays live.
        Owner.SwitchColliders(false);
        draggingObject.Enabled = false;
    }

    /// <summary>The bulbs' colliders stay off, so that the board gets every press: they are only asked what they cover.</summary>
    public void UserClicked(float x, float y)
    {
        foreach (var bulb in bulbs.Where(bulb => bulb.Owner.Require<Collider>().Contains(new(x, y))))
            BulbClicked(bulb);
    }

    public void BulbsMaleClicked(int index) => BulbClicked(bulbsMale[index]);

    public void BulbsFemaleClicked(int index) => BulbClicked(bulbsFemale[index]);

    public void BulbClicked(BulbCouplePuzzleBulb bulb)
    {
        AudioManager.instance.PlaySound(GameConst.SOUND_BULBS_PUZZLE_SELECT);
        // With nothing waiting, a tap selects the bulb and makes it wait; a second tap on the same
        // bulb lets it go. Any other bulb is compared by look and not by index: glass 2 with
        // filament 1 matches only another 2 and 1, and a shared glass alone fails.
        if (lastBulbSelected is not { } waiting || waiting == bulb)
        {
            bulb.Select(!bulb.IsSelected());
            lastBulbSelected = bulb.IsSelected() ? bulb : null;
        }
        else if ((waiting.bulbType, waiting.filamentType) != (bulb.bulbType, bulb.filamentType))
        {
            CoupleFailed(waiting, bulb);
        }
        else
        {
            CoupleSuccessful(waiting, bulb);
            if (CheckSuccess())
                OnSuccess(fromStart: false);
        }
    }

    public void CoupleSuccessful(BulbCouplePuzzleBulb first, BulbCouplePuzzleBulb second)
    {
        first.SetSuccess(fromStart: false);
        second.SetSuccess(fromStart: false);
        Release(first, second, GameConst.SOUND_BULBS_PUZZLE_COUPLE_SUCCESS);
    }

    public void CoupleFailed(BulbCouplePuzzleBulb first, BulbCouplePuzzleBulb second) =>
        Release(first, second, GameConst.SOUND_BULBS_PUZZLE_COUPLE_FAILED);

    /// <summary>
    /// Reads the bulbs' own saved state, so couples found on an earlier visit count too.
    /// </summary>
    public bool CheckSuccess() => bulbs.All(bulb => bulb.isSuccessful);

    public void OnSuccess(bool fromStart)
    {
        // Only a fresh win sets the flag and leaves the scene. From OnStart the board was solved
        // before, and doing this again would send the player back at every visit.
        if (!fromStart)
        {
            SetBulbsPuzzleCompleted();
            SuccessEffectManager.instance.ShowSuccessEffect("");
            GamePersistence.persistence.ChangeSceneToPrevious();
        }

        // The flicker would paint over the code's colours.
        PowerOnBulbs(false);
        StartRoutine(OnSuccessAnimation());
    }

    /// <summary>
    /// Never ends by itself. A flash takes 0.25 s lit and 0.15 s dark, so a digit of 4 lasts 1.6 s
    /// and then 0.5 s of pause; the longer 1.5 s marks where the code begins again. It runs on the
    /// round's clock, so a covering panel holds it and no digit is missed.
    /// </summary>
    public IEnumerator<Wait> OnSuccessAnimation()
    {
        while (true)
        {
            foreach (var (color, count) in Flashes)
            {
                ChangeColorAllBulbs(color);
                for (var flash = 0; flash < count; flash++)
                {
                    SwitchOnAllBulbs(true);
                    AudioManager.instance.PlaySound(GameConst.SOUND_BULBS_PUZZLE_CODE_DISPLAYED);
                    yield return RoundClock.Seconds(0.25f);
                    SwitchOnAllBulbs(false);
                    AudioManager.instance.StopSound(GameConst.SOUND_BULBS_PUZZLE_CODE_DISPLAYED);
                    yield return RoundClock.Seconds(0.15f);
                }
                yield return RoundClock.Seconds(0.5f);
            }
            yield return RoundClock.Seconds(1.5f);
        }
    }

    public void OnPassPuzzleGranted()
    {
        // Marks and saves every bulb as found, so that the bulbs agree with the completed flag on
        // the next visit.
        Array.ForEach(bulbs, bulb => bulb.SetSuccess(fromStart: false));
        OnSuccess(fromStart: false);
    }

    private void OnDragCompleted(GameDraggingObjectV2 board, Vector2 position)
    {
        // A press arrives as a drag, so only one that ends about where it began is passed on as a
        // tap. A solved board ignores taps but can still be dragged.
        if (!IsBulbsPuzzleCompleted() && IsApproximativelyTheSamePosition(positionAtDragStart, position))
            UserClicked(position.X, position.Y);
    }

    /// <summary>
    /// Ends a try, matched or not: with no bulb waiting and both back to white, the next tap begins
    /// a new pair.
    /// </summary>
    private void Release(BulbCouplePuzzleBulb first, BulbCouplePuzzleBulb second, string sound)
    {
        lastBulbSelected = null;
        first.Select(false);
        second.Select(false);
        AudioManager.instance.PlaySound(sound);
    }

    private void ShowPower()
    {
        var isPowered = IsBulbsPuzzlePowerCablePlaced();
        powerCableColliderToPlacedIt?.Active = !isPowered;
        powerCablePlaced?.Active = isPowered;
        // The way to the board is open only between the placing of the cable and the solving.
        colliderToSubscene?.Active = isPowered && !IsBulbsPuzzleCompleted();
        PowerOnBulbs(isPowered);
    }
}
