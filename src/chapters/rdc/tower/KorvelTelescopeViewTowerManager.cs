namespace Tamberin.Chapters;

/// <summary>The tower's lamp and beam, as the telescope shows them.</summary>
public sealed class KorvelTelescopeViewTowerManager : DistantTowerLight
{
    protected override void OnStart()
    {
        TintHalo();
        StartLight();
    }
}
