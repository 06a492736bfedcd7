namespace Tamberin.Scenery;

/// <summary>The words that say what a tap on a thing does.</summary>
public static class Taps
{
    extension(SceneObject thing)
    {
        /// <summary>Opens a close-up or leads to a view. The thing takes the name, which says where to.</summary>
        /// <param name="opener">A Subscenable or Scenable name.</param>
        public SceneObject Opens(string opener) => thing.Named(opener).Tappable().With(new ItemSelectionManager());

        /// <summary>Goes into the inventory, and never comes back.</summary>
        public SceneObject Pickup(string item) => thing.Depicts(item).Tappable().With(new ItemSelectionManager());

        /// <summary>Shows an item from afar, until that has been taken.</summary>
        public SceneObject Depicts(string item) => thing.Named(item);

        /// <summary>Shows an item from afar, until that has been taken; a tap on it opens the close-up in which it is taken.</summary>
        /// <param name="opener">The Subscenable name of that close-up.</param>
        public SceneObject Depicts(string item, string opener)
        {
            var tap = thing.Child(opener).With(thing.Picture.Collider());
            tap.Collider.Depth = thing.Depth;
            tap.Opens(opener);
            return thing.Depicts(item);
        }

        /// <summary>Answers with a toast.</summary>
        public SceneObject Says(string key, bool failedSound = false) =>
            thing.Tappable().With(new ColliderToMessage { localizedValue = key, failedSound = failedSound });

        /// <summary>Hands its taps to the nearest manager above it, or to the one on <paramref name="to"/>.</summary>
        public SceneObject Forwards(SceneObject? to = null) =>
            thing.Tappable().With(new ColliderObjectManagerForwarder { overrideParentManager = to });

        /// <summary>Brings the camera near enough to fill most of the screen with it, or to a size under 5.</summary>
        public SceneObject Zooms(float? size = null, float turn = 0)
        {
            const float Speed = 6;
            var area = thing.Picture.Hit;
            var altitude = size ?? Math.Clamp(0.62f * MathF.Max(area.Height, area.Width / 1.5f), 0.8f, 4.5f);
            return thing.Tappable().With(new GameZoomableItem
            {
                zoomAltitude = altitude,
                targetRotation = turn,
                zoomSpeed = Speed,
                moveSpeed = Speed,
                rotationSpeed = Speed,
            });
        }

        /// <summary>Comes to the middle of the screen, so many times as large, until it is tapped again.</summary>
        public SceneObject Enlarges(float times = 3) =>
            thing.Tappable().With(new GameScalableItem { scaleFactor = times - 1, stepLenght = 24, animationLenghtSeconds = 0.4f });

        /// <summary>Swings open and shut about its pivot, and lets what lies behind it be tapped only while it is open.</summary>
        /// <param name="openWidth">Its width when open, as a share: less than 0 swings it past its hinge.</param>
        /// <param name="saved">Whether it stays open between visits, under its name.</param>
        public SceneObject IsDoor(SceneObject[] behind, float openWidth = -0.3f, bool saved = false)
        {
            var swing = thing.Tappable().Add(new GameAnimatableScaling { scaleX = openWidth - 1, animationSteps = 24, SaveOn = saved });
            foreach (var content in behind)
                content.TappableWhen(() => swing.IsOn() && !swing.animationOnGoing);
            return thing.With(new DoorOpeningManager());
        }
    }
}
