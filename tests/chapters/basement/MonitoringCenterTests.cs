/*
 * Tests the monitoring centre's signs through their three stages: formed by sliding pieces on the
 * monitor, dug up with the shovel, and entered as a code. MonitoringSign.All fixes the order in
 * which the flags are compared.
 */
namespace Tamberin.Tests;

public sealed class MonitoringCenterTests
{
    private const string View = "Scene_KorvelBasement_Back";
    private const string Computer = "Subscene_KorvelBasement_MonitoringCenterComputerMonitor";

    [Fact]
    public void Signs_count_in_any_order_but_only_once()
    {
        using var game = TestGame.Open(Computer + "Swap", hint: 1080, from: Computer);
        Slide("85236231");
        game.UntilScene(View);
        // The third sign alone is formed, so the signs need not be made in order.
        Assert.Equal([false, false, true], MonitoringSign.All.Select(sign => sign.IsFormed()));

        game.Load(Computer + "Swap");
        Assert.Equal(MonitoringSign.Corner.PuzzleHint, game.Find<HintsPassPuzzleDisplayManager>().puzzleHintID);
        game.Tap("reset");
        Slide("85236231");
        // The same slides on a reset board must not end the puzzle again.
        Assert.False(game.Saved.IsChangingScene);

        void Slide(string pieces)
        {
            foreach (var piece in pieces)
                game.Tap($"MonitoringCenterMonitorSwap_piece{piece}");
        }
    }

    [Fact]
    public void Only_the_code_of_a_dug_hole_takes_taps()
    {
        using var game = TestGame.Open(Computer + "Codes", hint: 1120, from: Computer);
        foreach (var sign in MonitoringSign.All)
        {
            foreach (var (wheel, digit) in sign.Code.Index())
            {
                // Digits are characters, so counting up from '0' gives the taps needed: three for
                // '3' and none for '0'.
                for (var i = '0'; i < digit; i++)
                    game.Tap($"{sign.Name}Digit{wheel}");
            }
        }
        game.Run(1);
        // All three codes were dialled, but just the first sign's counts at this hint.
        Assert.Equal([true, false, false], MonitoringSign.All.Select(sign => sign.IsCodeEntered()));
    }

    [Fact]
    public void The_shovel_digs_only_where_a_sign_has_pointed()
    {
        using var game = TestGame.Open("Scene_KorvelOutside_Back", hint: 1100);
        game.Select(Items.Shovel);
        game.Tap("ColliderToDig");
        Assert.False(MonitoringSign.Arrow.IsDug());

        // The sign is formed by its flag, and the load lets the scene take it up before the shovel
        // is tried again.
        MonitoringSign.Arrow.SetFormed();
        game.Load();
        game.Select(Items.Shovel);
        game.Tap("ColliderToDig");
        Assert.True(MonitoringSign.Arrow.IsDug());
        // Digging does not use up the shovel.
        Assert.True(game.Inventory.isInInventory(Items.Shovel));
    }
}
