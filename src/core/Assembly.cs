namespace Tamberin.Core;
