/*
 * Builds the easel, whose picture is coloured from a palette, and the scratch card that shows the
 * same picture finished. EaselManager.Solution drives both: Build takes its parts unpainted and in
 * its order, while ShowFinished gives each part its solved colour. Build and BuildCard take a Set,
 * so that the road's view can run Build on its own copy of the canvas. Build makes the resting
 * copies of palette and brush first, and only then groups the movable originals for the manager.
 */
namespace Tamberin.Scenery;

/// <summary>The easel by the road, and the scratch card in the basement that shows its picture finished.</summary>
internal static class EaselPainting
{
    public const string Name = "Subscene_WayToKorvel_Easel";
    public const string Card = "Subscene_KorvelBasement_EaselIndication";

    /// <summary>The second half of the eight wheels' code.</summary>
    public const string Code = "8523";

    /// <summary>
    /// The order is part of the puzzle: the colour numbers in Solution, the dabs and the sign
    /// sprites of the finished picture are all matched to it, counting from 0.
    /// </summary>
    public static readonly Color[] Palette = [.. new[] { 0xf7c945, 0x5a8fe0, 0xe0564a, 0x62b560, 0xb07ad6 }.Select(Color.Hex)];

    private static readonly Color Unpainted = Color.Hex(0xfff8ea);

    [Scene(Name)]
    private static void Write(Stage stage)
    {
        stage["Clouds"].Drifts();
        stage["Gulls"].Soars();
        Build(stage);
    }

    [Scene(Card)]
    private static void WriteCard(Stage stage) => BuildCard(stage.WithoutSwipes());

    public static void Build(Set set)
    {
        // Kept in the order of Solution, so that a part's index in the manager's list is also the
        // index of its answer.
        var parts = Array.ConvertAll(EaselManager.Solution, it => Tinted(set[it.Part], Unpainted).Forwards().Renderer);
        var dabs = set.Series("Dab").Select((dab, i) => Tinted(dab, Palette[i]).Named($"paletteColor{i + 1}").Forwards()).ToArray();
        var signs = set.Series("Sign");
        // A twin is made from the picture alone, so each dab's twin is tinted again. The twins are
        // placed before the originals are regrouped below, while these still stand where the
        // drawing has them.
        var colorsAtRest = set.Group("colorsCopy", [.. dabs.Select((dab, i) => Tinted(Twin(dab), Palette[i])), .. signs.Select(sign => Twin(sign).Shown())]);
        // The resting brush has the palette's second colour on its tip.
        var brushAtRest = Twin(set["Brush"]).Carries(Tinted(Twin(set["Tip"]), Palette[1]));
        var palletAtRest = Twin(set["Pallet"]).Named("palletCopy").Carries(colorsAtRest, brushAtRest);

        var colors = set.Group("colors", [.. dabs, .. signs.Select(sign => sign.Shown())]);
        var brush = set["Brush"].Named("easeBrush").Carries(set["Tip"].Shown());
        var pallet = set["Pallet"].Named("pallet").Carries(colors, brush);
        var whole = set["Whole"].Named("ColliderForCollectables").Forwards();

        set["Code"].Reads(Code, RoadDigits.Inked);
        var easel = new EaselManager
        {
            colliderForCollectables = whole.Collider,
            palletCollectable = Items.Picture(Items.Palette),
            brushCollectable = Items.Picture(Items.Brush),
            colorsCollectable = Items.Picture(Items.Colors),
            colors = [.. dabs.Select(dab => dab.Renderer)],
            parts = parts,
            pallet = pallet,
            colorsParent = colors,
            brush = brush,
            brushTip = set["Tip"].Renderer,
            palletCopy = palletAtRest,
            colorsParentCopy = colorsAtRest,
            brushCopy = brushAtRest,
            successCodes = set.Manager("EaselCode", new GameVisibilityMultiple(), set["Cartouche"].Shown(), set["Code"]),
            hintsPassPuzzleDisplayManager = set.PassButton,
        };
        set.Manager("EaselManager", easel, [.. parts.Select(part => part.Owner), pallet, whole]);

        SceneObject Twin(SceneObject thing) => set.Place(thing.Picture, thing);
    }

    public static void BuildCard(Set set)
    {
        ShowFinished(set["Face"]);
        set["LockPiece"].Offers(Items.LockTopPiece1);
        set.Root.Add(new EaseIndicationScratchSceneManager { scratchManager = set["Foil"].Named("EaselIndicationScratchimage").Scratches() });
    }

    /// <summary>Each part in its colour, and under the sign that the colour has on the palette.</summary>
    private static void ShowFinished(SceneObject face)
    {
        var art = Resources.Art(Name);
        var scale = face.Picture.Frame.Height / art["Canvas"].Frame.Height;
        // Shifted so that the canvas's own position falls on the face's origin: if the face is a
        // quarter as tall and the canvas stands at (100, 40) in its drawing, the holder goes to
        // (-25, -10), and 100 × 0.25 - 25 = 0.
        var canvas = face.Child("Finished", -art["Canvas"].Position * scale);
        canvas.LocalScale = new(scale);
        foreach (var (part, color) in EaselManager.Solution)
        {
            // Depths count from the face, so the layers keep the easel's order among themselves on
            // the card. The sign takes the order of the drawing, not that of its part.
            var painted = Tinted(Drawn.Place(art[part], canvas, face.Depth + art[part].Order), Palette[color]);
            painted.Child("Sign").Add(new SpriteRenderer { Sprite = art.Sprite($"Sign{color}"), Depth = face.Depth + art["Drawing"].Order });
        }
        Drawn.Place(art["Drawing"], canvas, face.Depth + art["Drawing"].Order);
    }

    private static SceneObject Tinted(SceneObject thing, Color color)
    {
        thing.Renderer.Color = color;
        return thing.Shown();
    }
}
