namespace Tamberin.Chapters;

/// <summary>Sets the three wind turbines going.</summary>
public sealed class EoliennesManager : Component
{
    public required GameAnimatableSimple gas1;
    public required GameAnimatableSimple gas2;
    public required GameAnimatableSimple gas3;

    protected override void OnStart()
    {
        gas1.StartAnimation(true);
        gas2.StartAnimation(true);
        gas3.StartAnimation(true);
    }
}
