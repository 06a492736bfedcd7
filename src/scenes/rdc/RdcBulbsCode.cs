namespace Tamberin.Scenery;

internal static class RdcBulbsCode
{
    public static readonly int[] Code = [.. BulbCouplesPuzzleManager.Flashes.Select(flash => flash.Count)];

    [Scene("Subscene_KorvelRDC_HyperbaricChamberBulbsCode")]
    private static void Write(Stage stage)
    {
        stage.CodeLock("BulbsCodeManager", Code, stage.Series("Wheel"), stage.Art.Sprites("Numeral"));
        stage["Solved"].ShownWhen(KorvelRDCSuccessesEasyAccess.IsBulbsCodeEntered);
    }
}
