namespace Tamberin.Puzzles;

/// <summary>
/// Six pieces that a tap carries round by a sixth of a turn. Whatever is said of its positions runs clockwise from the left:
/// Left, LeftTop, RightTop, Right, RightBottom, LeftBottom.
/// </summary>
public abstract class Ring : Component
{
    public const int Positions = 6;

    private static readonly string[] PositionNames = ["Left", "LeftTop", "RightTop", "Right", "RightBottom", "LeftBottom"];

    /// <summary>The positions in the order in which they are saved and tested.</summary>
    private static readonly int[] KeyOrder = [0, 1, 5, 3, 2, 4];

    public required SpriteRenderer[] pieces;
    public bool initLeft, initLeftTop, initRightTop, initRight, initRightBottom, initLeftBottom;
    public bool successLeft, successLeftTop, successRightTop, successRight, successRightBottom, successLeftBottom;
    public bool clockWiseRotation = true;
    public int sortingOrderUp = 55;
    public int sortingOrderDown = 50;

    /// <summary>Which piece stands at each position.</summary>
    private int[] indexes = [0, 1, 2, 3, 4, 5];

    private bool animate;

    /// <summary>The positions that start red.</summary>
    public bool[] Init
    {
        get => [initLeft, initLeftTop, initRightTop, initRight, initRightBottom, initLeftBottom];
        set => (initLeft, initLeftTop, initRightTop, initRight, initRightBottom, initLeftBottom) = Six(value);
    }

    /// <summary>The positions that must end red.</summary>
    public bool[] Success
    {
        get => [successLeft, successLeftTop, successRightTop, successRight, successRightBottom, successLeftBottom];
        set => (successLeft, successLeftTop, successRightTop, successRight, successRightBottom, successLeftBottom) = Six(value);
    }

    // Found when needed: an inactive ring is never created, and may be saved all the same.
    private RingPuzzle manager => field ??= Owner.GetInParents<RingPuzzle>()!;

    private protected abstract int TurnSteps { get; }
    private protected abstract Wait TurnPause { get; }

    protected override void OnCreate()
    {
        SetPiecesSortingOrderDown();
        SetInitPosition();
        LoadFromGameData();
    }

    protected override void OnStart()
    {
        if (DelegateConfig.IsCopy(Owner))
            Owner.SwitchColliders(false);
        LogMe();
    }

    protected override void OnTap() => OnClicked();

    public void OnClicked()
    {
        if (animate)
            MyLog.Log("already animating, tap ignored");
        else if (manager.rotatorRotationAllowed)
            StartRoutine(Turn());
    }

    public SpriteRenderer PieceAt(int position) => pieces[indexes[position]];

    public bool IsAnimating() => animate;

    public int GetRedCount() => pieces.Count(piece => piece.Sprite == manager.sprite1);

    public bool IsSuccessfull()
    {
        var wanted = Success;
        foreach (var position in KeyOrder.Where(position => wanted[position] && PieceAt(position).Sprite?.Name == manager.sprite0.Name))
        {
            MyLog.Log($"{Name} indexof{PositionNames[position]}Piece not successful");
            return false;
        }
        return true;
    }

    public void Reset()
    {
        indexes = [0, 1, 2, 3, 4, 5];
        Pose(0);
        SetInitPosition();
        SaveToGameData();
    }

    public void SetInitPosition() => Paint(Init);

    public void RotateDone()
    {
        indexes = Array.ConvertAll(indexes, index => (index + (clockWiseRotation ? Positions - 1 : 1)) % Positions);
        MyLog.Log($"indexofLeftPiece:{indexes[0]} indexofRightPiece:{indexes[3]}");
    }

    public void SetPiecesSortingOrderUp() => Array.ForEach(pieces, piece => piece.SortingOrder = sortingOrderUp);

    public void SetPiecesSortingOrderDown() => Array.ForEach(pieces, piece => piece.SortingOrder = sortingOrderDown);

    public void SaveToGameData()
    {
        LogMe();
        Utility.SaveFloat(Name + ".zRotation", Owner.LocalAngle);
        foreach (var position in KeyOrder)
            Utility.SaveInt(IndexKey(position), indexes[position]);
        foreach (var (index, piece) in pieces.Index())
        {
            if (Array.IndexOf([manager.sprite0.Name, manager.sprite1.Name], piece.Sprite?.Name) is >= 0 and var picture)
                Utility.SaveInt(PictureKey(index), picture);
        }
    }

    public void LoadFromGameData()
    {
        if (this.TryRestore(Name + ".zRotation", out float angle))
        {
            Pose(angle);
            for (var i = 0; i < Positions && this.TryRestore(IndexKey(KeyOrder[i]), out int index); i++)
                indexes[KeyOrder[i]] = index;
        }
        for (var i = 0; i < Positions && this.TryRestore(PictureKey(i), out int picture); i++)
            pieces[i].Sprite = picture switch { 0 => manager.sprite0, 1 => manager.sprite1, _ => pieces[i].Sprite };
    }

    /// <summary>A ring has no picture or shadow besides its pieces, so this only leaves its trace in the log.</summary>
    public void deactivateAssociatedImageAndShadow() => MyLog.Log(Name);

    public void LogMe()
    {
        MyLog.Log($"{Name} {string.Join(' ', indexes.Select((index, position) => $"indexof{PositionNames[position]}Piece:{index}"))}");
        foreach (var (index, piece) in pieces.Index())
            MyLog.Log($"pieces[{index}] name ={piece.Name} sprite name ={piece.Sprite?.Name}");
    }

    private protected static (T, T, T, T, T, T) Six<T>(T[] values) => (values[0], values[1], values[2], values[3], values[4], values[5]);

    private protected void Paint(bool[] isRed)
    {
        for (var position = 0; position < Positions; position++)
            PieceAt(position).Sprite = isRed[position] ? manager.sprite1 : manager.sprite0;
    }

    private string IndexKey(int position) => $"{Name}.indexof{PositionNames[position]}Piece";

    private string PictureKey(int index) => $"{Name}.piece{index}Sprite";

    /// <summary>Turns the ring, and keeps its pieces upright.</summary>
    private void Pose(float angle)
    {
        Owner.LocalAngle = angle;
        Array.ForEach(pieces, piece => piece.Owner.LocalAngle = -angle);
    }

    private IEnumerator<Wait> Turn()
    {
        SetPiecesSortingOrderUp();
        animate = true;
        manager.OnRotatorStartOfMove(this);
        for (var step = 0; step < TurnSteps; step++)
        {
            Pose(Owner.LocalAngle + (clockWiseRotation ? -360f : 360f) / Positions / TurnSteps);
            yield return TurnPause;
        }

        animate = false;
        RotateDone();
        AudioManager.instance.PlaySound(GameConst.SOUND_ROTATOR3);
        SetPiecesSortingOrderDown();
        manager.OnRotatorEndOfMove(this);
    }
}
