namespace Tamberin.Core;

/// <summary>The fade that covers the whole screen. Once opaque it stays so until a fade back is begun.</summary>
public sealed class SceneTransitionManager : Service<SceneTransitionManager>
{
    public const int ToOpaque = 1;
    public const int ToClear = -1;

    /// <summary>Opacity gained or lost in a second, before a fade's own modifier.</summary>
    public float fadeSpeed = 10;

    private readonly ScreenOverlay overlay = new() { Order = 1000 };
    private float fadeSpeedModifier;
    private int fadeDirection = ToClear;
    private bool clearsAfterLoad;

    /// <summary>Reaches exactly 1 and exactly 0, so it can be waited on.</summary>
    public float alpha { get; private set; }

    public bool onAnimation { get; private set; }

    protected override void OnCreate()
    {
        if (!Register())
            return;
        Owner.Add(overlay);
        Scenes.Loaded += ChangeSceneRoutineOnSceneLoaded;
    }

    protected override void OnFrame()
    {
        if (!onAnimation)
            return;
        Show(alpha + Time.Delta * (fadeSpeed + fadeSpeedModifier) * fadeDirection);
        onAnimation = fadeDirection != ToClear || alpha > 0;
    }

    /// <summary>Starts a fade from its far end; the last call wins. A modifier of -9 makes it last a second.</summary>
    public void BeginFade(int fadeDirectionParam, int zoomDirectionParam = 0, float fadeSpeedModifierParam = 0)
    {
        MyLog.Log($" fade direction={fadeDirectionParam} zoom direction={zoomDirectionParam}"
            + $" fade speed={fadeSpeed} fade speed mofdifier={fadeSpeedModifierParam}");
        (onAnimation, fadeDirection, fadeSpeedModifier) = (true, fadeDirectionParam, fadeSpeedModifierParam);
        // A fade that the new scene asks for while it is created replaces the usual one.
        clearsAfterLoad &= Scenes.Pending != null;
        Show(fadeDirection == ToOpaque ? 0 : 1);
    }

    internal IEnumerator<Wait> ChangeSceneRoutine(string scene, int zoomDirection)
    {
        BeginFade(ToOpaque, zoomDirection);
        while (alpha < 1)
        {
            yield return Wait.Frame;
            // The scene being left may still begin a fade of its own, which must not call the change off.
            (onAnimation, fadeDirection, fadeSpeedModifier) = (true, ToOpaque, 0);
        }
        Scenes.Load(scene);
        clearsAfterLoad = true;
    }

    private void ChangeSceneRoutineOnSceneLoaded(string scene)
    {
        MyLog.Log($"OnSceneLoaded: {scene}");
        if (clearsAfterLoad)
            BeginFade(ToClear);
    }

    private void Show(float opacity)
    {
        // Sixty sixtieths must make one, whatever the rounding.
        alpha = opacity < 1e-4f ? 0 : opacity > 1 - 1e-4f ? 1 : opacity;
        overlay.Color = Color.Black with { A = alpha };
    }
}
