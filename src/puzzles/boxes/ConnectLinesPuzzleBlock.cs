namespace Tamberin.Puzzles;

/// <summary>A box of a connect-lines board: a wall, an empty box, or a master, at which a line of its colour ends.</summary>
public sealed class ConnectLinesPuzzleBlock : Component
{
    public enum Type { wall = -1, empty, blue, red, yellow, green, grey, cyan }

    public Type initialType;

    private bool isSelected;
    private Type currentType;

    public SpriteRenderer sr { get; private set; } = null!;

    public static Color ColorOf(Type type) => type switch
    {
        Type.blue => new(0, 0, 1),
        Type.red => new(1, 0, 0),
        Type.yellow => new(1, 235 / 255f, 4 / 255f),
        Type.green => new(0, 1, 0),
        Type.grey => new(0.5f, 0.5f, 0.5f),
        Type.cyan => new(0, 1, 1),
        Type.wall => Color.Black,
        _ => Color.Clear,
    };

    /// <summary>How a box of that colour shows it, in the room's shades.</summary>
    public static Color ShadeOf(Type type) => Hues.Shade(ColorOf(type));

    protected override void OnCreate()
    {
        sr = Owner.Require<SpriteRenderer>();
        Unselect();
    }

    public bool IsMaster() => initialType is not (Type.wall or Type.empty);

    public bool IsSelected() => isSelected;

    public Type GetCurrentType() => currentType;

    public void Select(Type newType)
    {
        (isSelected, currentType) = (true, newType);
        SetColor();
    }

    public void Unselect()
    {
        (isSelected, currentType) = (false, initialType);
        SetColor();
    }

    public void SetColor()
    {
        if (initialType != Type.wall)
            sr.Color = ShadeOf(IsMaster() ? initialType : currentType);
    }
}
