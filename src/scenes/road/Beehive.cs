/*
 * Builds the beehive puzzle, where sliding plates each carry one part of every sign and a sign is
 * whole when its parts line up. Write hands RuchePuzzleManager the plates, the window's limits and
 * a span for each sign, which the local functions Plate and Success make by index. Places, the
 * manager's Signs and the numbered layers are matched by that index, so they must change together.
 */
namespace Tamberin.Scenery;

internal static class Beehive
{
    public const string Name = "Subscene_WayToKorvel_Ruche";

    /// <summary>In units: half a sign's width, half a plate's, and how far a plate goes to either side.</summary>
    private const float SignReach = 1.4f, PlateReach = 16, Travel = 12.1f;

    /// <summary>Where each sign lies on the first plate. So placed, the quarters of no two signs touch on any plate.</summary>
    private static readonly float[] Places = [-5.5f, 1.5f, 7, -9];

    [Scene(Name)]
    private static void Write(Stage stage)
    {
        var plates = stage.Series("Rail");
        var window = stage["Window"].Clips(plates);
        // The stops lie 16 + 12.1 = 28.1 from the centre, so a plate that reaches 16 to each side
        // has 12.1 to travel before its edge meets one.
        var left = stage.Root.Child("LeftStop", new(-PlateReach - Travel, 0));
        var right = stage.Root.Child("RightStop", new(PlateReach + Travel, 0));
        stage.Root.Add(new RuchePuzzleManager
        {
            objectHoleGlassDoor = stage["GlassDoor"].Named("RucheGlassDoor").Motion(turn: -170, frames: 50, saved: true),
            objectToCollectCollider = stage["HexKey"].Offers(Items.HexKey).Tappable(false).Collider,
            plaques = [.. plates.Select(Plate)],
            gridLeftLimit = window.Child("GridLeftLimit", new(-window.Picture.Frame.Width / 2, 0)),
            gridRightLimit = window.Child("GridRightLimit", new(window.Picture.Frame.Width / 2, 0)),
            successes = [.. Places.Select(Success)],
            hintsPassPuzzleDisplayManager = stage.PassButton,
        });
        stage["Bees"].Floats(across: 12, up: 9, speed: 5);

        RuchePuzzleManager.Plate Plate(SceneObject plate, int i)
        {
            foreach (var (k, sign) in RuchePuzzleManager.Signs.Index())
            {
                var quarter = stage[$"Sign{k + 1}Part{i + 1}"].Shown();
                plate.Carries(quarter);
                // Set back by this plate's offset for the sign: with a place of 7 and an offset of
                // 3 the part sits at 4, and comes to 7 once the plate stands 3 to the right.
                quarter.LocalPosition = new(Places[k] - sign.OffsetOf(i), 0);
            }
            plate.Named($"Ruche_plaque{i + 1}").Tappable().Add(new GameDraggingObjectV2
            {
                modifySortingOrder = false,
                allowYmove = false,
                dragOnGrid = true,
                gridSizeX = RuchePuzzleManager.GridStep,
                leftScreenLimitOverloading = left,
                rightScreenLimitOverloading = right,
            });
            return new(plate.Collider, stage[$"Button{i + 1}"].Forwards(), stage[$"Chosen{i + 1}"]);
        }

        // The limits are children of the first plate and so move with it; for the sign at 7 they
        // stand at 5.6 and 8.4.
        RuchePuzzleManager.Success Success(float x, int k) => new(
            plates[0].Child($"Success{k + 1}LeftLimit", new(x - SignReach, 0)),
            plates[0].Child($"Success{k + 1}RightLimit", new(x + SignReach, 0)),
            stage[$"Found{k + 1}"]);
    }
}
