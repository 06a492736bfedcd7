namespace Tamberin.Scenery;

/// <summary>
/// The words that make a thing follow the player's progress, at once and on every later visit. A condition is asked in every
/// frame and acts when its answer changes. Give a thing one condition of each kind: join several with &amp;&amp;.
/// </summary>
public static class Conditions
{
    extension(SceneObject thing)
    {
        public SceneObject ShownWhen(Func<bool> condition) => thing.Following(condition, holds =>
        {
            thing.Active = holds && !Progress.Took(thing.Name);

            // A blocker has not seen the colliders that were hidden when it froze the scene.
            if (holds && DisableAllActivatablesManager.IsSceneFrozen)
                thing.GetAllInChildren<Collider>().FindAll(collider => collider.Enabled).ForEach(collider => collider.Switch(true));
        });

        public SceneObject HiddenWhen(Func<bool> condition) => thing.ShownWhen(() => !condition());

        public SceneObject TappableWhen(Func<bool> condition) =>
            thing.Following(condition, holds => thing.Tappable(holds && !DelegateConfig.IsCopy(thing)));

        public SceneObject TappableUntil(Func<bool> condition) => thing.TappableWhen(() => !condition());

        /// <summary>Until the condition holds, a tap gets the toast of this key in place of what the thing does.</summary>
        public SceneObject RefusesUntil(Func<bool> condition, string key)
        {
            var refusal = thing.Child("Refusal." + thing.Name).With(thing.Picture.Collider());
            refusal.Collider.Depth = thing.Depth;
            refusal.BarsUntil(condition, key);
            return thing.TappableWhen(condition);
        }

        /// <summary>Stands in the way, and answers a tap with the toast of this key, until the condition takes it away.</summary>
        public SceneObject BarsUntil(Func<bool> condition, string key) => thing.Says(key, failedSound: true).HiddenWhen(condition);

        /// <summary>Slides by these pixels of the drawing and turns clockwise. On a later visit it is there already.</summary>
        public SceneObject MovedWhen(Func<bool> condition, float right = 0, float down = 0, float turn = 0, int frames = 30)
        {
            var motion = thing.Motion(right, down, turn, frames);
            thing.Script.Await(() => true, () => thing.Script.StartRoutine(Follow()));
            return thing;

            IEnumerator<Wait> Follow()
            {
                for (var isFirstFrame = true; ; isFirstFrame = false)
                {
                    var holds = MyLog.Quietly(condition);
                    if (holds != motion.IsOn() && !motion.animationOnGoing && thing.IsActive)
                        motion.StartAnimation(holds, !isFirstFrame);
                    yield return Wait.Frame;
                }
            }
        }

        /// <summary>A move by these pixels of the drawing and a clockwise turn, for a component to start.</summary>
        /// <param name="saved">Whether it remembers its state under the thing's name. Scenery and drawers must not.</param>
        public GameAnimatableSimple Motion(float right = 0, float down = 0, float turn = 0, int frames = 30, bool saved = false)
        {
            var motion = new GameAnimatableSimple { zRotation = turn, animationSteps = frames, SaveOn = saved };
            (motion.xMove, motion.yMove) = (right / Sprite.UnitPixels, -down / Sprite.UnitPixels);
            return thing.Add(motion);
        }

        private SceneObject Following(Func<bool> condition, Action<bool> changed)
        {
            thing.Script.Follow(condition, changed);
            return thing;
        }
    }

    /// <summary>Shows as many of these lamps as the count says, from the first on.</summary>
    public static void Tally(this IEnumerable<SceneObject> lamps, Func<int> count)
    {
        foreach (var (i, lamp) in lamps.Index())
            lamp.ShownWhen(() => count() > i);
    }
}
