/*
 * Lays out one piece for each way of dragging. Puck, tile and slider go through OnTheFace, which
 * confines them to the face and returns the dragging part for its own settings; the pointer and
 * the stone are put together separately.
 */
namespace Tamberin.Workshop;

/// <summary>A puck that a wall stops, a tile on a grid, a slider with a pointer that follows it, and a stone pulled by its body.</summary>
public static class DraggingBench
{
    public const string Name = "Workshop_Kits_Dragging";

    [Scene(Name)]
    private static void Write(Stage stage) => stage.Try(Build);

    private static void Build(Set set)
    {
        var face = set.Art["Face"].Frame;
        var (bottomLeft, topRight) = (set.Root.Child("BottomLeft", face.Min), set.Root.Child("TopRight", face.Max));
        set["Wall"].StopsDrags().Add(new RigidBody { IsWall = true });

        OnTheFace("Puck").checkCollidersLimits = true;
        OnTheFace("Tile").dragOnGrid = true;
        var slider = OnTheFace("Slider");
        slider.allowYmove = false;
        set["Pointer"].With(new GameDraggingObjectFollower { objectToFollow = slider, xFactor = 0.5f }, new GameSavingObjectPosition());
        // The stone does not pass through OnTheFace, so it gets none of the corner limits there.
        set["Stone"].With(new CircleCollider(), new RigidBody { FixedRotation = true, LinearDamping = 5 }, new GameDraggingObjectPhysics());

        set.Group("WorkshopPieces", set["Puck"], set["Tile"], set["Slider"]);

        GameDraggingObjectV2 OnTheFace(string id)
        {
            var piece = set[id].Drags(saved: true);
            // One corner gives two limits: the bottom left one bounds both left and down, and the
            // top right one both right and up.
            piece.leftScreenLimitOverloading = piece.downScreenLimitOverloading = bottomLeft;
            piece.rightScreenLimitOverloading = piece.upScreenLimitOverloading = topRight;
            return piece;
        }
    }
}
