namespace Tamberin.Scenery;

/// <summary>A panel of bulbs, which slides up and down behind its window.</summary>
internal static class BulbBoard
{
    public const string Name = "Subscene_KorvelBasement_BulbsCouplePuzzle";
    public const int Columns = 7, Rows = 4;

    /// <summary>A rise too small to show a bulb more, in units.</summary>
    private const float Slack = 0.05f;

    /// <summary>The couple to which the bulb in each socket belongs.</summary>
    public static readonly int[] Couples =
    [
        1, 2, 3, 4, 5, 6, 7,
        8, 9, 6, 10, 11, 1, 12,
        13, 5, 14, 7, 2, 9, 3,
        11, 12, 4, 8, 13, 14, 10,
    ];

    public static Drawing Parts => Resources.Art("BulbParts");

    /// <summary>The glass and the filament of a couple's bulbs, different for each couple.</summary>
    public static (int Glass, int Filament) Look(int couple) => (couple % 3, couple / 3);

    [Scene(Name)]
    private static void Write(Stage stage)
    {
        var board = Build(stage).Owner;

        // The frame keeps taps from the bulbs that have slid behind it.
        Array.ForEach(stage.Series("Rail"), rail => rail.Tappable());

        // Chevrons in the frame point the way in which bulbs still lie out of sight.
        var (rest, raised) = (board.LocalPosition.Y, board.LocalPosition.Y + Travel(stage));
        stage["MoreBelow"].ShownWhen(() => board.LocalPosition.Y < raised - Slack).Glows().Pulses(dimmest: 0.6f, seconds: 1.6f);
        stage["MoreAbove"].ShownWhen(() => board.LocalPosition.Y > rest + Slack).Glows().Pulses(dimmest: 0.6f, seconds: 1.6f);
    }

    public static BulbCouplesPuzzleManager Build(Set set)
    {
        var sockets = set["Sockets"].Cells(Columns, Rows);
        var twins = Couples.Index().GroupBy(it => it.Item, it => sockets[it.Index]).OrderBy(couple => couple.Key).ToArray();
        var puzzle = new BulbCouplesPuzzleManager
        {
            bulbsMale = [.. twins.Select(couple => Bulb(couple.First().Named($"BulbMale{couple.Key}")))],
            bulbsFemale = [.. twins.Select(couple => Bulb(couple.Last().Named($"BulbFemale{couple.Key}")))],
            looks = [.. twins.Select(couple => Look(couple.Key))],
            bulbSpritesName = "Collectable_KorvelBasement_Bulbs_Glass",
            filamentSpritesName = "Collectable_KorvelBasement_Bulbs_Filament",
            hintsPassPuzzleDisplayManager = set.PassButton,
        };

        var panel = set["Panel"].Named("BulbsPuzzleManager").Carries(set["Sockets"]);
        set["Window"].Clips(panel);
        var slide = panel.Drags();
        (slide.allowXmove, slide.checkScreenLimits, slide.modifySortingOrder) = (false, false, false);
        var (rest, travel) = (panel.LocalPosition, Travel(set));
        slide.onDragOngoing += (_, _, _) => panel.LocalPosition = Vector2.Clamp(panel.LocalPosition, rest, rest + new Vector2(0, travel));
        return panel.Add(puzzle);
    }

    /// <summary>How far the panel rises, from showing its first row to showing its last.</summary>
    private static float Travel(Set set) => set.Art["Panel"].Frame.Height - set.Art["Window"].Frame.Height;

    private static BulbCouplePuzzleBulb Bulb(SceneObject socket)
    {
        var bulb = new BulbCouplePuzzleBulb { bulbOn = Part("Glow", 0), filament = Part("Filament0", 1), bulb = Part("Glass0", 2) };
        bulb.bulbOn.Owner.Flickers(dimmest: 0.8f);
        bulb.filament.Owner.Add(new GameVibrateAnimation { size = 0.004f });
        return socket.Tappable(false).Add(bulb);

        SpriteRenderer Part(string id, int depth) =>
            socket.Child(id).Add(new SpriteRenderer { Sprite = Parts.Sprite(id), Depth = socket.Depth + depth });
    }
}
