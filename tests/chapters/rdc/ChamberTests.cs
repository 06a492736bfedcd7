using static Tamberin.Core.KorvelRDCSuccessesEasyAccess;

namespace Tamberin.Tests;

public class ChamberTests
{
    private const string Balloons = GameConst.SUBSCENE_RDC_HYPERBARIC_BALLOONS_PUZZLE;

    [Fact]
    public void Balloon_picture_takes_no_tile_before_the_bulbs_code()
    {
        using var game = TestGame.Open(Balloons);
        game.Select(Items.BalloonPiece4);
        game.Tap("Background");
        Assert.False(IsBalloonsPuzzlePiece4Placed());

        SetBulbsCodeEntered();
        game.Load();
        game.Select(Items.BalloonPiece4);
        game.Tap("Background");
        Assert.True(IsBalloonsPuzzlePiece4Placed());
        Assert.Null(Scenes.Find("ItemSelectionGroup1"));
    }

    [Fact]
    public void Right_balloons_light_the_tower_once_and_are_dead_afterwards()
    {
        using var game = TestGame.Open(Balloons, hint: 2310);
        game.Tap("BalloonsPuzzleSprites_4");
        game.Tap("BalloonsPuzzleSprites_9");
        game.Restart();
        game.Tap("BalloonsPuzzleSprites_11");
        Assert.False(IsKorvelLightSwithOn());

        game.Tap("BalloonsPuzzleSprites_15");
        game.UntilScene(GameConst.SUBSCENE_RDC_INSIDE_CABINE);
        game.Tap("WiredBoxClosedDoor");
        Assert.False(IsCabineWiredDoorOpened());

        game.UntilScene(Balloons);
        game.Tap("BalloonsPuzzleSprites_15");
        game.Run(2);
        Assert.Equal(Balloons, Scenes.Active);
    }

    [Fact]
    public void Padlock_opens_with_its_key_alone()
    {
        using var game = TestGame.Open("Subscene_KorvelRDC_HyperbaricChamberTrapLock", hint: 2090, from: GameConst.SCENE_RDC_EST);
        game.Select(Items.BalloonPiece1);
        game.Tap("HyperbaricChamber_Lock");
        Assert.False(IsHyperbaricChamberTrapOpenned());

        game.Select(Items.TrapLockKey);
        game.Tap("HyperbaricChamber_Lock");
        game.UntilScene(GameConst.SCENE_RDC_EST);
        game.Tap("HyperbaricChamber_OpennedTrap");
        game.UntilScene("Subscene_KorvelRDC_HyperbaricChamberTrap");
    }

    [Theory]
    [InlineData(GameConst.SUBSCENE_RDC_TRAP_WIRED_BOX, 2470, 2475)]
    [InlineData("Subscene_KorvelRDC_HyperbaricChamberKorvelTowerCodePuzzle", 2540, 2550)]
    public void Lock_cannot_be_passed_before_its_clue_was_in_reach(string scene, int before, int after)
    {
        foreach (var hint in new[] { before, after })
        {
            using var game = TestGame.Open(scene, hint);
            game.Run(1);
            Assert.Equal(hint == after, Scenes.Find("PassPuzzleButton") != null);
        }
    }
}
