/*
 * Follows the beekeeping thread through the cargo puzzle, the smoker's assembly and the hive's
 * sliding plates. Some puzzles are passed through the hint panel's PassPuzzleOK and others are
 * played by taps and drags. Leaving or restarting partway then shows what the game has kept, by
 * the position of objects, the inventory and the success flags.
 */
using static Tamberin.Core.KorvelBasementSuccessesEasyAccess;

namespace Tamberin.Tests;

public sealed class BeekeepingTests
{
    private const string Workshop = "Scene_KorvelBasement_Left";

    [Fact]
    public void A_cargo_level_left_during_its_slide_gives_way_to_the_next_in_its_place()
    {
        using var game = TestGame.Open("Subscene_KorvelBasement_CargoPuzzle", hint: 1230, from: Workshop);
        var deck = game.Find("SortColorsPuzzleStack1").Position.Y;
        game.Find<HintsPassPuzzleDisplayManager>().PassPuzzleOK();
        // Half a second leaves the slide between levels unfinished when the scene is loaded again.
        game.Run(0.5f);
        game.Load();

        // The second level must stand at the height noted for the first, to three decimals, and
        // not where the broken slide had left it.
        Assert.Equal(deck, game.Find("SortColorsPuzzleManager_level2").Find("SortColorsPuzzleStack1")!.Position.Y, 3);
        Assert.Null(Scenes.Find(Items.Matchbox));
    }

    [Fact]
    public void The_smoker_takes_its_parts_only_in_order()
    {
        using var game = TestGame.Open("Subscene_KorvelBasement_Enfumoir", hint: 1300, from: Workshop);
        var pot = game.PointOf(game.Find("Ruche_enfumoir_pot"));
        (string Item, bool Fits)[] tries =
        [
            (Items.Matchbox, false), (Items.SmokerBellows, true), (Items.Matchbox, false), (Items.Hay, true),
            (Items.SmokerHat, false), (Items.Matchbox, true), (Items.SmokerHat, true),
        ];
        // An item that fits leaves the inventory, and a refused one stays in it. The matchbox is
        // refused before the bellows and again before the hay, and is accepted on its third try;
        // the hat fits only after it.
        foreach (var (item, fits) in tries)
        {
            game.Select(item);
            game.Tap(pot);
            Assert.Equal(fits, !game.Inventory.isInInventory(item));
        }
        Assert.True(IsEnfumoirHatPlaced());
        game.Tap(Items.Smoker);
        game.Step();
        Assert.True(game.Inventory.isInInventory(Items.Smoker));
        // The fire's sound must end once the smoker has been taken.
        Assert.False(AudioManager.instance.IsPlaying(GameConst.SOUND_ENFUMOIR_FIRE));
    }

    [Fact]
    public void A_passed_hive_keeps_its_plates_where_the_last_pass_showed_its_sign()
    {
        using var game = TestGame.Open("Subscene_WayToKorvel_Ruche", hint: 1360, from: "Scene_WayToKorvel_Van");
        // Each pass completes one sign, so as many passes as there are signs finish the hive.
        for (var sign = 0; sign < RuchePuzzleManager.Signs.Length; sign++)
        {
            game.Find<HintsPassPuzzleDisplayManager>().PassPuzzleOK();
            game.Step();
        }
        Assert.True(WayToKorvelSuccessesEasyAccess.IsRuchePuzzleCompleted());
        game.Restart();
        // Positions are rounded to the nearest grid step, so a small float error after the restart
        // does not count as a moved plate.
        float[] plates = [.. Enumerable.Range(1, 4).Select(plate => MathF.Round(game.Find($"Ruche_plaque{plate}").Position.X / RuchePuzzleManager.GridStep) * RuchePuzzleManager.GridStep)];
        Assert.Equal(RuchePuzzleManager.Signs[^1].PassPositions, plates);
    }

    [Fact]
    public void The_hives_plates_are_dragged_until_their_quarters_meet()
    {
        using var game = TestGame.Open("Subscene_WayToKorvel_Ruche", hint: 1360, from: "Scene_WayToKorvel_Van");
        var hive = game.Find<RuchePuzzleManager>();
        for (var sign = 1; sign <= 4; sign++)
        {
            Assert.False(hive.objectToCollectCollider.Enabled);
            // The first sign is put together at x = 6, where its quarters meet but it must not
            // count. The second loop then brings it to the middle; later signs go straight to 0.
            for (var plate = 1; plate <= 4; plate++)
                Bring(sign, plate, x: sign == 1 ? 6 : 0);

            // The first time, the sign is whole but half out of the window.
            Assert.Equal(sign != 1, hive.successes[sign - 1].ImageOn.Active);
            for (var plate = 1; sign == 1 && plate <= 4; plate++)
                Bring(sign, plate, x: 0);
        }
        game.Run(1);
        game.Tap(Items.HexKey);
        Assert.True(game.Inventory.isInInventory(Items.HexKey));

        // Selects a plate by its button and drags until its part of the sign lies at x.
        void Bring(int sign, int plate, float x)
        {
            game.Tap($"Button{plate}");
            // One drag covers at most 6 units, so the rest is measured again each time. A part at
            // 14 bound for 0 goes by -6, -6 and -2, and the fourth drag has nothing left to cover.
            for (var drag = 0; drag < 4; drag++)
            {
                var way = Math.Clamp(x - game.Find($"Sign{sign}Part{plate}").Position.X, -6, 6);
                game.Drag(Camera.Main.WorldToScreen(new(0, 1)), Camera.Main.WorldToScreen(new(way, 1.4f)));
            }
        }
    }
}
