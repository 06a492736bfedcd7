namespace Tamberin.Puzzles;

// A namespace exists only once it holds a type.
internal static class EmptyLayer;
