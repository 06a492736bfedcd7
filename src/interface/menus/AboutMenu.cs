namespace Tamberin.Interface;

public sealed class AboutMenu : MenuScene
{
    protected override void OnCreate() => GameInitialization.EnsureInitialized();
}

/// <summary>A button that opens one of the outside links in the player's browser.</summary>
public sealed class OpenHypperlink : Component
{
    public enum URL { Penvasse, Shop, Ostmire, Quelmira }

    public required URL url;

    /// <summary>Empty unless it has been set.</summary>
    public string Address => url switch
    {
        URL.Penvasse => GameConst.HYPPERLINK_PENVASSE,
        URL.Shop => GameConst.HYPPERLINK_SHOP_ORVALINE,
        URL.Ostmire => GameConst.HYPPERLINK_STORE_OSTMIRE,
        URL.Quelmira => GameConst.HYPPERLINK_QUELMIRA,
        _ => "",
    };

    public void OpenURL() => Game.OpenLink(Address);
}
