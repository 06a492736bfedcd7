namespace Tamberin.Scenery;

/// <summary>The words for using items on a thing: <c>Needs</c>, and then what follows, at once and on every later visit.</summary>
public static class ItemUses
{
    /// <summary>Takes these items, in any order, and refuses every other tap until it has had them all. It saves under its name.</summary>
    /// <param name="refusal">A text key, or none.</param>
    public static GameActionableByCollectablesItem Needs(this SceneObject thing, string[] items, string refusal = "") =>
        thing.Tappable().Add(new GameActionableByCollectablesItem
        {
            triggers = [.. items.Select(item => new TriggerCollectable { name = item })],
            textIfFailed = refusal,
        });

    /// <inheritdoc cref="Needs(SceneObject, string[], string)"/>
    public static GameActionableByCollectablesItem Needs(this SceneObject thing, string item, string refusal = "") =>
        thing.Needs([item], refusal);

    extension(GameActionableByCollectablesItem use)
    {
        /// <summary>These are hidden until then.</summary>
        public GameActionableByCollectablesItem Shows(params SceneObject[] things)
        {
            use.activateObjects ??= use.Switches.Add<ActivateObjects>();
            use.activateObjects.objectsToActivate.AddRange(things.Select(thing => thing.Hidden()));
            return use;
        }

        public GameActionableByCollectablesItem Hides(params SceneObject[] things)
        {
            use.deactivateObjects ??= use.Switches.Add<DeactivateObjects>();
            use.deactivateObjects.objectsToDeactivate.AddRange(things);
            return use;
        }

        /// <summary>These take no taps until then.</summary>
        public GameActionableByCollectablesItem Frees(params SceneObject[] things)
        {
            use.activateColliders ??= use.Switches.Add<ActivateColliders>();
            use.activateColliders.collidersToActivate.AddRange(things.Select(thing => thing.Tappable(false).Collider));
            return use;
        }

        /// <summary>The thing takes no more taps, where it would otherwise repeat its success at each.</summary>
        public GameActionableByCollectablesItem Once()
        {
            use.deactivateColliders = use.Switches.Add(new DeactivateColliders { includeChildren = false });
            use.deactivateColliders.collidersToDeactivate.Add(use.Owner.Collider);
            return use;
        }

        /// <summary>Puts an item into the inventory, unless the player has had it already.</summary>
        public GameActionableByCollectablesItem Gives(string item)
        {
            var gift = use.Switches.Child(item).Add<ItemSelectionManager>();
            use.onActionableByCollectableSuccessful += () =>
            {
                if (!Progress.Took(item) && !DelegateConfig.IsCopy(use.Owner))
                    gift.ItemSelected();
            };
            return use;
        }

        /// <summary>A refusal also rattles the thing.</summary>
        public GameActionableByCollectablesItem Rattles()
        {
            use.failedAnimateLooping = use.Owner.Add(new GameAnimatableLooping { xMove = 0.03f, animationLength = 2, loopLength = 6 });
            return use;
        }

        // A drawer takes the switches that it finds on its own object for its own.
        private SceneObject Switches =>
            use.Owner.Children.FirstOrDefault(child => child.Name == "UseSwitches") ?? use.Owner.Child("UseSwitches");
    }
}
