/*
 * Holds the boards of the sliding-block jams and turns a block's letter into the name of its
 * object and of its picture. Levels count from 1, so a level's board is Boards[level - 1].
 */
namespace Tamberin.Scenery;

/// <summary>The five jams between the cliff and Korvel. A is the van, which leaves by the right of its row.</summary>
public static class RouteLevels
{
    /// <summary>
    /// Must equal the number of boards, since the hints and the route's progress run up to it.
    /// </summary>
    public const int Count = 5;

    /// <summary>
    /// Rows run from the top, a dot is a free cell, and a repeated letter is one block of that
    /// length.
    /// </summary>
    public static readonly string[] Boards =
    [
        """
        ..HII.
        ..H..G
        AA..FG
        BB..FG
        C...F.
        C.DDEE
        """,
        """
        HGGEJ.
        H.DEJI
        AAD..I
        BBCFFF
        ..C...
        ......
        """,
        """
        ..BDDD
        IIBE..
        AA.E..
        JJGEKK
        H.G..F
        H.CCCF
        """,
        """
        BBBLLJ
        .....J
        AAC.GF
        IIC.GF
        E.KK.F
        EDDHHH
        """,
        """
        .HLLDD
        .HKBBC
        AAK..C
        FMME.I
        FGGE.I
        ...EJJ
        """,
    ];

    /// <summary>
    /// Picked by character code modulo 4 after the first level: 'B' is 66, which leaves 2, so a B
    /// of length 2 wears "grey2".
    /// </summary>
    private static readonly string[] Colours = ["green", "blue", "grey", "brown"];
    private static readonly string[] FirstLevel = ["van", "green1", "blue1", "grey1", "grey2", "brown1", "blue3", "green2", "blue2"];

    /// <summary>
    /// C is "L1_Box_blue1" in level 1 and "Box3" in the others.
    /// </summary>
    public static string BlockName(int level, char block) => level == 1 ? "L1_Box_" + FirstLevel[block - 'A'] : $"Box{block - 'A' + 1}";

    /// <summary>The layer that a block wears.</summary>
    public static string Vehicle(int level, char block, int length) =>
        block == 'A' ? "Van" : (level == 1 ? FirstLevel[block - 'A'][..^1] : Colours[block % Colours.Length]) + length;
}
