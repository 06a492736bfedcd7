namespace Tamberin.Scenery;

/// <summary>The hint pictures of the bulbs, the billboard and the easel.</summary>
internal static class PastimeHints
{
    private static readonly Sketch Billboard = new(Billboards.Name);
    private static readonly Sketch Easel = new(EaselPainting.Name);
    private static readonly Spot[] Sockets = Spot.Cells("Window", BulbBoard.Columns, BulbBoard.Rows);

    /// <summary>The view from the road, with the easel's canvas as it stands: bare, then painted.</summary>
    public static Sketch Road(bool painted = false) => Road(painted ? Painted(Easel.Showing("Pallet", "Brush", "Tip")) : Easel);

    private static Sketch Road(Sketch easel) => new Sketch(GameConst.SCENE_WAYTO_VIEWALL).Copy(easel, "Canvas", "EaselCanvas");

    /// <summary>The view with the bulbs on their board and the billboard.</summary>
    public static Sketch Front =>
        new Sketch(BasementFront.Name).Copy(Billboard, "Cork", "BillboardsCopy").Copy(BoardedBulbs(new(BulbBoard.Name)), "Window", "BulbsCopy");

    /// <summary>The same once the power cable joins the sockets.</summary>
    public static Sketch Cabled => Front.Showing("PowerCablePlaced");

    /// <summary>The billboard's circuit, with its sliders.</summary>
    public static Sketch Circuit => Billboard
        .Each(Billboards.Sliders, (it, place, _) => it.Put("Slider", Spot.Cells("Switches", Billboards.Switches, 2)[place])).Near("Blueprint");

    private static Sketch Bulbs => BoardedBulbs(new Sketch(BulbBoard.Name).Hiding("Panel"));

    /// <summary>The bulbs in their sockets, on whatever board is left showing.</summary>
    private static Sketch BoardedBulbs(Sketch board) => board.Each(BulbBoard.Couples, (it, couple, i) => it
        .Put(BulbBoard.Parts.Sprite($"Filament{BulbBoard.Look(couple).Filament}"), Sockets[i])
        .Put(BulbBoard.Parts.Sprite($"Glass{BulbBoard.Look(couple).Glass}"), Sockets[i]));

    [Hints]
    private static void Write(HintBook book)
    {
        var front = Front;
        book.Thumbnail(front);
        book[2040] = book[GameConst.PUZZLE_HINT_BULB_COUPLES_PUZZLE] =
            Bulbs.In(Cabled, "BulbsBoard").Each(BulbBoard.Couples, (it, couple, i) => it.Number(Sockets[i], couple));
        book[2130] = Billboard.In(Cabled, "Billboards").Take("Piece");

        var card = new Sketch(EaselPainting.Card);
        book[1460] = card.In(BasementHints.WorkshopWith([]), "Card").Take("LockPiece");
        book[2410] = card.Hiding("LockPiece").In(BasementHints.WorkshopWith([], colors: false), "Card").Near("Foil").Arrow(Spot.At(430, 230), Spot.At(1090, 280), Spot.At(430, 460), Spot.At(1090, 510), Spot.At(430, 680));

        book.Thumbnail(Road());
        book[2380] = FromRoad(Easel).Use(Items.Palette, on: "Pallet").Near("Canvas");
        book[2390] = FromRoad(Easel.Showing("Pallet")).Use(Items.Brush, on: "Pallet").Near("Canvas");
        book[2400] = FromRoad(Easel.Showing("Pallet", "Brush", "Tip")).Use(Items.Colors, on: "Pallet").Near("Canvas");
        book[2420] = book[GameConst.PUZZLE_HINT_EASEL_PUZZLE] = Painted(FromRoad(Easel.Showing("Pallet", "Brush", "Tip")))
            .Each(EaselManager.Solution, (it, part, _) => it.Put($"Sign{part.Color}", Resources.Art(Easel.Drawing)[part.Part].Position));
    }

    /// <summary>The easel as it stands, seen from the road once the van's back is open.</summary>
    private static Sketch FromRoad(Sketch easel) => easel.In(Road(easel).Showing("BackOpened"), "Easel");

    /// <summary>The canvas with each part in its colour.</summary>
    private static Sketch Painted(Sketch easel)
    {
        return easel.Each(EaselManager.Solution, (it, part, _) => it.Put(part.Part, FrameOf(part.Part), tint: EaselPainting.Palette[part.Color]))
            .Put("Drawing", FrameOf("Drawing"));

        static Rect FrameOf(string layer) => Resources.Art(Easel.Drawing)[layer].Frame;
    }
}
