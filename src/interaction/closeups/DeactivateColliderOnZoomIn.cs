/*
 * Follows the item's events: the collider goes off as the glide in starts and comes on only once
 * the glide out has ended.
 */
namespace Tamberin.Interaction;

/// <summary>Takes its object's collider out of play while an item is zoomed.</summary>
public sealed class DeactivateColliderOnZoomIn : Component
{
    public required GameZoomableItem zoomableItem;

    protected override void OnStart()
    {
        zoomableItem.onZoomInStartedHandler += OnZoomStarted;
        zoomableItem.onZoomOutReachedHandler += OnZoomOut;
    }

    /// <summary>
    /// Without this the item would go on calling a destroyed component.
    /// </summary>
    protected override void OnDestroy()
    {
        zoomableItem.onZoomInStartedHandler -= OnZoomStarted;
        zoomableItem.onZoomOutReachedHandler -= OnZoomOut;
    }

    private void OnZoomStarted() => Owner.Require<Collider>().Switch(false);

    private void OnZoomOut() => Owner.Require<Collider>().Switch(true);
}
