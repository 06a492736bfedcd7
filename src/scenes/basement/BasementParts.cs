namespace Tamberin.Scenery;

/// <summary>The small pictures that the basement's machines share, and its air.</summary>
internal static class BasementParts
{
    public static Drawing Art => Resources.Art("BasementParts");

    public static Sprite[] Fishes => Art.Sprites("Fish");

    /// <summary>The digits of a screen.</summary>
    public static Sprite[] Digits => Art.Sprites("Glowing");

    public static ParticleEmitter Smoke() =>
        new() { Sprite = Art.Sprite("Puff"), Rate = 4, Velocity = new(0.04f, 0.5f), Size = (0.3f, 0.5f), Growth = 0.22f };

    /// <summary>A lamp that swings a little on its flex, and the dust in its beam.</summary>
    public static void HangLamp(Stage stage)
    {
        stage["Lamp"].Sways(degrees: 0.8f, speed: 2.5f);
        stage["Dust"].Emits(new() { StartColor = Color.Hex(0xffe7a8) with { A = 0.5f }, Rate = 3, Lifetime = 8, Size = (0.02f, 0.05f) });
    }
}
