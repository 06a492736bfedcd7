namespace Tamberin.Scenery;

/// <summary>The words for buttons, levers, drawers and scratch cards.</summary>
public static class Mechanisms
{
    /// <summary>How far apart the points lie by which a scratch card measures what is bare, in world units.</summary>
    private const float MarkerPitch = 0.5f;

    extension(SceneObject thing)
    {
        /// <summary>A push button with these two looks. It saves under its name.</summary>
        public ButtonManager IsButton(Sprite up, Sprite down)
        {
            return thing.Tappable().Add(new ButtonManager { buttonUp = Look("Up", up), buttonDown = Look("Down", down) });

            SpriteRenderer Look(string name, Sprite sprite) =>
                thing.Child(name).Add(new SpriteRenderer { Sprite = sprite, Depth = thing.Depth + 1 });
        }

        /// <summary>A lever that goes through these frames from off to on. It saves under its name.</summary>
        public GameTrigger2Positions IsLever(Sprite[] frames)
        {
            const string State = GameTrigger2Positions.ANIMATOR_STATE;
            var animator = new FrameAnimator
            {
                Clip = new("Off", frames[..1]),
                Transitions =
                {
                    [(State, GameTrigger2Positions.GoOn)] = new("GoOn", frames, 24),
                    [(State, GameTrigger2Positions.GoOff)] = new("GoOff", [.. Enumerable.Reverse(frames)], 24),
                    [(State, GameTrigger2Positions.RestOn)] = new("On", frames[^1..]),
                },
            };
            return thing.Tappable().With(animator).Add<GameTrigger2Positions>();
        }

        /// <summary>A drawer, for a <see cref="DrawersManager"/> above it, which carries its contents so many pixels down.</summary>
        /// <param name="isLocked">By what it <c>Needs</c>, or by a code lock that it carries.</param>
        public DrawerManager IsDrawer(float down, bool isLocked = false, params SceneObject[] contents)
        {
            List<Collider?> colliders = [.. contents.Select(content => content.Hidden().Get<Collider>()).OfType<Collider>()];
            colliders.ForEach(collider => collider!.Switch(false));
            thing.Carries(contents).Motion(down: down, frames: 20);
            thing.With(new ActivateObjects { objectsToActivate = [.. contents] }, new DeactivateObjects { objectsToDeactivate = [.. contents] });
            thing.With(new ActivateColliders { collidersToActivate = colliders }, new DeactivateColliders { collidersToDeactivate = colliders });
            return thing.Tappable().Add(new DrawerManager { isLocked = isLocked });
        }

        /// <summary>Is a cover that the player rubs away. Whoever hosts the card saves that it is done.</summary>
        /// <param name="stamp">A layer whose shape the pointer takes away, in place of the usual thumb.</param>
        public ScratchManager Scratches(SceneObject? stamp = null)
        {
            var card = thing.Parent!.Child(thing.Name + "Card").Carries(thing);
            var area = thing.Picture.Frame;
            var counts = Vector2.Max(Vector2.One, Vector2.Round(area.Size / MarkerPitch));
            var markers = from column in Enumerable.Range(0, (int)counts.X)
                          from row in Enumerable.Range(0, (int)counts.Y)
                          select area.Min + area.Size * new Vector2(column + 0.5f, row + 0.5f) / counts;
            return card.Add(new ScratchManager
            {
                maskTemplate = stamp?.Hidden().Renderer.Sprite ?? Resources.Art("Feedback").Sprite("Thumb"),
                scratchImage = thing.Renderer,
                pointOfInterests = [.. markers.Select(at => thing.Child("Marker", at - thing.Picture.Position))],
            });
        }
    }
}
