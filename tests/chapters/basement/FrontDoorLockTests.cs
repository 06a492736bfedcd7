using static Tamberin.Core.KorvelOutsideSuccessesEasyAccess;

namespace Tamberin.Tests;

public class FrontDoorLockTests
{
    private const string Lock = "Subscene_KorvelOutside_FrontDoorLock";
    private const string Works = "Subscenable_KorvelOutside_Front_FrontDoorLockPuzzle";

    [Fact]
    public void WorksLeftDuringTheirClosingMoveFinishOnTheNextVisit()
    {
        using var game = TestGame.Open(Lock + "Puzzle", hint: 1610, from: Lock);
        var works = game.Find<OutsideFrontDoorLockPuzzleSceneManager>();
        foreach (var piece in works.topPuzzleManager.pieces.Concat(works.bottomPuzzleManager.pieces).Where(piece => !piece.IsSuccessful()))
        {
            game.Drag(game.PointOf(piece.Owner), game.PointOf(piece.targetAnchor.Owner));
            game.Step(3);
        }
        Assert.True(works.bottomLockAnimatable.animationOnGoing);

        game.Load(Lock);
        game.Run(2);
        Assert.False(IsFrontDoorLockPuzzleCompleted());
        game.Tap(Works);
        game.Until(IsFrontDoorLockPuzzleCompleted);
        game.UntilScene(Lock);
    }

    [Fact]
    public void NoPieceMovesWhileOneIsMissing()
    {
        using var game = TestGame.Open(Lock + "Puzzle", hint: 1600, from: Lock);
        var place = game.PointOf(game.Find("top0"));
        game.Drag(place, game.PointOf(game.Find("top3")));
        Assert.Equal(place, game.PointOf(game.Find("top0")));
    }

    [Fact]
    public void TheWorksDoNotOpenFromUnderADialog()
    {
        using var game = TestGame.Open(Lock, hint: 1390, from: "Scene_KorvelOutside_Front");
        var entry = game.Find(Works).Collider;
        game.Step();
        Assert.True(entry.Enabled);

        DialogBoxManager.instance.Show("?", () => { }, null, null, null, null);
        game.Step(3);
        Assert.False(entry.Enabled);
    }
}
