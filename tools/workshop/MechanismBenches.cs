/*
 * Builds three benches of single mechanisms: buttons with dials and a lever, a chest of drawers
 * with a gauge, and a cover to scratch away. Parts from the drawing are given behaviour by
 * extension calls, and a manager is added where several work together. The buttons and the scratch
 * cover share Flash as their sign of success.
 */
namespace Tamberin.Workshop;

public static class MechanismBenches
{
    public const string Buttons = "Workshop_Kits_Buttons";
    public const string Drawers = "Workshop_Kits_Drawers";
    public const string Scratch = "Workshop_Kits_Scratch";

    /// <summary>Nine buttons that want a cross, two dials, and a lever that lights a lamp.</summary>
    [Scene(Buttons)]
    private static void WriteButtons(Stage stage) => stage.Try(set =>
    {
        // Select runs late, so the buttons come into being when the manager's list is filled
        // below. Going through this sequence a second time would set up the same sockets again.
        var buttons = set.Series("Socket").Select((socket, i) =>
        {
            var button = socket.Named($"WorkshopButton{i}").IsButton(set.Art.Sprite("Up"), set.Art.Sprite("Down"));
            // With nine sockets the even ones are 0, 2, 4, 6 and 8: in rows of three, the four
            // corners and the middle.
            button.waitedResult = i % 2 == 0;
            return button;
        });
        set.Root.Add(new ButtonsPuzzleManager { buttons = [.. buttons] }).onPuzzleSuccessful += Flash;

        set.Group("WorkshopDials", set["Quarters"].Tappable().With(new Game4Rotation { startRotationPosition = 2 }));
        set["Eighths"].Tappable().Add(new Game8Rotation { startRotationPosition = 3 });
        var lever = set["Lever0"].Named("WorkshopLever").IsLever(set.Art.Sprites("Lever"));
        // The lamp reads the lever's state through this condition, so the lever needs no link to
        // the lamp.
        set["Lamp"].ShownWhen(() => lever.state == GameTrigger2Positions.STATE_ON);
    });

    /// <summary>Three drawers, of which the last wants the screwdriver, and a gauge.</summary>
    [Scene(Drawers)]
    private static void WriteDrawers(Stage stage) => stage.Try(set =>
    {
        var chest = new DrawersManager { drawer0 = Drawer(0), drawer1 = Drawer(1), drawer2 = Drawer(2, isLocked: true) };
        // The drawer is built as locked above, and here it is told which item it needs and what to
        // say without it.
        set["Drawer2"].Needs(Items.Screwdriver, refusal: GameConst.LOCALIZATION_LOCKED);
        set["Inside"].Clips(set.Manager("WorkshopChest", chest, set.Series("Drawer")).Owner);
        set.Root.Add(new NanometreManager { pin = set["Needle"], value = 0, rotateStep = 2, changeDirectionFactor = 0.5f });

        DrawerManager Drawer(int number, bool isLocked = false) =>
            set[$"Drawer{number}"].IsDrawer(down: 56, isLocked, set[$"Contents{number}"].Tappable());
    });

    [Scene(Scratch)]
    private static void WriteScratch(Stage stage) => stage.Try(set => set["Cover"].Scratches().onScratchCompleted += _ => Flash());

    private static void Flash() => SuccessEffectManager.instance.ShowSuccessEffect("");
}
