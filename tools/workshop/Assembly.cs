namespace Tamberin.Workshop;
