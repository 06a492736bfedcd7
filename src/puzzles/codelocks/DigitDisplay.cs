/*
 * Shows a number as the picture at that index in digits; a number without a picture is logged and
 * leaves the sprite as it was.
 */
namespace Tamberin.Puzzles;

/// <summary>A single digit on its object's sprite.</summary>
public sealed class DigitDisplay : Component
{
    public int initNumber;
    public required Sprite[] digits;

    public void DisplayNumber(int number)
    {
        if (digits.Holds(number, this))
            Owner.Require<SpriteRenderer>().Sprite = digits[number];
    }

    public void SetColor(Color color) => Owner.Require<SpriteRenderer>().Color = color;

    protected override void OnStart() => DisplayNumber(initNumber);
}
