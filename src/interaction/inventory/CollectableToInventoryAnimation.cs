/*
 * Shows one picture per call of SetCollectable, which loads it by the object's name, fits its
 * scale to the box and starts the routine that does the rest. That routine scales the owner, not
 * the renderer, and ends by deactivating it.
 */
namespace Tamberin.Interaction;

/// <summary>The picture of an item just picked up: it grows in the middle of the scene, stays, and fades. It takes no taps.</summary>
public sealed class CollectableToInventoryAnimation : Component
{
    private const float SecondsUntilSwitchedOff = 1;

    public float animationLength = 1.5f;
    public float stayLength = 2;
    public float alphaLength = 0.25f;

    /// <summary>The box into which the picture is fitted, in its own pixels.</summary>
    public float onScreenWidth = 700;
    public float onScreenHeight = 700;

    private SpriteRenderer collectableToInventory = null!;
    private float targetedScale;

    public void SetCollectable(SceneObject go)
    {
        MyLog.Log($"{go.Name} sourcePosition={go.Position} sourceScale={go.LocalScale}");
        var picture = Utility.LoadSpriteFromResource(go.Name);
        collectableToInventory = Owner.Add(new SpriteRenderer { Sprite = picture, Depth = new(SortingLayer.ItemsNear, 1000) });
        targetedScale = CalculateScale(collectableToInventory);
        MessageOnScreenManager.instance.DisplayLocalized(go.Name);
        StartRoutine(GrowStayAndFade());
    }

    /// <summary>
    /// The smaller ratio keeps the whole picture inside: 1400 by 700 pixels in a box of 700 by 700
    /// gives 0.5. Without a sprite it is 1.
    /// </summary>
    public float CalculateScale(SpriteRenderer sourceRenderer) =>
        sourceRenderer.Sprite is { Area: var pixels } ? MathF.Min(onScreenWidth / pixels.Width, onScreenHeight / pixels.Height) : 1;

    private IEnumerator<Wait> GrowStayAndFade()
    {
        for (var elapsed = 0f; elapsed < animationLength; elapsed += Time.Delta)
        {
            Owner.LocalScale = new(targetedScale * elapsed / animationLength);
            yield return Wait.Frame;
        }
        // Inside the loop elapsed stays under the length, so the full size is set here.
        Owner.LocalScale = new(targetedScale);
        MyLog.Log(" Anim display end");
        yield return Wait.Seconds(stayLength);

        for (var elapsed = Time.Delta; elapsed < SecondsUntilSwitchedOff; elapsed += Time.Delta)
        {
            // With alphaLength 0.25, 0.1 seconds gives 0.6, and from 0.25 on the picture is clear
            // while the loop runs out its second.
            collectableToInventory.Color = Color.White with { A = MathF.Max(0, 1 - elapsed / alphaLength) };
            yield return Wait.Frame;
        }
        Owner.Active = false;
    }
}
