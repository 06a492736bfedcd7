/*
 * Builds the beehive smoker's assembly view, giving the manager the pot in its stages, the smoke
 * and the finished smoker to pick up.
 */
namespace Tamberin.Scenery;

internal static class Smoker
{
    public const string Name = "Subscene_KorvelBasement_Enfumoir";

    [Scene(Name)]
    private static void Write(Stage stage) => Build(stage);

    public static void Build(Set set)
    {
        set.Root.Add(new EnfumoirManager
        {
            enfumoir_pot = set["Pot"].Named("Ruche_enfumoir_pot").Forwards(),
            enfumoir_potWithHay = set["PotWithHay"].Named("Ruche_enfumoir_pot_foin").Forwards(),
            enfumoir_potSouflet = set["Bellows"].Forwards(),
            enfumoir_smoke_pot_openned = set["Embers"].Flickers(dimmest: 0.8f).Carries(set["OpenSmoke"].Emits(BasementParts.Smoke())),
            enfumoir_smoke_pot_closed = set["ClosedSmoke"].Emits(BasementParts.Smoke()),
            enfumoir_completed_collectable = set["Smoker"].Pickup(Items.Smoker),
            enfumoir_Hat_collectable = Items.Picture(Items.SmokerHat),
            enfumoir_Hay_collectable = Items.Picture(Items.Hay),
            enfumoir_Soufflet_collectable = Items.Picture(Items.SmokerBellows),
            enfumoir_Matchbox_collectable = Items.Picture(Items.Matchbox),
        });
        // Lies outside the manager, so taking the colours does not wait for the smoker. The
        // easel's hints use this item on the palette.
        set["Colors"].Offers(Items.Colors);
    }
}
