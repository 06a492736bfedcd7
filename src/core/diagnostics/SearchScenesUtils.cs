namespace Tamberin.Core;

/// <summary>The options menu's scene search. Searching means loading every scene, which a game in play cannot do, so it runs empty.</summary>
public sealed class SearchScenesUtils : Service<SearchScenesUtils>
{
    protected override void OnStart() => Register();

    public void FindObjectInScenes() => StartRoutine(FindObjectInScenesRoutine());

    private static IEnumerator<Wait> FindObjectInScenesRoutine()
    {
        yield return Wait.Frame;
        MyLog.Log("run only in editor");
    }
}
