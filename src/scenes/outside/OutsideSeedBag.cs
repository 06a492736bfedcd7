/*
 * Sets up the sack's close-up: the lock piece can be picked up, while cutting and filling are left
 * to the manager, which is handed the items, both looks of the sack and the full bag's dispatcher.
 */
namespace Tamberin.Scenery;

internal static class OutsideSeedBag
{
    [Scene("Subscene_KorvelOutside_SeedBag")]
    private static void Write(Stage stage)
    {
        stage["LockPiece"].Offers(Items.LockBottomPiece6);
        stage.Root.Add(new SeedBagManager
        {
            knifeColectable = Items.Picture(Items.Knife),
            emptyPaperBagCollectable = Items.Picture(Items.PaperBag),
            seedBagOpened = stage["SackOpen"].Named("seedBag_opened").Forwards(),
            seedBagClosed = stage["SackShut"].Named("seedBag_closed").Forwards(),
            paperBagFull = stage.Dispatcher(Items.PaperBagFull),
        });
    }
}
