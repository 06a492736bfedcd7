namespace Tamberin.Puzzles;

/// <summary>Shows a whole number on the digits below it, with leading zeros.</summary>
public sealed class CodeDisplayManager : Component
{
    /// <summary>The pictures of 0 to 9.</summary>
    public required Sprite[] numberSprites;

    public int initNumber;

    /// <summary>The number that the digits are drawn with in the scene.</summary>
    public int currentNumber;

    /// <summary>The most significant first.</summary>
    public CodeDisplayOneDigit[] digits => field ??= [.. Owner.GetAllInChildren<CodeDisplayOneDigit>()];

    public void DisplayNumber(int number)
    {
        var text = number.ToString($"D{digits.Length}");
        if (number < 0)
            MyLog.LogError("number must be in the range 0-9", this);
        else if (text.Length > digits.Length)
            MyLog.LogError("You try to display a bigger number than possible with the digits", this);
        else
            foreach (var (place, digit) in digits.Index())
                digit.SetNumber(text[place] - '0');
    }

    public int GetNumber() => digits.Aggregate(0, (number, digit) => number * 10 + digit.GetNumber());

    protected override void OnStart()
    {
        if (initNumber != currentNumber)
            DisplayNumber(initNumber);
    }
}

public sealed class CodeDisplayOneDigit : Component
{
    private int currentNumber;

    public int GetNumber() => currentNumber;

    public void SetNumber(int number)
    {
        var sprites = Owner.GetInParents<CodeDisplayManager>()!.numberSprites;
        if (sprites.Holds(number, this))
            (Owner.Require<SpriteRenderer>().Sprite, currentNumber) = (sprites[number], number);
    }
}
