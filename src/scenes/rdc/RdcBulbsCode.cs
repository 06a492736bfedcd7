/*
 * Sets up the bulbs' code lock, with a Build of its own so that other sets can carry the same
 * lock.
 */
namespace Tamberin.Scenery;

internal static class RdcBulbsCode
{
    public const string Name = "Subscene_KorvelRDC_HyperbaricChamberBulbsCode";

    /// <summary>
    /// Taken from the flashes themselves, so the two cannot drift apart: an entry with 3 flashes
    /// gives the digit 3.
    /// </summary>
    public static readonly int[] Code = [.. BulbCouplesPuzzleManager.Flashes.Select(flash => flash.Count)];

    [Scene(Name)]
    private static void Write(Stage stage)
    {
        Build(stage);
        stage["Solved"].ShownWhen(KorvelRDCSuccessesEasyAccess.IsBulbsCodeEntered);
    }

    public static void Build(Set set) => set.CodeLock("BulbsCodeManager", Code, set.Series("Wheel"), set.Art.Sprites("Numeral"));
}
