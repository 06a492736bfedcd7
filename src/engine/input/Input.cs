namespace Tamberin.Engine;

public enum Key { Left, Right, Up, Down, Space, Enter, Escape, Backspace }

/// <summary>The pointer and the keys as they stand in this frame.</summary>
public static class Input
{
    private static readonly HashSet<Key> keysHeld = [];
    private static readonly HashSet<Key> keysPressed = [];

    /// <summary>Where the host, a test or the automation server puts what the player does.</summary>
    public static InputQueue Queue { get; private set; } = new();

    /// <summary>In pixels from the logical screen's bottom left corner.</summary>
    public static Vector2 Pointer { get; private set; } = new(-1, -1);

    public static Vector2 PointerInWorld => Camera.Main.ScreenToWorld(Pointer);

    /// <summary>How far the pointer has moved since the last frame, in pixels.</summary>
    public static Vector2 PointerDelta { get; private set; }

    public static bool IsHeld { get; private set; }
    public static bool WasPressed { get; private set; }
    public static bool WasReleased { get; private set; }

    /// <summary>The characters typed in this frame.</summary>
    public static string Typed { get; private set; } = "";

    /// <summary>Whether the latest press reaches widgets and colliders.</summary>
    internal static bool PressIsRouted { get; private set; }

    public static bool IsKeyHeld(Key key) => keysHeld.Contains(key) || keysPressed.Contains(key);

    public static bool WasKeyPressed(Key key) => keysPressed.Contains(key);

    internal static void BeginFrame()
    {
        var before = Pointer;
        (WasPressed, WasReleased, Typed) = (false, false, "");
        keysPressed.Clear();
        while (Queue.Events.TryPeek(out var next) && Fits(next, hasMoved: Pointer != before))
            Apply(Queue.Events.Dequeue());
        PointerDelta = Pointer - before;
    }

    internal static void Clear()
    {
        (Queue, Pointer, IsHeld) = (new(), new(-1, -1), false);
        keysHeld.Clear();
    }

    // A frame holds one change of the button, and a drag sees the last move before it sees the release.
    private static bool Fits(InputEvent next, bool hasMoved) => !WasPressed && !WasReleased && next.Kind switch
    {
        InputKind.Release => !hasMoved,
        InputKind.KeyDown => !keysPressed.Contains(next.Key),
        _ => true,
    };

    private static void Apply(InputEvent happened)
    {
        switch (happened.Kind)
        {
            // Passed over: no object stands at an endless point, and one that is no number never equals itself, so no release would follow.
            case InputKind.Move when float.IsFinite(happened.At.X) && float.IsFinite(happened.At.Y):
                Pointer = happened.At;
                break;
            case InputKind.Press or InputKind.UnroutedPress when !IsHeld:
                (IsHeld, WasPressed, PressIsRouted) = (true, true, happened.Kind == InputKind.Press);
                break;
            case InputKind.Release when IsHeld:
                (IsHeld, WasReleased) = (false, true);
                break;
            case InputKind.KeyDown:
                keysHeld.Add(happened.Key);
                keysPressed.Add(happened.Key);
                break;
            case InputKind.KeyUp:
                keysHeld.Remove(happened.Key);
                break;
            case InputKind.Text:
                Typed += happened.Text;
                break;
        }
    }
}
