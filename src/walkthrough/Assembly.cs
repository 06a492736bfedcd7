namespace Tamberin.Walkthrough;
