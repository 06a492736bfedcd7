/*
 * Turns the pointer state that Input holds for the frame into messages, so Dispatch has to run
 * after Input.BeginFrame. It tracks the hovered control on each call, and a routed press fixes
 * which control and collider receive the drags and the release, wherever the pointer goes.
 * Controls are told through Tell, collider objects through Send. A widget under the pointer hides
 * the colliders behind it, even when no control is found for it.
 */
namespace Tamberin.Engine;

/// <summary>Hands the pointer's presses, drags and releases to the widget or collider under it.</summary>
public static class PointerRouter
{
    private static SceneObject? hoveredControl;
    private static SceneObject? pressedControl;
    private static SceneObject? pressedCollider;

    /// <summary>The topmost widget that takes the pointer at a screen point, else the object of the frontmost collider there.</summary>
    public static SceneObject? ObjectAt(Vector2 point) => Canvas.WidgetAt(point)?.Owner ?? ColliderAt(point);

    internal static void Dispatch()
    {
        var widget = Canvas.WidgetAt(Input.Pointer)?.Owner;
        var control = NearestControl(widget);
        if (control != hoveredControl)
        {
            Tell(hoveredControl, static it => it.Exit());
            Tell(hoveredControl = control, static it => it.Enter());
        }

        // An unrouted press falls through to the drag branch, where the last release has left
        // nothing remembered to tell.
        if (Input.WasPressed && Input.PressIsRouted)
        {
            (pressedControl, pressedCollider) = (control, widget == null ? ColliderAt(Input.Pointer) : null);
            Control.Focused = control;
            Tell(pressedControl, static it => it.Press());
            Send(pressedCollider, static it => it.OnPointerDown());
        }
        else if (Input.IsHeld)
        {
            if (Input.PointerDelta != Vector2.Zero)
                Tell(pressedControl, static it => it.Drag());
            Send(pressedCollider, static it => it.OnPointerDrag());
        }
        else if (Input.WasReleased)
        {
            Release(control, widget == null ? ColliderAt(Input.Pointer) : null);
        }
    }

    internal static void Clear() => hoveredControl = pressedControl = pressedCollider = null;

    private static void Release(SceneObject? overControl, SceneObject? overCollider)
    {
        // The pressed pair is forgotten before any message goes out, so a handler already finds
        // the router without a press.
        var (control, collider) = (pressedControl, pressedCollider);
        pressedControl = pressedCollider = null;
        // Asked before the first message, since a handler could change what the readers answer.
        var isTap = !IsClaimed();
        Tell(control, static it => it.Release());
        // A press that began on one control and ended on another releases the first and clicks
        // neither.
        if (isTap && control == overControl)
            Tell(control, static it => it.Click());
        Send(collider, static it => it.OnPointerUp());
        if (isTap && collider == overCollider)
            Send(collider, static it => it.OnTap());
    }

    private static bool IsClaimed() =>
        Scenes.FindAll<IGestureReader>().Exists(reader => reader is Component { IsActiveAndEnabled: true } && reader.ClaimsRelease);

    /// <summary>
    /// Points off the logical screen hit nothing, such as the (-1, -1) where Input's pointer
    /// starts.
    /// </summary>
    private static SceneObject? ColliderAt(Vector2 point) =>
        Screen.Area.Contains(point) ? Physics.Pick(Camera.Main.ScreenToWorld(point))?.Owner : null;

    /// <summary>
    /// Climbs from the widget to the first object with a Control, so a press on a label inside a
    /// button reaches the button.
    /// </summary>
    private static SceneObject? NearestControl(SceneObject? from) =>
        from == null || from.Get<Control>() != null ? from : NearestControl(from.Parent);

    private static void Send(SceneObject? to, Action<Component> message)
    {
        if (to != null)
            LifeCycle.Send(to, message);
    }

    private static void Tell(SceneObject? to, Action<Control> message)
    {
        foreach (var component in to?.Components ?? [])
        {
            if (component is Control { IsListening: true, Interactable: true } control)
                Log.Guard(control, message);
        }
    }
}
