namespace Tamberin.Engine;

internal enum InputKind { Move, Press, UnroutedPress, Release, KeyDown, KeyUp, Text }

internal readonly record struct InputEvent(InputKind Kind, Vector2 At = default, Key Key = default, string? Text = null);

/// <summary>What the player has done and the game has not yet seen. Points are pixels of the logical screen.</summary>
public sealed class InputQueue
{
    public bool IsEmpty => Events.Count == 0;

    internal Queue<InputEvent> Events { get; } = [];

    public void Move(Vector2 to) => Events.Enqueue(new(InputKind.Move, to));

    /// <summary>A press that is not <paramref name="routed"/> changes the pointer's state but reaches no widget or collider.</summary>
    public void Press(Vector2 at, bool routed = true)
    {
        Move(at);
        Events.Enqueue(new(routed ? InputKind.Press : InputKind.UnroutedPress));
    }

    public void Release(Vector2 at)
    {
        Move(at);
        Events.Enqueue(new(InputKind.Release));
    }

    public void KeyDown(Key key) => Events.Enqueue(new(InputKind.KeyDown, Key: key));

    public void KeyUp(Key key) => Events.Enqueue(new(InputKind.KeyUp, Key: key));

    public void Type(string text) => Events.Enqueue(new(InputKind.Text, Text: text));
}
