namespace Tamberin.Engine;

/// <summary>Hears the pointer on the widgets of its object and of those below it that have no control of their own.</summary>
public class Control : Component
{
    public event Action? Entered;
    public event Action? Exited;
    public event Action? Pressed;
    public event Action? Released;

    /// <summary>A press that ended over the control on which it began.</summary>
    public event Action? Clicked;

    /// <summary>The pointer's movement while pressed, in pixels.</summary>
    public event Action<Vector2>? Dragged;

    /// <summary>Whether it answers. It stops the pointer either way.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }

    /// <summary>The object whose control was pressed last.</summary>
    internal static SceneObject? Focused { get; set; }

    protected internal override void OnDisable() => IsHovered = IsPressed = false;

    internal void Enter()
    {
        IsHovered = true;
        Entered?.Invoke();
    }

    internal void Exit()
    {
        IsHovered = false;
        Exited?.Invoke();
    }

    internal virtual void Press()
    {
        IsPressed = true;
        Pressed?.Invoke();
    }

    internal virtual void Drag() => Dragged?.Invoke(Input.PointerDelta);

    internal void Release()
    {
        IsPressed = false;
        Released?.Invoke();
    }

    internal virtual void Click() => Clicked?.Invoke();
}

/// <summary>A control whose image answers the pointer.</summary>
public class Button : Control
{
    public Button() { }

    public Button(Action clicked) => Clicked += clicked;

    internal Color Shade => !Interactable ? new(0.7f, 0.7f, 0.7f, 0.6f) : IsPressed ? new(0.72f, 0.68f, 0.68f) : IsHovered ? new(1, 0.9f, 0.74f) : Color.White;
}
