namespace Tamberin.Puzzles;

/// <summary>Fits its box collider to a sprite that may still be settling in the scene's first second.</summary>
public sealed class LinkColliderToObject : Component
{
    private const int Fits = 5;

    public required SpriteRenderer spriteRendererToLinkTo;

    protected override void OnStart() => StartRoutine(Fit(Owner.Require<BoxCollider>()));

    private IEnumerator<Wait> Fit(BoxCollider box)
    {
        for (var fit = 0; fit < Fits; fit++)
        {
            (Owner.Position, Owner.LocalScale) = (spriteRendererToLinkTo.Owner.Position, Vector2.One);
            (box.Size, box.Offset) = (spriteRendererToLinkTo.Bounds.Size / Owner.WorldScale, Vector2.Zero);
            yield return Wait.Seconds(1f / Fits);
        }
    }
}
