namespace Tamberin.Puzzles;
