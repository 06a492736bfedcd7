namespace Tamberin.Puzzles;

/// <summary>Hands each solid that is pressed to the tap receiver of its own object.</summary>
public sealed class Object3dSelectionManager : Component
{
    private ColliderObjectReceiveEventsManager? corem;

    protected override void OnStart() => corem = Owner.Get<ColliderObjectReceiveEventsManager>();

    protected override void OnFrame()
    {
        if (corem == null || !Input.WasPressed || Camera3d.Main.RayCast(Input.Pointer) is not { } pressed)
            return;
        MyLog.Log($" object cliked={pressed.Name}");
        corem.OnClicked(pressed);
    }
}
