namespace Tamberin.Engine;
