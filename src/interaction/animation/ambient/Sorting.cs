namespace Tamberin.Interaction;

/// <summary>Gives the particles at or below its object their depth.</summary>
public sealed class DustMovingParticlesDelegate : Component
{
    public string sortingLayerName = "ItemFar";
    public int sortingOrder;

    protected override void OnStart() =>
        Owner.GetInChildren<ParticleEmitter>()?.Depth = new(Enum.Parse<SortingLayer>(sortingLayerName), sortingOrder);
}

/// <summary>Brings a whole tree of sprites into the near layer, in the order they had. It does so again after every scene load.</summary>
public sealed class TransformAllLayers : Component
{
    private const int OrdersPerLayer = 100;

    public int startOrderInLayer = 100;

    protected override void OnStart()
    {
        BringNear(Scenes.Active);
        Scenes.Loaded += BringNear;
    }

    protected override void OnDestroy() => Scenes.Loaded -= BringNear;

    private void BringNear(string scene)
    {
        foreach (var sprite in Owner.GetAllInChildren<SpriteRenderer>())
        {
            sprite.SortingOrder += startOrderInLayer;
            if (sprite.SortingLayer <= SortingLayer.ItemsNear)
                sprite.Depth = new(SortingLayer.ItemsNear, sprite.SortingOrder + OrdersPerLayer * (int)sprite.SortingLayer);
        }
    }
}
