namespace Tamberin.Scenery;

/// <summary>The words for things that are dragged and turned, and for the puzzles whose pieces snap to anchors.</summary>
public static class Dragging
{
    /// <summary>A sorting order in front of every layer of a drawing.</summary>
    public const int Held = 100_000;

    extension(SceneObject thing)
    {
        /// <param name="saved">Whether it stays where it is left, under its parent's name and its own.</param>
        public GameDraggingObjectV2 Drags(bool saved = false) =>
            thing.Tappable().Add(new GameDraggingObjectV2 { saveOn = saved, draggingSortingOrder = Held });

        /// <summary>Stops the draggables that look out for limits.</summary>
        public SceneObject StopsDrags()
        {
            thing.Layer = GameConst.LAYERMASK_COLLISION_LIMITS_NUMBER;
            thing.Collider.TakesPointer = false;
            return thing;
        }

        /// <summary>Is turned about its pivot by hand.</summary>
        /// <param name="spins">Whether it spins on when it is let go.</param>
        public GameRotationDraggingObjectPhysics IsKnob(bool spins = false) =>
            thing.With(new CircleCollider()).Add(new GameRotationDraggingObjectPhysics { saveOn = false, residualRotation = spins });
    }

    extension(Set set)
    {
        /// <summary>Pieces that belong each on the anchor of the same index. They save under <paramref name="name"/> and their own.</summary>
        /// <param name="start">The index of the anchor on which each piece starts, or -1 for one that lies where it is drawn.</param>
        public DragToPlacePiecesPuzzleManager DragToPlace(string name, SceneObject[] pieces, SceneObject[] anchors, int[] start)
        {
            var places = Array.ConvertAll(anchors, anchor => anchor.Add<DragToPlacePiecesPuzzleAnchor>());
            var puzzle = new DragToPlacePiecesPuzzleManager { anchors = places, draggingSortingOrder = Held };
            puzzle.pieces = [.. pieces.Select(Piece)];
            return set.Manager(name, puzzle, [.. anchors, .. pieces]);

            DragToPlacePiecesPuzzlePiece Piece(SceneObject piece, int i) => piece.Drags().Owner.Add(new DragToPlacePiecesPuzzlePiece
            {
                targetAnchor = places[i],
                startAnchor = places.ElementAtOrDefault(start[i]),
            });
        }

        /// <summary>As <see cref="DragToPlace"/>, with twelve masks or more, which rise out of sight when they are solved.</summary>
        public MasksPuzzleManager Masks(string name, SceneObject[] masks, SceneObject[] anchors, int[] start)
        {
            var places = Array.ConvertAll(anchors, anchor => anchor.Add<MasksPuzzleAnchors>());
            var puzzle = new MasksPuzzleManager { anchors = places, hintsPassPuzzleDisplayManager = set.PassButton };
            puzzle.pieces = [.. masks.Select(Mask)];
            return set.Manager(name, puzzle, [.. anchors, .. masks]);

            MasksPuzzlePiece Mask(SceneObject mask, int i)
            {
                mask.Tappable().With(new GameDraggingObject { saveOn = false, draggingSortingOrder = Held });
                mask.Motion(down: -Screen.Height, frames: 60);
                return mask.Add(new MasksPuzzlePiece
                {
                    targetAnchor = places[i],
                    startAnchor = places.ElementAtOrDefault(start[i]),
                    floating = mask.Add(new GameAnimationFloating { startAtWakeup = false, rotAmplitude = 4, speed = 2 }),
                });
            }
        }
    }
}
