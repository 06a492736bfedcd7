namespace Tamberin.Chapters;

/// <summary>The place to which a sign points: the shovel opens a hole there, and is used up by the third.</summary>
public sealed class MonitoringCenterCodeHolesManager : Component, ColliderObjectReceiveEventsManager
{
    public required MonitoringSign sign;
    public required Collider colliderToDig;
    public required Collider colliderToHoleSubscene;

    /// <summary>The name of the shovel item.</summary>
    public required string shovelCollector;
    public required SceneObject hole;
    public required SceneObject soil;

    protected override void OnStart() => Display();

    public void OnClicked(SceneObject go)
    {
        if (!HeldItem.Is(shovelCollector))
            return;
        AudioManager.instance.PlaySound(GameConst.SOUND_MONITORING_HOLE_CREUSE);
        sign.SetDug();
        Display();
        if (MonitoringSign.All.All(each => each.IsDug()))
            HeldItem.UseUp(shovelCollector);
    }

    private void Display()
    {
        var (isDug, isReal) = (sign.IsDug(), !DelegateConfig.IsCopy(Owner));
        hole.Active = soil.Active = isDug;
        colliderToDig.Switch(isReal && !isDug && sign.IsFormed());
        colliderToHoleSubscene.Switch(isReal && isDug);
    }
}
