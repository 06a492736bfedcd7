namespace Tamberin.Core;

/// <summary>Where a store's in-app review would be asked for. No store is reached from this build.</summary>
public sealed class StoreInAppReviewManager : Service<StoreInAppReviewManager>
{
    protected override void OnStart()
    {
        if (Register())
            MyLog.Log("The only instance...");
    }

    public void Init() => MyLog.Log();

    public void LaunchReview() => MyLog.Log();
}
