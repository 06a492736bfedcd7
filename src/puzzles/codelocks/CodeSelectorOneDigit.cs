namespace Tamberin.Puzzles;

/// <summary>One wheel of a code lock. A tap or a knob rolls it: the next symbol comes up from below.</summary>
public sealed class CodeSelectorOneDigit : Component
{
    /// <summary>The symbol on show, and the one that comes in during a roll.</summary>
    public required SpriteRenderer renderer1, renderer2;

    /// <summary>How far apart two symbols are, in their parent's space.</summary>
    public required float numberSpriteHeight;

    public int initNumber;
    public int codeForSuccess;
    public GameRotationDraggingObjectPhysics? rotatorControler;

    /// <summary>The degrees of the knob that make one step.</summary>
    public float rotationControlerStep = 20;

    /// <summary>Whether it counts as right whatever it shows.</summary>
    public bool forceSuccess;

    /// <summary>The frames of a roll.</summary>
    public int animationLenght = 20;

    private int currentNumberDisplayed;
    private int numberToBeDisplayed;
    private int animationSteps;
    private float rotationDragCumul;
    private Vector2 window;

    private CodeSelectorManager Manager => Owner.GetInParents<CodeSelectorManager>()!;
    private Sprite[] Symbols => Manager.numberSprites;
    private bool IsRolling => currentNumberDisplayed != numberToBeDisplayed;
    private string Key => $"{Owner.Parent?.Name}{Name}.currentNumberDisplayed";

    public bool IsSuccessful() => forceSuccess || currentNumberDisplayed == codeForSuccess;

    public int getSelectedDigit() => currentNumberDisplayed;

    public void NextNumber() => RollBy(1);

    public void PreviousNumber() => RollBy(-1);

    public void OnRotationDragOnGoing(GameRotationDraggingObjectPhysics knob, float rotationInDegree)
    {
        rotationDragCumul += rotationInDegree;
        if (MathF.Abs(rotationDragCumul) <= rotationControlerStep)
            return;
        RollBy(MathF.Sign(rotationDragCumul));
        rotationDragCumul = 0;
    }

    protected override void OnStart()
    {
        if (!DelegateConfig.IsCopy(Owner))
            rotatorControler?.onDragOnGoing += OnRotationDragOnGoing;
        window = renderer1.Owner.LocalPosition;
        // A lock that a fast-forward has opened has no saved wheels, and shows its code.
        Show(Manager.codeEnteredOK ? codeForSuccess : initNumber);
        if (this.TryRestore(Key, out int saved))
            Show(saved);
    }

    protected override void OnTap()
    {
        if (!IsRolling)
            NextNumber();
    }

    protected override void OnFrame()
    {
        if (!IsRolling)
            return;
        if (++animationSteps < animationLenght)
        {
            (renderer2.Sprite, renderer2.Enabled) = (Symbols[numberToBeDisplayed], true);
            renderer1.Owner.LocalPosition = window + new Vector2(0, numberSpriteHeight * animationSteps / animationLenght);
            renderer2.Owner.LocalPosition = renderer1.Owner.LocalPosition - new Vector2(0, numberSpriteHeight);
            return;
        }
        Show(numberToBeDisplayed);
        Utility.SaveInt(Key, currentNumberDisplayed);
        if (Manager.CheckSuccess())
            rotatorControler?.OnReleased();
    }

    private void RollBy(int step)
    {
        AudioManager.instance.PlaySound(animationLenght == 1 ? GameConst.SOUND_CODE_SELECTOR_DIGITAL : GameConst.SOUND_CODE_SELECTOR);
        numberToBeDisplayed = (currentNumberDisplayed + step + Symbols.Length) % Symbols.Length;
        MyLog.Log($" currentNumber={currentNumberDisplayed}");
    }

    private void Show(int number)
    {
        if (!Symbols.Holds(number, this))
            return;
        (currentNumberDisplayed, numberToBeDisplayed, animationSteps) = (number, number, 0);
        (renderer1.Sprite, renderer1.Owner.LocalPosition, renderer2.Enabled) = (Symbols[number], window, false);
    }
}
