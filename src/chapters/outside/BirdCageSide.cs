namespace Tamberin.Chapters;

/// <summary>One side of the bird cage. Its bottom ear draws the trap off the buttons, and stays only if three catches are undone.</summary>
internal sealed class BirdCageSide(
    GameAnimatableSimple topEar,
    GameAnimatableSimple bottomEar,
    GameAnimatableSimple foot,
    GameAnimatableSimple corner,
    GameAnimatableSimple trap,
    Action setUnlatched)
{
    private const float CreakSeconds = 1.4f;

    public bool IsUnlatched { get; set; }

    /// <param name="isOnFront">Whether the cage's front is in the way, as it is for all but the corner.</param>
    /// <param name="unlatched">Called when the bottom ear has opened for good.</param>
    public void Tap(Vector2 position, bool isOnFront, Action unlatched)
    {
        if (IsUnlatched)
            return;
        if (!isOnFront && IsHit(topEar))
            Toggle(topEar);
        if (!isOnFront && IsHit(bottomEar))
            BottomEarSelected(unlatched);
        if (!isOnFront && IsHit(foot))
            Toggle(foot);
        if (IsHit(corner))
            Toggle(corner);

        bool IsHit(GameAnimatableSimple part) => part.Owner.Require<Collider>().Contains(position);
    }

    public void ForceOpen()
    {
        foreach (var part in new[] { corner, foot, topEar, bottomEar, trap })
            part.StartAnimation(true, animation: false);
        Unlatch();
    }

    private static void Toggle(GameAnimatableSimple part)
    {
        AudioManager.instance.PlaySound(GameConst.SOUND_BIRD_CAGE_GRINCE_BOIS, CreakSeconds);
        part.StartAnimation(!part.IsOn());
    }

    private void BottomEarSelected(Action unlatched)
    {
        if (bottomEar.animationOnGoing)
            return;
        bottomEar.onAnimationCompleted += BottomEarAnimationCompleted;
        Move(open: true);
        AudioManager.instance.PlaySound(GameConst.SOUND_BIRD_CAGE_GRINCE_BOIS);

        void BottomEarAnimationCompleted(bool isOn)
        {
            bottomEar.onAnimationCompleted -= BottomEarAnimationCompleted;
            AudioManager.instance.StopSound(GameConst.SOUND_BIRD_CAGE_GRINCE_BOIS);
            if (foot.IsOn() && corner.IsOn() && topEar.IsOn())
            {
                Unlatch();
                unlatched();
            }
            else
            {
                AudioManager.instance.PlaySound(GameConst.SOUND_BIRD_CAGE_GRINCE_BOIS, CreakSeconds);
                Move(open: false);
            }
        }
    }

    // The trap goes first: it must be at rest when the ear's arrival sends both back.
    private void Move(bool open)
    {
        trap.StartAnimation(open);
        bottomEar.StartAnimation(open);
    }

    private void Unlatch()
    {
        bottomEar.SaveToGameData(forced: true);
        trap.SaveToGameData(forced: true);
        setUnlatched();
        IsUnlatched = true;
    }
}
