namespace Tamberin.Puzzles;

/// <summary>A code lock: the wheels below it must all show their value. It has no pass button, since a code has to be found.</summary>
public sealed class CodeSelectorManager : Component
{
    public delegate void CodeSuccessfulHandler();

    /// <summary>Off for a digital lock, whose symbols change at once.</summary>
    public bool animationEnabled = true;

    /// <summary>The symbols of every wheel, by value.</summary>
    public required Sprite[] numberSprites;

    public bool displaySuccess = true;

    /// <summary>Once, when it is solved; never when it is restored.</summary>
    public event CodeSuccessfulHandler? onCodeSuccessful;

    public CodeSelectorOneDigit[] digits { get; private set; } = [];
    public bool codeEnteredOK { get; private set; }

    private string Key => Name + ".codeEnteredOK";

    /// <summary>Answers whether it is solved, and solves it if every wheel is right.</summary>
    public bool CheckSuccess()
    {
        if (codeEnteredOK || DelegateConfig.IsCopy(Owner) || !digits.All(digit => digit.IsSuccessful()))
            return codeEnteredOK;
        MyLog.Log("Code Entered OK");
        codeEnteredOK = true;
        if (displaySuccess)
            SuccessEffectManager.instance.ShowSuccessEffect("");
        TurnWheelsOff();
        Utility.SaveBool(Key, true);
        onCodeSuccessful?.Invoke();
        return true;
    }

    public void forceSuccess()
    {
        Array.ForEach(digits, digit => digit.forceSuccess = true);
        CheckSuccess();
    }

    protected override void OnCreate()
    {
        digits = [.. Owner.GetAllInChildren<CodeSelectorOneDigit>()];
        MyLog.Log($"{digits.Length} digits found");
        if (!animationEnabled)
            Array.ForEach(digits, digit => digit.animationLenght = 1);
        codeEnteredOK = this.TryRestore(Key, out bool wasSolved) && wasSolved;
        MyLog.Log($"codeEnteredOK={codeEnteredOK}");
        if (codeEnteredOK || DelegateConfig.IsCopy(Owner))
            TurnWheelsOff();
    }

    private void TurnWheelsOff() => Array.ForEach(digits, digit => digit.Owner.GetInChildren<Collider>()?.Switch(false));
}
