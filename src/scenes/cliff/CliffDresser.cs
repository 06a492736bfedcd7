/*
 * Builds the dresser with its three drawers: one free, one behind a digit code and one that needs
 * a key. Build makes the dresser itself; Write then adds the way to the code's own screen, which
 * WriteLock fills with the same lock. Write has to call Build first, since it looks for the lock's
 * CodeSelectorManager among the children that Build hangs on CodeLock.
 */
using static Tamberin.Core.CliffSuccessesEasyAccess;

namespace Tamberin.Scenery;

internal static class CliffDresser
{
    public const string Name = "Subscene_Cliff_Dresser";
    public const string LockName = "Subscene_Cliff_DresserCode";

    /// <summary>How many pixels down a drawer comes.</summary>
    public const float Slide = 135;

    /// <summary>
    /// One digit for each wheel, from Wheel0 on; the hints read them from here too.
    /// </summary>
    public static readonly int[] Code = [9, 2, 5, 9];

    [Scene(Name)]
    private static void Write(Stage stage)
    {
        Build(stage);
        var opener = stage["CodeLock"].Opens("Subscenable_Cliff_West_DresserCode");
        // The lock leads to its screen only between the moment the code is known and the moment it
        // is solved.
        opener.TappableWhen(() => CliffDrawerSceneManager.IsCodeKnown() && !IsDresserCodeCompleted());
        stage.Root.Add(new CliffDrawerSceneManager
        {
            codeManager = opener.GetInChildren<CodeSelectorManager>()!,
            colliderToMessage = stage["CodeWheels"].Forwards().Collider,
            colliderToSubscene = opener.Collider,
        });
    }

    [Scene(LockName)]
    private static void WriteLock(Stage stage) => stage.Root.Add(new CliffDresserDrawerCodeSuccessManager { codeSelector = Lock(stage) });

    /// <summary>The dresser, for its close-up and for the west view.</summary>
    public static void Build(Set set)
    {
        set["Screwdriver"].Pickup(Items.Screwdriver);
        set.Copy(LockName, from: "Faces", into: set["CodeWheels"], copy => Lock(copy));
        // The wheels hang on the lock and the lock on the drawer, so they slide down together.
        set["Drawer1"].Carries(set["CodeLock"].Carries(set["CodeWheels"]));

        var chest = new DrawersManager
        {
            drawer0 = Drawer(0, isLocked: false, set["PaperBag"].Pickup(Items.PaperBag)),
            drawer1 = Drawer(1, isLocked: true, set["Battery"].Pickup(Items.Battery), set["Gloves"].Pickup(Items.GardenGloves)),
            drawer2 = Drawer(2, isLocked: true, set["Bellows"].Pickup(Items.SmokerBellows)),
        };

        // The drawer hears a tap before its lock does, so the tap that turns the key does not also open it.
        set["Drawer2"].Needs(Items.DresserKey, refusal: "locked");
        set.Manager("DresserDrawers", chest, set.Series("Drawer"));

        DrawerManager Drawer(int number, bool isLocked, params SceneObject[] contents) =>
            set[$"Drawer{number}"].Named($"DresserDrawer{number}").IsDrawer(down: Slide, isLocked, contents);
    }

    private static CodeSelectorManager Lock(Set set) => set.CodeLock("DrawerCode", Code, set.Series("Wheel"), CliffParts.Art.Sprites("Digit"));
}
