/*
 * Drives the basement puzzles and the easel on the road by taps and drags, then checks the
 * pictures on screen, the toasts and the saved success flags. A test opens its scene at a hint
 * number, on which the starting progress depends, and looks scene objects up by name through the
 * helpers inherited from StageTest. Where a test calls Revisit or Restart, the later checks
 * concern what the game has kept, so objects are looked up afresh after it. The last two helpers
 * read a bulb or a colour from the scene that is open at that moment.
 */
using static Tamberin.Core.KorvelBasementSuccessesEasyAccess;
using static Tamberin.Core.WayToKorvelSuccessesEasyAccess;

namespace Tamberin.Tests;

public class PastimeTests : StageTest
{
    private const string Front = GameConst.SCENE_BASEMENT_FRONT;
    private const string Bulbs = "Subscene_KorvelBasement_BulbsCouplePuzzle";
    private const string BulbsOpener = "Subscenable_KorvelBasement_Front_BulbsCouplePuzzle";
    private const string Easel = "Subscene_WayToKorvel_Easel";

    /// <summary>
    /// Looked up at each use, so it belongs to the scene that is open then and not to one from
    /// before a reload.
    /// </summary>
    private HintsPassPuzzleDisplayManager PassButton => Played.Find<HintsPassPuzzleDisplayManager>();

    [Fact]
    public void TheCircuitLiesClearOfThePapersWhichAreDraggedOffThePieceAndStayOnTheCorkWhereTheyAreLeft()
    {
        Launch("Subscene_KorvelBasement_Billboards", hint: 2120);
        var papers = Played.Find<RDBBillboardManager>().Owner.Children
            .Where(thing => thing.Name.StartsWith("Paper", StringComparison.Ordinal)).ToList();
        var switches = Find("Switches").Picture.Frame;
        // Twenty-four points spread evenly over the switches' picture, from its Min corner at (0,
        // 0) to its Max corner at (7, 2). The divisors are floats because whole-number division
        // would collapse nearly all of them onto the edges.
        var circuit = from x in Enumerable.Range(0, 8)
                      from y in Enumerable.Range(0, 3)
                      select Vector2.Lerp(switches.Min, switches.Max, new Vector2(x / 7f, y / 2f));
        // The count comes first because the next assertion would pass on an empty list.
        Assert.Equal(7, papers.Count);
        Assert.DoesNotContain(papers, paper => circuit.Any(paper.Collider.Contains));

        // It peeks out from under the paper's edge.
        var bounds = Find(Items.BalloonPiece11).Collider.Bounds;
        // A point just inside the piece's right edge, at half its height. The paper must cover it
        // at first and be clear of it after the drag.
        var piece = new Vector2(bounds.Max.X - 0.1f, bounds.Center.Y);
        var cover = Find("Paper6");
        Assert.True(cover.Collider.Contains(piece));
        Drag(PointOn("Paper6"), new(900, 0), frames: 60);
        var left = cover.Position;
        Assert.False(cover.Collider.Contains(piece));
        // The paper's right edge has to end between the hidden point and the cork's right edge, so
        // it was moved far enough yet did not slide off the board.
        Assert.InRange(cover.Renderer.Bounds.Max.X, piece.X, Find("Cork").Position.X + Find("Cork").Picture.Frame.Width / 2);
        Assert.Equal(2, Played.TimesPlayed(GameConst.SOUND_BILLBOARDS_PAPER_MOVE));

        Revisit();
        Assert.Equal(left, Find("Paper6").Position);
        Tap(Items.BalloonPiece11);
        Assert.True(Saved.isInInventory(Items.BalloonPiece11));
    }

    [Fact]
    public void OnlyTheCableLightsTheBulbsAndOpensTheirBoard()
    {
        Launch(Front, hint: 2020);
        Tap("PowerCableColliderToPlaceIt");
        Assert.Equal(Texts.Of(GameConst.LOCALIZATION_MUST_BE_POWERED_ON), Toast);
        // Because of the "or" inside Assert.False, both the light and the way to the board must be
        // missing.
        Assert.False(Bulb("BulbMale1").bulbOn.Enabled || Sees(BulbsOpener));

        Select(Items.PowerCable);
        Tap("PowerCableColliderToPlaceIt");
        Assert.True(Bulb("BulbMale1").bulbOn.Enabled);
        Tap(BulbsOpener);
        Played.UntilScene(Bulbs);
    }

    [Fact]
    public void TheBulbsKeepOneDealAtEveryVisitInThePicturesThatTheHintNames()
    {
        Played = TestGame.Open(Bulbs, hint: 2030, from: Front);
        var dealt = Looks();
        Assert.Equal(14, dealt.Distinct().Count());
        // Another seed would very likely give another deal, so equal looks after the restart show
        // that the first deal was kept and not dealt again.
        Played.Seed++;
        Played.Restart();
        Assert.Equal(dealt, Looks());

        // Sorting by name makes two readings comparable, whatever order the scene returns its
        // bulbs in. The projection also asserts, for each male bulb, that its glass and filament
        // pictures match its type numbers.
        string[] Looks() => [.. Scenes.FindAll<BulbCouplePuzzleBulb>().Where(bulb => bulb.Name.StartsWith("BulbMale")).OrderBy(bulb => bulb.Name).Select(bulb =>
        {
            Assert.Equal(($"Glass{bulb.bulbType}", $"Filament{bulb.filamentType}"), (bulb.bulb.Sprite!.Name, bulb.filament.Sprite!.Name));
            return $"{bulb.bulbType} {bulb.filamentType}";
        })];
    }

    [Fact]
    public void TwinsGoDarkForGoodAndTheSolvedBoardFlashesTheCode()
    {
        Played = TestGame.Open(Bulbs, hint: 2030, from: Front);
        // Two males in a row, one male tapped twice, and a short drag that begins on a male must
        // all leave nothing selected and nothing matched.
        Tap("BulbMale1", "BulbMale2", "BulbMale3", "BulbMale3");
        Drag(PointOn("BulbMale4"), new(40, 0));
        Assert.DoesNotContain(Scenes.FindAll<BulbCouplePuzzleBulb>(), bulb => bulb.isSelected || bulb.isSuccessful);

        Tap("BulbMale1", "BulbFemale1");
        Revisit();
        // Exactly this couple is dark after the revisit; a third dark bulb would fail the
        // comparison as surely as a missing one.
        Assert.Equal(["BulbFemale1", "BulbMale1"], Scenes.FindAll<BulbCouplePuzzleBulb>().Where(it => !it.bulbOn.Enabled).Select(it => it.Name).Order());
        // Couple 1 is already matched, so thirteen remain. The board scrolls, hence a long drag
        // one way before each male is tapped and back again before its female.
        for (var couple = 2; couple <= 14; couple++)
        {
            Drag(new(900, 900), new(0, -800));
            Tap($"BulbMale{couple}");
            Drag(new(900, 200), new(0, 800));
            Tap($"BulbFemale{couple}");
        }
        Played.UntilScene(Front);
        Assert.False(Sees(BulbsOpener));

        Revisit();
        var (glow, seen) = (Bulb("BulbMale7").bulbOn, new List<Color>());
        while (seen.Count < 19)
        {
            // Waiting for the light to come on and then to go off records one colour per flash,
            // not per frame, so two flashes of the same colour in a row count as two.
            Played.Until(() => glow.Enabled);
            seen.Add(glow.Color);
            Played.Until(() => !glow.Enabled);
        }
        // CountBy lists the colours in the order in which they first appear. The last flash has
        // the first one's colour, so the first eighteen hold 4, 2, 7 and 5 flashes, and the
        // nineteenth begins the round again.
        Assert.Equal([5, 2, 7, 5], seen.CountBy(color => color).Select(it => it.Value));
        Assert.Equal(seen[0], seen[^1]);
    }

    [Fact]
    public void TheBoardsChevronsLightOnTheSideWhereBulbsAreHidden()
    {
        Played = TestGame.Open(Bulbs, hint: 2030, from: Front);
        // The screen distance between two rails serves as the unit, so the drags below scale with
        // the view instead of relying on fixed pixels.
        var upwards = Played.PointOf(Find("Rail0")) - Played.PointOf(Find("Rail1"));
        Assert.Equal((true, false), (Sees("MoreBelow"), Sees("MoreAbove")));
        Drag(new(900, 540), upwards * 0.1f);
        Assert.Equal((true, true), (Sees("MoreBelow"), Sees("MoreAbove")));
        // The two drags add up to 0.6 of the distance, which reaches the lower end. The next one
        // goes back by the whole distance, more than was scrolled, and so ends at the top.
        Drag(new(900, 540), upwards * 0.5f);
        Assert.Equal((false, true), (Sees("MoreBelow"), Sees("MoreAbove")));
        Drag(new(900, 540), -upwards);
        Assert.Equal((true, false), (Sees("MoreBelow"), Sees("MoreAbove")));
    }

    [Fact]
    public void TheEaselWantsItsPaletteFirstAndTheCardBeforeAnyStroke()
    {
        Launch(Easel, hint: 2370);
        Use(Items.Brush);
        Assert.Equal(Texts.Of(GameConst.LOCALIZATION_MISSING_FIRST), Toast);
        // The order matters: the brush was refused a moment ago and is accepted only after the
        // palette and the colours.
        Array.ForEach([Items.Palette, Items.Colors, Items.Brush], Use);
        Assert.True(Sees("pallet") && Sees("colors") && Sees("easeBrush"));

        var blank = ColorOf("seaColor");
        Tap("seaColor");
        Assert.Equal(Texts.Of(GameConst.LOCALIZATION_MISSING_CLUE), Toast);
        Assert.Equal(blank, ColorOf("seaColor"));
        Assert.False(PassButton.Owner.IsActive);

        void Use(string item)
        {
            Played.Select(item);
            Tap("ColliderForCollectables");
        }
    }

    [Fact]
    public void AHalfPaintedPictureIsKeptAndAFinishedOneTakesNoMorePaint()
    {
        Launch(Easel, hint: 2410);
        Tap("paletteColor5", "seaColor");
        // Colours in Solution count from zero and the palette's buttons from one, so colour 3 is
        // taken from paletteColor4. The last entry is left out to keep the picture unfinished.
        foreach (var (part, color) in EaselManager.Solution[..^1])
            Tap($"paletteColor{color + 1}", part);
        Revisit();
        Assert.False(IsEaselPaintingCompleted());
        Assert.Equal(ColorOf("paletteColor5"), ColorOf("seaColor"));

        // The brush comes back loaded with blue.
        Tap("seaColor", "sunColor");
        Assert.True(IsEaselPaintingCompleted());
        // The sea's stroke completes the picture, so the sun's tap must change nothing. Had it
        // painted with the same brush, the two colours would be equal.
        Assert.NotEqual(ColorOf("seaColor"), ColorOf("sunColor"));
        Assert.True(Played.Find<EaselManager>().successCodes.isVisible);
    }

    [Fact]
    public void TheCardIsScratchedByHandAndTheRodIsTakenOnce()
    {
        Launch("Subscene_KorvelBasement_EaselIndication", hint: 2130);
        // Rows 50 pixels apart from 330 to 880 allow at most twelve strokes. The loop stops early
        // once the card counts as scratched, and the assertion after it catches the case where
        // twelve were not enough.
        for (var y = 330; y < 900 && !IsEaselIndicationScratchCompleted(); y += 50)
            Drag(new(400, y), new(800, 0));
        Assert.True(IsEaselIndicationScratchCompleted());

        Played.Load("Scene_KorvelBasement_Left");
        Assert.False(Sees("EaselIndicationScratchimage"));
        Tap("FishingRod");
        Revisit();
        Assert.True(Saved.isInInventory(Items.FishingRod));
        Assert.False(Sees("FishingRod"));
    }

    private BulbCouplePuzzleBulb Bulb(string name) => Find(name).Require<BulbCouplePuzzleBulb>();

    private Color ColorOf(string name) => Find(name).Renderer.Color;
}
