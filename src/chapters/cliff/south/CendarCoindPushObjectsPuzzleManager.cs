/*
 * Runs the ashtray puzzle from OnFrame. A press on the picture places the circle, holding grows
 * it, and release calls Detonate, which pushes the coins within reach and waits for them to come
 * to rest. While nothing moves, each frame checks whether the wanted coin lies free. Success, a
 * granted pass and an already saved result all end in OnSuccess, which stops the frame work and
 * makes the coin tappable.
 */
using static Tamberin.Core.CliffSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>The ashtray: a held press grows a circle, and its release blows the loose coins off the one that matters.</summary>
public sealed class CendarCoindPushObjectsPuzzleManager : Component
{
    /// <summary>Its scale is its diameter.</summary>
    public required SceneObject pushCircle;

    public float power = 0.1f;
    /// <summary>
    /// Added to the diameter each frame, not to the radius.
    /// </summary>
    public float pushCircleGrowStep = 0.02f;
    public float maxPushCircleRadius = 3;
    public required SceneObject coinToFind;
    public required SpriteRenderer cendarImage;
    public required SceneObject UIDisplayAndCommonParent;
    public HintsPassPuzzleDisplayManager? hintsPassPuzzleDisplayManager;

    /// <summary>
    /// Reused at every count, which runs each frame while the coins rest, to spare a new list.
    /// </summary>
    private readonly List<Widget> widgets = [];
    /// <summary>
    /// Holds the starting scale, and so a diameter.
    /// </summary>
    private float pushCircleInitialRadius;
    private bool mouseDown;
    /// <summary>
    /// Holds back the check for a free coin while pushed coins are still sliding over it.
    /// </summary>
    private bool movingCoinsStillMoving;
    private Routine? stillMovingRoutine;
    private bool isCompleted;
    private int UIcountAtStart;

    private float Diameter { get => pushCircle.LocalScale.X; set => pushCircle.LocalScale = new(value); }
    private List<RigidBody> LooseCoins => Owner.GetAllInChildren<RigidBody>();

    protected override void OnStart()
    {
        pushCircleInitialRadius = Diameter;
        // The overlap check counts every collider it touches, so the coin's own must be off or it
        // would cover itself.
        coinToFind.Require<Collider>().Switch(false);
        if (IsCendarCoinCompleted())
        {
            OnSuccess(fromStart: true);
        }
        else
        {
            MyLog.Log("passpuzzle to be displayed");
            hintsPassPuzzleDisplayManager?.DisplayPassPuzzleButton(Name, GameConst.PUZZLE_HINT_CENDAR_COIN_PUSH_OBJECTS_PUZZLE);
            hintsPassPuzzleDisplayManager?.onPassPuzzleGranted += OnPassPuzzleGranted;
        }
        // Counted after the pass button is offered, so that any widgets it adds under this parent
        // belong to the baseline.
        UIcountAtStart = RetrieveUIcurrentlyDisplayed();
        MyLog.Log($"UIcountAtStart={UIcountAtStart}");
    }

    protected override void OnFrame()
    {
        // A freeze switches the loose coins' colliders off, which must not pass for an uncovered coin.
        if (isCompleted || DisableAllActivatablesManager.IsSceneFrozen)
            return;
        if (Input.WasPressed && !Press(Input.PointerInWorld))
            return;

        // Past the limit the circle starts small again instead of stopping. With the default
        // values, a diameter of 6 would next have a radius of 3.01, over 3, and falls back to its
        // initial size.
        if (mouseDown)
            Diameter = (Diameter + pushCircleGrowStep) / 2 > maxPushCircleRadius ? pushCircleInitialRadius : Diameter + pushCircleGrowStep;
        if (mouseDown && !Input.IsHeld)
        {
            MyLog.Log("mouse up");
            mouseDown = false;
            Detonate(Input.PointerInWorld);
        }
        // Needs no push beforehand: a coin that lies free at rest counts as found.
        if (!movingCoinsStillMoving)
            checkCoinToFindFreeUp();
    }

    public void Detonate(Vector2 point)
    {
        MyLog.Log($"pushPosition={point}");
        var reached = Physics.OverlapCircle(point, Diameter / 2, LayerMask.All);
        if (reached.Count > 0)
        {
            movingCoinsStillMoving = true;
            AudioManager.instance.PlaySound(GameConst.SOUND_CENDAR_DETONATE);
            // Colliders without a rigid body are passed over.
            foreach (var coin in reached.Select(collider => collider.Owner.Get<RigidBody>()).OfType<RigidBody>())
                Push(coin);
            // An earlier wait could see the coins asleep and clear the flag too soon for this
            // push, so the new wait replaces it.
            stillMovingRoutine?.Stop();
            stillMovingRoutine = StartRoutine(CheckMovingCoinsHaveStopped());
        }
        pushCircle.Active = false;
        // Reset only after the pushes, whose force depends on the diameter.
        Diameter = pushCircleInitialRadius;
    }

    public IEnumerator<Wait> CheckMovingCoinsHaveStopped()
    {
        MyLog.Log("checking");
        var coins = LooseCoins;
        // With no loose coins left this holds at once.
        yield return Wait.Until(() => coins.TrueForAll(coin => coin.IsSleeping));
        MyLog.Log("All objects sleeping");
        AudioManager.instance.StopSound(GameConst.SOUND_CENDAR_DETONATE);
        movingCoinsStillMoving = false;
    }

    public void checkCoinToFindFreeUp()
    {
        // More widgets than at the start means a panel lies on top, and the puzzle must not finish
        // underneath it.
        if (RetrieveUIcurrentlyDisplayed() > UIcountAtStart)
        {
            MyLog.Log("panel on top (count difference)");
            return;
        }
        var radius = coinToFind.Require<SpriteRenderer>().Bounds.Width / 2 * coinToFind.LocalScale.X;
        if (Physics.OverlapCircle(coinToFind.Position, radius, LayerMask.All).Count > 0)
            return;
        MyLog.Log("SUCCESS");
        OnPassPuzzleGranted();
    }

    public void OnPassPuzzleGranted()
    {
        SetCendarCoinCompleted();
        OnSuccess(fromStart: false);
    }

    public void OnSuccess(bool fromStart)
    {
        hintsPassPuzzleDisplayManager?.HidePassPuzzleButton();
        // Keeps a later pass from completing the puzzle twice. When the result was saved before,
        // nothing was subscribed and this does nothing.
        hintsPassPuzzleDisplayManager?.onPassPuzzleGranted -= OnPassPuzzleGranted;
        pushCircle.Active = false;
        if (!fromStart)
            SuccessEffectManager.instance.ShowSuccessEffect("");
        // The loose coins keep their colliders for another half second, then stop taking part in
        // physics and taps.
        StartRoutine(SettleLooseCoins());
        isCompleted = true;
        coinToFind.Require<Collider>().Switch(true);
        coinToFind.Require<SpriteRenderer>().Color = Color.White;
    }

    public int RetrieveUIcurrentlyDisplayed()
    {
        widgets.Clear();
        return UIDisplayAndCommonParent.GetAllInChildren(widgets).Count;
    }

    private bool Press(Vector2 point)
    {
        MyLog.Log("mouse down");
        if (!cendarImage.Bounds.Contains(point))
        {
            MyLog.Log("mouse down outside cendar");
            return false;
        }
        pushCircle.Position = point;
        pushCircle.Active = mouseDown = true;
        return true;
    }

    private void Push(RigidBody coin)
    {
        var away = coin.Owner.Position - pushCircle.Position;
        // A coin at the very centre has no direction, and normalizing a zero vector would give
        // NaN, so it gets no push.
        var direction = away.Length() < 0.00001f ? Vector2.Zero : Vector2.Normalize(away);
        // Distance does not weaken the push: with a power of 0.1 and a diameter of 2, each coin
        // gets an impulse of 0.2.
        var force = power * Diameter * direction;
        MyLog.Log($"force={force} (power={power} - radius={Diameter} - direction={direction})");
        coin.AddImpulse(force);
    }

    private IEnumerator<Wait> SettleLooseCoins()
    {
        yield return Wait.Seconds(0.5f);
        LooseCoins.ForEach(coin => coin.Owner.Require<Collider>().Switch(false));
    }
}
