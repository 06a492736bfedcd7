namespace Tamberin.Interface;

/// <summary>The layout for one band of narrow screens. Shifts are world units; heights are shares of the screen's.</summary>
internal sealed record Letterbox(
    float MinRatio, float CameraSize, float CameraShift, float BackgroundShift, float ScrollScale, float StripScale,
    float LeftFactor, float RightFactor, float TopY, float MapY, float BottomY, float HintY, float CameraButtonY)
{
    private static readonly Letterbox[] Bands =
    [
        new(1.6f, 5.60f, 0.00f, 0.00f, 0.90f, 0.895f, 0.80f, 1.01f, 0.890f, 0.730f, 0.100f, 0.810f, 0.180f),
        new(1.5f, 6.10f, 0.20f, 0.20f, 0.80f, 0.820f, 0.75f, 1.02f, 0.860f, 0.720f, 0.130f, 0.790f, 0.200f),
        new(1.4f, 6.52f, 0.28f, 0.25f, 0.80f, 0.770f, 0.67f, 1.03f, 0.840f, 0.710f, 0.160f, 0.775f, 0.225f),
        new(1.3f, 7.05f, 0.33f, 0.35f, 0.80f, 0.710f, 0.60f, 1.04f, 0.818f, 0.690f, 0.180f, 0.755f, 0.243f),
        new(1.2f, 7.68f, 0.41f, 0.40f, 0.70f, 0.650f, 0.57f, 1.06f, 0.792f, 0.678f, 0.210f, 0.735f, 0.267f),
        new(1.1f, 8.40f, 0.60f, 0.50f, 0.65f, 0.600f, 0.53f, 1.07f, 0.767f, 0.658f, 0.235f, 0.715f, 0.287f),
        new(1.0f, 9.28f, 0.65f, 0.50f, 0.65f, 0.540f, 0.70f, 1.08f, 0.742f, 0.648f, 0.260f, 0.695f, 0.307f),
    ];

    public float ButtonScale => 5 / (CameraSize + 0.1f);

    /// <summary>A screen taller than wide is laid out as a square one.</summary>
    public static Letterbox For(float ratio) => Array.Find(Bands, band => ratio >= band.MinRatio) ?? Bands[^1];
}
