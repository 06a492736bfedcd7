/*
 * Builds the chip frame's puzzle and draws its two hints. Build wires up the switches, the piece
 * to take and the code, and can run on any set that has these layers; Write runs it for the
 * close-up. The hints read the manager's solution, so they follow it when it changes.
 */
namespace Tamberin.Scenery;

/// <summary>The picture of the rowing boat, with its seven switches.</summary>
internal static class RdcChipFrame
{
    public const string Name = "Subscene_KorvelRDC_SeeDownwardsPuzzleFrame";

    /// <summary>The first half of the computer's last code.</summary>
    public const string Code = "2439";

    /// <summary>How far a switch slides up, in pixels.</summary>
    private const float Throw = 54;

    [Scene(Name)]
    private static void Write(Stage stage) => Build(stage);

    public static void Build(Set set)
    {
        set["Piece"].Offers(Items.BalloonPiece1);
        set["Code"].Reads(Code, RoadDigits.Lit);
        // A negative way down is a way up: a switch rises 54 pixels over 6 frames, and its
        // position is saved.
        var switches = set.Series("Switch").Select((chip, i) =>
            chip.Named($"SeeDownwardsBarquePuzzleFrame_switch{i + 1}").Forwards().Motion(down: -Throw, frames: 6, saved: true)).ToArray();
        // Switches are matched by position, so the series must hold at least seven in the
        // manager's order.
        set.Manager("SeeDownwardsBarquePuzzleChipSwitchManager", new SeeDownwardsBarquePuzzleChipSwitchManagerSwitchManager
        {
            switch1 = switches[0],
            switch2 = switches[1],
            switch3 = switches[2],
            switch4 = switches[3],
            switch5 = switches[4],
            switch6 = switches[5],
            switch7 = switches[6],
            successImagesParent = set["Clue"].Named("SeeDownwardsBarquePuzzleSuccess").Shown().Carries(set["Code"]).Add<GameVisibilityMultiple>(),
            hintsPassPuzzleDisplayManager = set.PassButton,
        }, set.Series("Switch"));
    }

    [Hints]
    private static void WriteHints(HintBook book)
    {
        var frame = new Sketch(Name);
        // Solution holds switch numbers counted from 1, as the layers' names do: a 3 gives
        // Switch3.
        string[] raised = [.. SeeDownwardsBarquePuzzleChipSwitchManagerSwitchManager.Solution.Select(number => $"Switch{number}")];
        book[2060] = frame.In(RdcSafe.View(RdcSafe.AtFirst), "ChipFrame").Take("Piece");
        // The raised switches move by the same Throw as in the scene, so the hint shows them where
        // they really come to rest. The piece is hidden, as it has been taken by then.
        book[2330] = book[GameConst.PUZZLE_HINT_SEE_DONWARDS_BARQUE_PUZZLE] =
            frame.Hiding("Piece").In(RdcSafe.Opened("SafeBrush"), "ChipFrame").Moving(raised, down: -Throw).Near("Board").Ring(Spot.All(raised)).Inset(PastimeHints.Circuit);
    }
}
