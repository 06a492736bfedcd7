namespace Tamberin.Scenery;

/// <summary>Papers on cork around the circuit of the chip switches. Under one lies a piece of the balloon picture.</summary>
internal static class Billboards
{
    public const string Name = "Subscene_KorvelBasement_Billboards";

    public const int Switches = 7;

    private static int[] SwitchesOn => SeeDownwardsBarquePuzzleChipSwitchManagerSwitchManager.Solution;

    /// <summary>Where the sliders stand, among the blueprint's two rows of places: those that are on are up.</summary>
    public static IEnumerable<int> Sliders => Enumerable.Range(0, Switches).Select(i => SwitchesOn.Contains(i + 1) ? i : i + Switches);

    [Scene(Name)]
    private static void Write(Stage stage) => Build(stage.WithoutSwipes());

    public static void Build(Set set)
    {
        var places = set["Switches"].Cells(Switches, 2);
        foreach (var slider in Sliders)
            places[slider].Wears(set.Art.Sprite("Slider"));

        var cork = set["Cork"].Picture.Frame;
        var (low, high) = (set.Root.Child("CorkLow", cork.Min), set.Root.Child("CorkHigh", cork.Max));
        var papers = set.Series("Paper");
        foreach (var paper in papers)
        {
            var drag = paper.Drags(saved: true);
            drag.leftScreenLimitOverloading = drag.downScreenLimitOverloading = low;
            drag.rightScreenLimitOverloading = drag.upScreenLimitOverloading = high;
            paper.Add(new RDCbillboardsPaper { draggingObject = drag });
        }
        set.Manager("Billboards", new RDBBillboardManager(), [set["Piece"].Offers(Items.BalloonPiece11), .. papers]);
    }
}
