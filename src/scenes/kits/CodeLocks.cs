namespace Tamberin.Scenery;

/// <summary>The words that build code locks and number displays. A symbol too large for its window is shrunk to fit.</summary>
public static class CodeLocks
{
    extension(Set set)
    {
        /// <summary>A lock with a wheel in each window. The windows are named <paramref name="prefix"/> and "Digit0", "Digit1"…</summary>
        /// <param name="name">Its own in the whole game: the lock saves under it.</param>
        /// <param name="windows">Marks or layers, behind whose edges the symbols roll.</param>
        /// <param name="start">What the wheels show at first; zeros unless given.</param>
        public CodeSelectorManager CodeLock(
            string name, int[] code, SceneObject[] windows, Sprite[] symbols, string prefix = "", int[]? start = null)
        {
            foreach (var (i, window) in windows.Index())
            {
                var size = window.Picture.Frame.Size;
                var drum = window.Named($"{prefix}Digit{i}").Tappable().Child("Drum");
                drum.Mask = drum.Add(new BoxMask { Size = size });
                window.Add(new CodeSelectorOneDigit
                {
                    renderer1 = Symbol(drum, window, symbols[0]),
                    renderer2 = Symbol(drum, window, symbols[0]),
                    numberSpriteHeight = size.Y,
                    initNumber = start?[i] ?? 0,
                    codeForSuccess = code[i],
                });
            }
            return set.Manager(name, new CodeSelectorManager { numberSprites = symbols }, windows);
        }

        /// <summary>A lock for a number, whose wheels share one mark. Once it has been entered they start on it.</summary>
        public CodeSelectorManager CodeLock(string name, string code, SceneObject mark, Sprite[] digits, string prefix = "", bool isEntered = false)
        {
            int[] wheels = [.. code.Select(digit => digit - '0')];
            return set.CodeLock(name, wheels, mark.Cells(code.Length, 1), digits, prefix, isEntered ? wheels : null);
        }

        /// <summary>A display with a digit in each window, the most significant first.</summary>
        public CodeDisplayManager NumberDisplay(string name, SceneObject[] windows, Sprite[] digits)
        {
            foreach (var window in windows)
                Symbol(window, window, digits[0]).Owner.Add<CodeDisplayOneDigit>();
            return set.Manager(name, new CodeDisplayManager { numberSprites = digits }, windows);
        }
    }

    private static SpriteRenderer Symbol(SceneObject parent, SceneObject window, Sprite sprite)
    {
        var room = window.Picture.Frame.Size / sprite.Size;
        var symbol = parent.Child("Symbol");
        symbol.LocalScale = new(MathF.Min(1, MathF.Min(room.X, room.Y)));
        return symbol.Add(new SpriteRenderer { Sprite = sprite, Depth = window.Depth + 1 });
    }
}
