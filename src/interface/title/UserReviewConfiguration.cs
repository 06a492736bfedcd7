/*
 * Registers a service in the persistent scene that holds which store is meant, with the main store
 * as its default.
 */
namespace Tamberin.Interface;

/// <summary>Names the store whose reviews are meant.</summary>
public sealed class UserReviewConfiguration : Service<UserReviewConfiguration>
{
    public enum Store { MainStore }

    public Store store = Store.MainStore;

    protected override void OnStart() => Register();

    [Scene(GameConst.PERSISTENT_SCENE_NAME)]
    private static void Write() => PersistentScene.Add<UserReviewConfiguration>();
}
