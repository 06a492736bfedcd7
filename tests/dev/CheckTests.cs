/*
 * Runs the scene checker over a catalog and looks through the findings it returns as lines of
 * text. The first test extends the workbench catalog with a scene full of deliberate faults and a
 * sound subscene, both built in memory with the help of a shared board and a small component. The
 * second takes the catalog as it stands and expects an empty list.
 */
using Tamberin.Dev;

namespace Tamberin.Tests;

public class CheckTests
{
    [Fact]
    public void EachKindOfFaultInASceneIsOneFindingAndASoundSceneHasNone()
    {
        const string Faulty = "Scene_Test_Faulty", Sound = "Subscene_Test_Sound";
        var catalog = Workbench.Catalog()
            .Add(Sound, () =>
            {
                // The object's name leads to Subscene_Test_Sound, which the catalog holds. Its
                // counterpart in the faulty scene leads to Subscene_Test_Gone, which is reported
                // even though that object is inactive.
                new SceneObject("Subscenable_Test_View_Sound").Add(new Settings { text = "locked", sounds = ["Zoom"] });
                Board(cells: [Vector2.Zero]);
            })
            .Add(Faulty, () =>
            {
                Resources.LoadSprite("Sprites/Nothing");
                new SceneObject("Subscenable_Test_View_Gone") { Active = false }.Add(new Settings { text = "no_key", sounds = ["Hush"] });
                new SceneObject("Blank").Add<SpriteRenderer>();
                Board(cells: [Vector2.Zero, new(10, 10)]);
                new SceneObject("Tight") { Size = new(20, 20) }.Add(new Label { Text = "Far too long" });
                new SceneObject("Fitting").With(new ScreenRatioAdapatorDelegate(), new ScreenRatioAdapatorDelegate());
                // Thrown last, so that the objects above already exist and their faults are
                // reported beside the exception.
                throw new InvalidOperationException("Badly written");
            });
        var folder = Directory.CreateTempSubdirectory("tamberin-");
        var findings = new Check(catalog, folder.FullName).Run([Faulty, Sound], []);
        folder.Delete(recursive: true);

        string[] expected =
        [
            "Sprites/Nothing", "Subscene_Test_Gone", "no_key", "Hush", "Blank: shows no picture", "Board/Cell1: shows no picture",
            "overflows", "Badly written",
            "0 of LeftTopRightButtonsManager", "2 of ScreenRatioAdapatorDelegate", "no background",
        ];
        // Single fails on two matches as well as on none, so a fault that is reported twice breaks
        // the test too.
        Assert.All(expected, fault => Assert.Single(findings, finding => finding.StartsWith(Faulty) && finding.Contains(fault)));
        Assert.DoesNotContain(findings, finding => finding.StartsWith(Sound) || finding.Contains("Cell0"));
    }

    [Fact]
    public void EveryShippedSceneAndTheWorkshopHaveNothingMissing()
    {
        using var folder = new ScratchFolder();
        var findings = new Check(Workbench.Catalog(), folder.Path).Run([]);
        Assert.True(findings.Count == 0, string.Join('\n', findings.Take(10).Append($"{findings.Count} findings")));
    }

    // Empty cells over their board's lamps, which cover only the middle.
    private static void Board(Vector2[] cells)
    {
        var board = new SceneObject("Board");
        board.Child("Lamps").Add(new SpriteRenderer { Sprite = Resources.Art("MatrixParts").Sprite("Lamps") });
        // Cell0 in the centre lies over the lamps and may go without a sprite, while Cell1 at (10,
        // 10) lies beyond them and is reported.
        foreach (var (cell, at) in cells.Index())
            board.Child($"Cell{cell}", at).Add(new SpriteRenderer { Depth = new(SortingLayer.Default, 1) });
    }

    private sealed class Settings : Component
    {
        public string text = "";
        public string[] sounds = [];
    }
}
