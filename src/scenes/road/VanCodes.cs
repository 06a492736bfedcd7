namespace Tamberin.Scenery;

/// <summary>The three codes of the dashboard, for its locks, their clues and their hints.</summary>
public static class VanCodes
{
    public const string Start = "4618";
    public const string GloveBox = "2841";
    public const string Back = "6359";
}
