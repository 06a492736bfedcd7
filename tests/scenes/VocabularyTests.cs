/*
 * Tests the words in which a stage is written, such as ShownWhen, TappableUntil, RefusesUntil,
 * IsDoor and Copy. Most tests write a bare stage in the lambda given to Open, set the saved flag
 * that IsOpen reads, let a moment pass and look at the objects. Revisit loads the scene again,
 * which shows what a later visit makes of the same save. The last theory plays the game's own
 * scenes instead.
 */
namespace Tamberin.Tests;

public class VocabularyTests : StageTest
{
    private static readonly Func<bool> IsOpen = Progress.Flag("open");

    [Fact]
    public void Conditions_hold_at_once_and_on_later_visits()
    {
        var announced = 0;
        Open(stage =>
        {
            Square(stage, "Prize", 0).ShownWhen(IsOpen);
            // 108 to the right is one unit, so the lid goes from 2 to 3.
            Square(stage, "Lid", 2).MovedWhen(IsOpen, right: 108);
            stage.When(IsOpen, () => announced++);
        });
        Assert.False(Sees("Prize"));

        Utility.SaveBool("open", true);
        Pass(0.1f);
        Assert.True(Sees("Prize"));
        // After a tenth of a second the lid must have set out but not yet arrived: it glides
        // rather than jumps.
        Assert.InRange(Find("Lid").Position.X, 2.01f, 2.5f);
        Assert.Equal(1, announced);

        Revisit();
        Assert.True(Sees("Prize"));
        // On a later visit the lid stands at its end at once, with no time passed for a glide.
        Assert.Equal(3, Find("Lid").Position.X, 0.001f);
    }

    [Fact]
    public void A_condition_that_changes_under_a_freeze_waits_for_its_end()
    {
        Open(stage =>
        {
            Square(stage, "Shown", 0).ShownWhen(IsOpen);
            Square(stage, "Freed", 2).TappableWhen(IsOpen);
            Square(stage, "Spent", 4).TappableUntil(IsOpen);
        });
        DialogBoxManager.instance.Tell("locked", () => { });
        Utility.SaveBool("open", true);
        Pass(0.1f);
        Assert.Equal([false, false, false], Colliders());
        Tap("OkButton");
        // Spent stays off for another reason than before: its condition now holds, while the
        // freeze is over.
        Assert.Equal([true, true, false], Colliders());

        bool[] Colliders() => [Find("Shown").Collider.Enabled, Find("Freed").Collider.Enabled, Find("Spent").Collider.Enabled];
    }

    [Fact]
    public void A_gate_refuses_until_its_condition_holds()
    {
        Open(stage => stage["Picture"].Pickup(Items.Coin).RefusesUntil(IsOpen, "locked"));
        Tap(Items.Coin);
        Assert.Equal((Texts.Of("locked"), false), (Toast, Progress.Holds(Items.Coin)));
        Utility.SaveBool("open", true);
        Pass(0.1f);
        Tap(Items.Coin);
        Assert.True(Progress.Holds(Items.Coin));
    }

    [Fact]
    public void A_door_guards_what_lies_behind_it_and_remembers_being_open()
    {
        Open(stage => Square(stage, "Door", 2).IsDoor([Square(stage, "Coin", 0).Pickup(Items.Coin)], saved: true));
        Tap(Items.Coin);
        Assert.False(Progress.Holds(Items.Coin));
        Tap("Door");
        // The coin can be reached after this without a tap on the door, so the door's state came
        // from the save.
        Revisit();
        Tap(Items.Coin);
        Assert.True(Progress.Holds(Items.Coin));
    }

    [Fact]
    public void A_copy_fits_its_mark_passes_taps_on_and_leaves_the_real_lock_alone()
    {
        Open(stage =>
        {
            // The copy below gets a part of the same name with another need, so if it saved
            // anything under that name, the two items here would be overwritten.
            Square(stage, "Lock", 5).Needs([Items.Coin, Items.Knife]);
            stage.Copy("Subscene_Cliff_Dresser", "DresserArea", stage["Curtain"], copy => copy["Carcass"].Named("Lock").Needs(Items.Hay));
        });
        // Looked up within the copy, since the stage has two objects called Lock.
        var carcass = Find("DresserCopy").Find("Lock")!;
        Assert.True(Find("Curtain").Renderer.Bounds.Contains(carcass.Renderer.Bounds.Min));
        Assert.Null(Find("DresserCopy").Find("Background"));
        // Switched on by hand, so that the empty pick shows that even a live collider in a copy
        // takes no taps.
        carcass.Collider.Enabled = true;
        Assert.Null(Physics.Pick(carcass.Position));
        Assert.Equal([Items.Coin, Items.Knife], Saved.LoadTriggerCollectableArray("Lock.triggers").Select(trigger => trigger.name));

        // With the real lock's entry gone, anything found under the key after the copy's explicit
        // save would be the copy's own.
        Saved.RemoveFromSave("Lock.triggers");
        carcass.Require<GameActionableByCollectablesItem>().SaveToGameData();
        Assert.False(Saved.TryLoad<TriggerCollectable[]>("Lock.triggers", out _));
    }

    [Theory]
    [InlineData(GameConst.SCENE_CLIFF_NORTH, 20, Items.GatePiece14, "Subscene_Cliff_SpotlightBox")]
    [InlineData(GameConst.SCENE_CLIFF_EST, 20, Items.GatePiece11, "Subscene_Cliff_MorseFrame")]
    [InlineData(GameConst.SCENE_CLIFF_SOUTH, 20, Items.GatePiece7, "Subscene_Cliff_HexaMultipleObjectsBox")]
    [InlineData("Subscene_KorvelRDC_HyperbaricChamberTrap", 2105, Items.BalloonPiece6, GameConst.SUBSCENE_RDC_TRAP_WIRED_BOX)]
    public void A_thing_seen_from_afar_opens_the_close_up_in_which_it_is_taken(string view, int hint, string item, string closeUp)
    {
        Launch(view, hint);
        // The first tap only opens the close-up; the second, in there, takes the item, which must
        // then be gone from the view outside as well.
        Tap(item);
        Assert.Equal(closeUp, Scenes.Active);
        Tap(item, "ReturnButton");
        Assert.Equal((view, true, false), (Scenes.Active, Progress.Holds(item), Sees(item)));
    }
}
