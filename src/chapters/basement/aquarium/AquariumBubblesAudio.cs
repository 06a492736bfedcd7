namespace Tamberin.Chapters;

/// <summary>The aquarium bubbles for as long as this is enabled.</summary>
public sealed class AquariumBubblesAudio : Component
{
    protected override void OnStart() => AudioManager.instance.PlaySound(GameConst.SOUND_AQUARIUM_BUBBLES);

    protected override void OnDisable() => AudioManager.instance?.StopSound(GameConst.SOUND_AQUARIUM_BUBBLES);
}
