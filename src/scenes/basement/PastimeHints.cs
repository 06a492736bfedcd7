namespace Tamberin.Scenery;

/// <summary>The hint pictures of the bulbs, the billboard and the easel.</summary>
internal static class PastimeHints
{
    private static readonly Sketch Billboard = new(Billboards.Name);
    private static readonly Sketch Easel = new(EaselPainting.Name);
    private static readonly Spot[] Sockets = Spot.Cells("Window", BulbBoard.Columns, BulbBoard.Rows);

    /// <summary>The view from the road, with the easel's canvas as it stands: bare, then painted.</summary>
    public static Sketch Road(bool painted = false) => new Sketch(GameConst.SCENE_WAYTO_VIEWALL)
        .Copy(painted ? Painted(Easel.Showing("Pallet", "Brush", "Tip")) : Easel, "Canvas", "EaselCanvas");

    /// <summary>The view with the bulbs and the billboard.</summary>
    public static Sketch Front =>
        new Sketch(BasementFront.Name).Copy(Billboard, "Cork", "BillboardsCopy").Copy(Bulbs, "Window", "BulbsCopy");

    /// <summary>The billboard with its papers out of the way.</summary>
    public static Sketch Circuit => Billboard.Hiding("Paper3", "Paper4", "Paper5", "Paper6")
        .Each(Billboards.Sliders, (it, place, _) => it.Put("Slider", Spot.Cells("Switches", Billboards.Switches, 2)[place])).Near("Blueprint");

    private static Sketch Bulbs => new Sketch(BulbBoard.Name).Hiding("Panel").Each(BulbBoard.Couples, (it, couple, i) => it
        .Put(BulbBoard.Parts.Sprite($"Filament{couple / 3}"), Sockets[i]).Put(BulbBoard.Parts.Sprite($"Glass{couple % 3}"), Sockets[i]));

    [Hints]
    private static void Write(HintBook book)
    {
        var front = Front;
        book.Thumbnail(front);
        book[2040] = book[GameConst.PUZZLE_HINT_BULB_COUPLES_PUZZLE] =
            Bulbs.In(front, "BulbsBoard").Each(BulbBoard.Couples, (it, couple, i) => it.Number(Sockets[i], couple));
        book[2130] = Billboard.In(front, "Billboards").Take("Piece");

        var card = new Sketch(EaselPainting.Card).In(BasementHints.Workshop, "Card");
        book[1460] = card.Take("LockPiece");
        book[2410] = card.Near("Foil").Arrow(Spot.At(430, 230), Spot.At(1090, 280), Spot.At(430, 460), Spot.At(1090, 510), Spot.At(430, 680));

        var easel = Easel.In(Road().Showing("BackOpened"), "Easel");
        book.Thumbnail(Road());
        book[2380] = easel.Use(Items.Palette, on: "Pallet").Near("Canvas");
        book[2390] = easel.Showing("Pallet").Use(Items.Brush, on: "Pallet").Near("Canvas");
        book[2400] = easel.Showing("Pallet", "Brush", "Tip").Use(Items.Colors, on: "Pallet").Near("Canvas");
        book[2420] = book[GameConst.PUZZLE_HINT_EASEL_PUZZLE] = Painted(easel.Showing("Pallet", "Brush", "Tip"))
            .Each(EaselManager.Solution, (it, part, _) => it.Put($"Sign{part.Color}", Resources.Art(Easel.Drawing)[part.Part].Position));
    }

    /// <summary>The canvas with each part in its colour.</summary>
    private static Sketch Painted(Sketch easel)
    {
        return easel.Each(EaselManager.Solution, (it, part, _) => it.Put(part.Part, FrameOf(part.Part), tint: EaselPainting.Palette[part.Color]))
            .Put("Drawing", FrameOf("Drawing"));

        static Rect FrameOf(string layer) => Resources.Art(Easel.Drawing)[layer].Frame;
    }
}
