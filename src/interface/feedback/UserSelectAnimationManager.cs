/*
 * Draws a ring at the pointer's place in the world for each accepted press. OnFrame starts two
 * routines: Spread, which owns one ring from creation to removal, and Rest, which blocks new rings
 * for a short while through waitForAnotherAnim.
 */
namespace Tamberin.Interface;

/// <summary>Answers every press with a ring that spreads and fades under the pointer.</summary>
public sealed class UserSelectAnimationManager : Component
{
    private const int Frames = 20;
    private const float SmallestShare = 0.3f;

    public Sprite animToClone = Resources.Art("Feedback").Sprite("TapRing");
    public float waitTimeUntilAnotherAnim = 0.2f;
    public float scale = 0.5f;

    private bool waitForAnotherAnim;

    protected override void OnFrame()
    {
        if (!Input.WasPressed)
            return;
        // A press during the pause is dropped, not kept for later.
        if (waitForAnotherAnim)
        {
            MyLog.Log("must wait, return");
            return;
        }
        StartRoutine(Spread(Input.PointerInWorld));
        StartRoutine(Rest());
    }

    private IEnumerator<Wait> Spread(Vector2 at)
    {
        var ring = new SceneObject(animToClone.Name) { Position = at };
        var picture = ring.Add(new SpriteRenderer { Sprite = animToClone, SortingLayer = SortingLayer.MouseAnim });
        for (var frame = 0; frame < Frames; frame++)
        {
            // Falls from 1 to 0.05 over the 20 frames and serves as the opacity. Its cube makes
            // the ring grow fast at first and then slow down: the share of full size is 0.3 on the
            // first frame and already about 0.91 on the eleventh.
            var left = 1 - (float)frame / Frames;
            // It keeps its size on the screen while the camera is zoomed in.
            ring.LocalScale = new(scale * float.Lerp(1, SmallestShare, left * left * left) * Camera.Main.Size / 5);
            picture.Color = Color.White with { A = left };
            yield return Wait.Frame;
        }
        ring.Destroy();
    }

    private IEnumerator<Wait> Rest()
    {
        waitForAnotherAnim = true;
        yield return Wait.Seconds(waitTimeUntilAnotherAnim);
        waitForAnotherAnim = false;
    }
}
