namespace Tamberin.Interface;

/// <summary>The flash of a success: a light over the whole screen that rises, holds and fades, across scene changes too.</summary>
public sealed class SuccessEffectManager : Service<SuccessEffectManager>
{
    public Sprite? fadeOutTexture;

    /// <summary>Opacity a second.</summary>
    public float fadeSpeed = 0.8f;

    /// <summary>The opacity above which it holds.</summary>
    public float alphaLimit = 0.4f;

    /// <summary>How long it holds, in seconds.</summary>
    public float stayAtAlpha = 2;

    private readonly ScreenOverlay overlay = new() { Order = 1000, Enabled = false };
    private float stayPosition;
    private int fadeDirection = 1;

    public float alpha { get; private set; }
    public bool onAnimation { get; private set; }

    /// <param name="soundName">Empty for the usual sound, null for none.</param>
    public void ShowSuccessEffect(string? soundName)
    {
        MyLog.Log();
        (onAnimation, alpha, fadeDirection, stayPosition) = (true, 0, 1, 0);
        if (soundName != null)
            AudioManager.instance.PlaySound(soundName == "" ? GameConst.SOUND_SUCCESS_EFFECT_DEFAULT : soundName);
    }

    protected override void OnCreate()
    {
        if (Register())
            Owner.Add(overlay);
    }

    protected override void OnFrame()
    {
        if (!onAnimation)
            return;
        if (fadeDirection > 0 && alpha > alphaLimit)
            Hold();
        else
            alpha = Math.Clamp(alpha + fadeSpeed * fadeDirection * Time.Delta, 0, 1);
        onAnimation = fadeDirection > 0 || alpha > 0;
        (overlay.Sprite, overlay.Color) = (fadeOutTexture, Color.White with { A = alpha });
        overlay.Enabled = onAnimation && fadeOutTexture != null;
    }

    [Scene(GameConst.PERSISTENT_SCENE_NAME)]
    private static void Write() => PersistentScene.Add<SuccessEffectManager>().fadeOutTexture = Resources.Art("Feedback").Sprite("SuccessFlash");

    private void Hold()
    {
        stayPosition += Time.Delta;
        if (stayPosition > stayAtAlpha)
            fadeDirection = -1;
    }
}
