namespace Tamberin.Interaction;

/// <summary>An arrow of the HUD. A swipe pulls the view along, so it travels as the arrow that points the other way.</summary>
public sealed class NavigationArrow : Component
{
    public enum Direction { left, right, up }

    public Direction direction;

    /// <summary>The Scenable or Subscenable name that a tap on the arrow stands for.</summary>
    public string scene = "";

    protected override void OnEnable()
    {
        SwipeManager.instance?.onSwipeLeft += onSwipeLeft;
        SwipeManager.instance?.onSwipeRight += onSwipeRight;
    }

    protected override void OnDisable()
    {
        SwipeManager.instance?.onSwipeLeft -= onSwipeLeft;
        SwipeManager.instance?.onSwipeRight -= onSwipeRight;
    }

    public void onSwipeLeft() => TravelIfPointing(Direction.right);

    public void onSwipeRight() => TravelIfPointing(Direction.left);

    private void TravelIfPointing(Direction way)
    {
        if (direction == way)
            Owner.Require<ItemSelectionManager>().ItemSelected();
    }
}
