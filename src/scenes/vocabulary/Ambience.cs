namespace Tamberin.Scenery;

/// <summary>The words that keep a scene alive. Nothing of it is saved.</summary>
public static class Ambience
{
    extension(SceneObject thing)
    {
        /// <summary>Wanders about its place by so many pixels and degrees. At speed 1 a round takes ten seconds.</summary>
        public SceneObject Floats(float across = 0, float up = 0, float tilt = 0, float speed = 1) => thing.With(new GameAnimationFloating
        {
            posXamplitude = across / Sprite.UnitPixels,
            posYamplitude = up / Sprite.UnitPixels,
            rotAmplitude = tilt,
            speed = speed,
            speedVariation = speed / 2,
        });

        /// <summary>Goes slowly to and fro, as a cloud does.</summary>
        public SceneObject Drifts(float across = 70) => thing.Floats(across, speed: 0.2f);

        /// <summary>Rocks about its pivot.</summary>
        public SceneObject Sways(float degrees = 2, float speed = 2) => thing.Floats(tilt: degrees, speed: speed);

        /// <summary>Wheels as gulls do, far off.</summary>
        public SceneObject Soars(float across = 60) => thing.Floats(across, up: across / 3.75f, tilt: 3, speed: 0.6f);

        /// <summary>Dims to this share of its light and brightens again.</summary>
        public SceneObject Pulses(float dimmest = 0.6f, float seconds = 3) =>
            thing.With(new GameVisibilityLooping { minRange = dimmest, frequency = 1 / seconds });

        /// <summary>Wavers as a flame or an old bulb does.</summary>
        public SceneObject Flickers(float dimmest = 0.6f) =>
            thing.With(new LightFlickerManager { waveform = LightFlickerManager.WaveForm.noise, minRange = dimmest, frequency = 5 });

        /// <summary>Adds its light to what lies behind it.</summary>
        public SceneObject Glows()
        {
            thing.Renderer.Glows = true;
            return thing;
        }
    }
}
