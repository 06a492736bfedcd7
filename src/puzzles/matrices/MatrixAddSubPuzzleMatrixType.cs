namespace Tamberin.Puzzles;

/// <summary>The patterns through which taps take an input matrix.</summary>
public sealed class MatrixAddSubPuzzleMatrixType : Component
{
    public required MatrixAddSubPuzzleMatrix.Type[] types;

    public int currentType { get; private set; }

    public MatrixAddSubPuzzleMatrix.Type GetCurrentType() => types[currentType];

    public void ChangeType() => currentType = (currentType + 1) % types.Length;

    public void ChangeTypeToFirst() => currentType = 0;
}
