namespace Tamberin.Interaction;
