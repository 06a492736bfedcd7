/*
 * Sets up the library cabinet's mask puzzle, where each mask is dragged to the plinth of its own
 * animal. The order of Animals decides everything: anchors and pieces share its index, and the
 * starting plinths are that order shifted by one.
 */
using static Tamberin.Core.KorvelBasementSuccessesEasyAccess;

namespace Tamberin.Scenery;

internal static class CabinetMasks
{
    public const string Name = "Subscene_KorvelBasement_LibraryCabinetMaskStatues";

    /// <summary>Each mask starts on the plinth of the animal before it, and the first on that of the last.</summary>
    private static readonly string[] Animals = ["Mouflon", "Pinguin", "Pink", "Bird", "Cow"];

    [Scene(Name)]
    private static void Write(Stage stage) => Build(stage);

    public static void Build(Set set)
    {
        var anchors = Array.ConvertAll(Animals, animal => set[animal + "Anchor"].Add<LibraryCabinetMaskStatuesAnchor>());
        // Adding 4 modulo 5 steps back by one without a negative index: mask 1 starts on anchor 0,
        // and mask 0 on anchor 4. When solved, the offset 0 puts each mask on its target.
        var offset = IsLibraryCabinetMaskStatuesCompleted() ? 0 : Animals.Length - 1;
        var pieces = Animals.Select((animal, i) => set[animal + "Mask"].Drags().Owner.Add(new LibraryCabinetMaskStatuesPiece
        {
            targetAnchor = anchors[i],
            startAnchor = anchors[(i + offset) % anchors.Length],
        })).ToArray();
        var manager = new LibraryCabinetMaskStatuesPuzzleManager
        {
            anchors = anchors,
            pieces = pieces,
            hintsPassPuzzleDisplayManager = set.PassButton,
        };
        set.Manager("LibraryCabinetMaskStatuesPuzzleManager", manager, [.. pieces.Select(piece => piece.Owner)]);
    }
}
