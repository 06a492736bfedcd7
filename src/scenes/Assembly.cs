namespace Tamberin.Scenes;
