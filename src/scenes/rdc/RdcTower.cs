/*
 * Shows the tower's state in the places from which it can be seen. The road view lifts the tower's
 * top and swings its beam, the telescope view slides the beam sideways, and four portholes outside
 * turn when handled by their manager. Lamp and Beam are shared by the first two, with the leg
 * function deciding how the beam moves. FromTheRoad takes any Set, so the view can be built into
 * other scenes too.
 */
using static Tamberin.Core.KorvelRDCSuccessesEasyAccess;

namespace Tamberin.Scenery;

/// <summary>The tower as the last chapter finds it in other places: from the road, through the telescope, and at its portholes.</summary>
public static class RdcTower
{
    /// <summary>How far the cabin rises, in pixels of the view from the road.</summary>
    public const float Rise = 122;

    /// <summary>
    /// The length of one leg in frames; six make a round of 300, and FromTheRoad times
    /// SeenFromTheSide by the same figure.
    /// </summary>
    private const int LegFrames = 50;

    [Scene(GameConst.SCENE_WAYTO_VIEWALL)]
    private static void WriteFullView(Stage stage) => FromTheRoad(stage);

    public static void FromTheRoad(Set set)
    {
        var cabin = set["RaisedCabin"].Named("Subscenable_WayToKorvel_FullView_TelescopeView").Forwards().Hidden();
        // Beam, lamp and halo are carried by the top so that they rise with it.
        var top = set["TowerTop"].Carries(set["Beam"].ShownWhen(IsKorvelLightSwithOn), set["Lamp"], set["Halo"]);
        set["Beam"].Add(new SeenFromTheSide { secondsATurn = 6f * LegFrames / Time.FramesPerSecond });
        set["Halo"].Renderer.Color = DistantKorvel.HaloRed;
        set["Halo"].Pulses().ShownWhen(IsKorvelHaloSwithOn);
        // A negative way down moves the top up by Rise. The cabin, hidden at first, is handed over
        // as the way to the telescope view.
        set.Manager("KorvelFullViewTowerManager", new KorvelFullViewTowerManager
        {
            tower = top.Motion(down: -Rise, frames: 300),
            cameraObject = set.Root.Add(new GameVibrateAnimation { size = 0.04f, vibrateAtStart = false }),
            cabinLight = Lamp(set),
            eyesLight = Beam(set, leg => new() { zRotation = leg < 3 ? 1 : -1 }),
            colliderToSubscene = cabin,
            telescope = Items.Picture(Items.Telescope),
            parrentToDeactivateColliders = set.Root,
        }, top, cabin);
    }

    [Scene("Subscene_WayToKorvel_TelescopeView")]
    private static void WriteTelescopeView(Stage stage)
    {
        stage["Gulls"].Soars(across: 50);
        // The beam starts 0.9 to the left because three legs of 0.6 carry it 1.8 to the right and
        // three bring it back, which centres the sweep on its drawn place.
        stage["Beam"].ShownWhen(IsKorvelLightSwithOn).LocalPosition -= new Vector2(0.9f, 0);
        stage.Root.Add(new KorvelTelescopeViewTowerManager
        {
            cabinLight = Lamp(stage),
            eyesLight = Beam(stage, leg => new() { xMove = leg < 3 ? 0.6f : -0.6f }),
        });
    }

    [Scene(GameConst.SCENE_OUTSIDE_WEST)]
    private static void WriteLeft(Stage stage) => Porthole(stage["Porthole"], "KorvelHublotLeft");

    [Scene(GameConst.SCENE_OUTSIDE_BACK)]
    private static void WriteBack(Stage stage)
    {
        Porthole(stage["PortholeLeft"], "KorvelHublotBackLeft");
        Porthole(stage["PortholeRight"], "KorvelHublotBackRight");
    }

    [Scene(GameConst.SCENE_OUTSIDE_EST)]
    private static void WriteRight(Stage stage) => Porthole(stage["Porthole"], "KorvelHublotRight");

    /// <summary>
    /// The rotation sits on the porthole itself, and the manager beside it holds it as its hublot.
    /// The name is passed in since the back view has two.
    /// </summary>
    private static void Porthole(SceneObject porthole, string name) =>
        porthole.Named(name).Tappable().Add(new KorvelHublotsManager { hublot = porthole.Add(new Game8Rotation()) });

    private static GameVisibilitySimple Lamp(Set set) => set["Lamp"].Shown().Add(new GameVisibilitySimple { saveOn = false });

    /// <summary>An endless round of six legs.</summary>
    private static GameAnimatableSimpleMultipleSteps Beam(Set set, Func<int, Step> leg)
    {
        // Legs 0 to 2 should undo legs 3 to 5, as both callers' do, or the beam would drift with
        // each round.
        Step[] steps = [.. Enumerable.Range(0, 6).Select(leg)];
        // Linking each leg to the next, the last included, keeps the round going. Setting fields
        // through the lambda reaches the array because its elements are objects, not copies.
        Array.ForEach(steps, step => (step.animationSteps, step.linkWithNextStep) = (LegFrames, true));
        return set["Beam"].Add(new GameAnimatableSimpleMultipleSteps { steps = steps, SaveOn = false, revertModeOnLoppingOff = false });
    }
}
