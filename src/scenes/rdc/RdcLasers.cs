/*
 * Holds the five laser boards with their solutions and builds the close-up in which they are
 * played in turn. Write makes a ConnectLines level of each grid, named and numbered from 1, and
 * hands the five to one chain manager. How far the player has come is read back through
 * DueLevel.Of(Chain), which steers the beam lamps and the pass button. Beam works on a grid alone
 * and needs no stage.
 */
using static Tamberin.Core.KorvelRDCSuccessesEasyAccess;

namespace Tamberin.Scenery;

public static class RdcLasers
{
    public const string Name = "Subscene_KorvelRDC_LaserBeamsPuzzle";
    public const string Chain = "LaserBeamsPuzzleSceneManager";
    public const int Side = 8;

    /// <summary>Each board with its solution: capitals are the ends of a beam, and no beam runs alongside itself.</summary>
    public static readonly string[] Levels =
    [
        """
        cccccccC
        cbbbbbBY
        CbyyyYRy
        GbyAaAry
        gbyRrrry
        gbyyyyyy
        gbbbbbbb
        ggggggGB
        """,
        """
        gggggggg
        gyyyyyyg
        gyaaaayg
        gyaBbayg
        gYACbaYg
        gGccBARg
        Cccrrrrg
        RrrrGggg
        """,
        """
        Gggyyyyy
        rRgybbBy
        rGgybrRy
        rrrybrAy
        AarYBray
        Yarrrray
        yaaaaaay
        yyyyyyyy
        """,
        """
        yyyyyyyy
        yaaaaABy
        yaggggbY
        yagbBgbG
        yAgbGgbg
        yRgbbbbg
        yrgggggg
        YrrrrrrR
        """,
        """
        bbbbrrrr
        byYbrBGr
        byGbrbgr
        bygbrbgR
        bygbRbgA
        bygbbbga
        byggggga
        ByYAaaaa
        """,
    ];

    /// <summary>The cells of a beam's solution, numbered in reading order, from its first end to its second.</summary>
    public static List<int> Beam(string grid, char letter)
    {
        var cells = string.Concat(grid.Split());
        var left = Enumerable.Range(0, cells.Length).Where(cell => char.ToUpperInvariant(cells[cell]) == letter).ToList();
        // IndexOf finds the first capital in reading order, so the walk starts at an end of the
        // beam, and the letter must be passed as a capital.
        List<int> beam = [cells.IndexOf(letter)];
        // Each round takes the last cell out of those left and steps to its one neighbour among
        // the rest. Single throws when there is none or more than one, which is why no beam may
        // touch itself. In the first board C starts at 7, runs back to 0, then goes on to 8 and
        // 16, where nothing is left.
        while (left.Remove(beam[^1]) && left.Count > 0)
            beam.Add(left.Single(cell => Math.Abs(cell % Side - beam[^1] % Side) + Math.Abs(cell / Side - beam[^1] / Side) == 1));
        return beam;
    }

    [Scene(Name)]
    private static void Write(Stage stage)
    {
        var (art, board) = (stage.Art, stage["Board"]);
        var kit = new ConnectLines(stage.Root, board.Picture.Frame, board.Depth, art.Sprite("Box"), art.Sprite("Emitter"), stage.PassButton)
        {
            Sign = colour => art.Sprite("Sign" + colour),
        };
        var levels = Levels.Select((grid, i) => kit.Level($"LaserBeamsPuzzleManager_Level{i + 1}", i + 1, grid)).ToArray();
        // A sixth grid would need a field of its own here, since the levels are handed over one by
        // one.
        var chain = stage.Manager(Chain, new LaserBeamsConnectLinesPuzzleSceneManager
        {
            resetButton = stage["Reset"].Named("ResetButton").Forwards(),
            puzzleNotYetEnablesCollider = stage["Dark"].Forwards(),
            level1 = levels[0],
            level2 = levels[1],
            level3 = levels[2],
            level4 = levels[3],
            level5 = levels[4],
        }, stage["Reset"], stage["Dark"]);

        // Lamps count from 0 and levels from 1, so lamp 0 goes out once level 2 is due.
        foreach (var (i, lamp) in stage.Series("Beam").Index())
            lamp.HiddenWhen(() => IsLaserBeamsPuzzleCompleted() || DueLevel.Of(Chain) > i + 1);
        stage.PassButton?.isStage = () => DueLevel.Of(Chain) < Levels.Length;
        stage["LightOn"].ShownWhen(IsKorvelLightSwithOn);
        stage["TowerOn"].ShownWhen(KorvelOutsideSuccessesEasyAccess.IsKorvelTowerRaised);
        stage["Piece"].Pickup(Items.BalloonPiece4);
    }
}
