namespace Tamberin.Interface;
