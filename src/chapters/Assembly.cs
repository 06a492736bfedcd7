namespace Tamberin.Chapters;
