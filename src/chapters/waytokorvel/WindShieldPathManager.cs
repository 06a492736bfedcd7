using static Tamberin.Core.WayToKorvelSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>What lies beyond the windshield: the route while it is being cleared, then the road to the other end.</summary>
public sealed class WindShieldPathManager : Component
{
    public required SceneObject windshieldPathPuzzleParent;
    public required SceneObject korvelParent;
    public required SceneObject cliffParent;

    /// <summary>One for each level of the route.</summary>
    public required SceneObject[] vans;

    protected override void OnStart()
    {
        var isClear = IsWindshieldPathCompleted();
        var isAtTheCliff = GamePersistence.persistence.RetrieveFirstSceneFromPreviousScene() == GameConst.SCENE_WAYTO_VAN;
        windshieldPathPuzzleParent.Active = !isClear;
        korvelParent.Active = isClear && isAtTheCliff;
        cliffParent.Active = isClear && !isAtTheCliff;

        var level = GetWindshieldPathLevelCompleted();
        for (var i = 0; i < vans.Length; i++)
            vans[i].Active = i + 1 == level;
    }
}
