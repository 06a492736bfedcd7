/*
 * Goes through the signs when the scene starts and makes the monitor of a formed one visible,
 * leaving the others as the scene has them.
 */
namespace Tamberin.Chapters;

/// <summary>Lights the monitor of each sign that has been formed.</summary>
public sealed class MonitoringCenterManager : Component
{
    public required GameVisibilitySimple monitorCornerZoom;
    public required GameVisibilitySimple monitorArrowZoom;
    public required GameVisibilitySimple monitorQzoom;

    protected override void OnStart()
    {
        monitorCornerZoom.onAnimationCompleted += _ => OnMonitorVisible();
        // Paired by position, so this list must keep the order of MonitoringSign.All.
        foreach (var (sign, monitor) in MonitoringSign.All.Zip([monitorCornerZoom, monitorArrowZoom, monitorQzoom]))
        {
            if (sign.IsFormed())
                monitor.SetVisible(true);
        }
    }

    private static void OnMonitorVisible() => MyLog.Log("corner anim done");
}
