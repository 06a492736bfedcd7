/*
 * Steps through a list of scales when a zoom button is clicked, applies the scale to the balloons'
 * parent and has the explore manager measure the group again.
 */
namespace Tamberin.Chapters;

/// <summary>The binoculars' two zoom buttons.</summary>
public sealed class HotAirBalloonsZoomManager : Component, ColliderObjectReceiveEventsManager
{
    public required SceneObject balloonsParentGO;
    public required SceneObject zoomInButton;
    public required SceneObject zoomOutButton;
    public required ExploreHotAirBalloonsManager exploreManager;
    public float[] zoomLevels = [0.2f, 0.6f, 0.9f, 1.4f, 1.8f];
    /// <summary>
    /// Must start as a valid index of zoomLevels, because OnStart uses it before any clamping.
    /// </summary>
    public int zoomLevelsIndex;

    protected override void OnStart() => Magnify();

    public void OnClicked(SceneObject go)
    {
        MyLog.Log($"{go.Name} index={zoomLevelsIndex}");
        var step = go.Name == zoomInButton.Name ? 1 : go.Name == zoomOutButton.Name ? -1 : 0;
        // At the last level, index 4, zooming in asks for 5 and is clamped to 4. Nothing changes,
        // so there is no sound and no new measuring. Any other object gives a step of 0 and ends
        // the same way.
        var wanted = Math.Clamp(zoomLevelsIndex + step, 0, zoomLevels.Length - 1);
        if (wanted != zoomLevelsIndex)
        {
            zoomLevelsIndex = wanted;
            AudioManager.instance.PlaySound(GameConst.SOUND_BUTTON_PRESSED_GENERIC);
            Magnify();
        }
        MyLog.Log($"Index={zoomLevelsIndex}");
    }

    private void Magnify()
    {
        // The scale must be set first, since OnZoomChanged measures the pictures at their new
        // size.
        balloonsParentGO.LocalScale = new(zoomLevels[zoomLevelsIndex]);
        exploreManager.OnZoomChanged();
    }
}
