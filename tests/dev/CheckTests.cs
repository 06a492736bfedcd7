using Tamberin.Dev;

namespace Tamberin.Tests;

public class CheckTests
{
    [Fact]
    public void EachKindOfFaultInASceneIsOneFindingAndASoundSceneHasNone()
    {
        const string Faulty = "Scene_Test_Faulty", Sound = "Subscene_Test_Sound";
        var catalog = Workbench.Catalog()
            .Add(Sound, () => new SceneObject("Subscenable_Test_View_Sound").Add(new Settings { text = "locked", sounds = ["Zoom"] }))
            .Add(Faulty, () =>
            {
                Resources.LoadSprite("Sprites/Nothing");
                new SceneObject("Subscenable_Test_View_Gone") { Active = false }.Add(new Settings { text = "no_key", sounds = ["Hush"] });
                new SceneObject("Blank").Add<SpriteRenderer>();
                new SceneObject("Tight") { Size = new(20, 20) }.Add(new Label { Text = "Far too long" });
                new SceneObject("Fitting").With(new ScreenRatioAdapatorDelegate(), new ScreenRatioAdapatorDelegate());
                throw new InvalidOperationException("Badly written");
            });
        var folder = Directory.CreateTempSubdirectory("tamberin-");
        var findings = new Check(catalog, folder.FullName).Run([Faulty, Sound], []);
        folder.Delete(recursive: true);

        string[] expected =
        [
            "Sprites/Nothing", "Subscene_Test_Gone", "no_key", "Hush", "shows no picture", "overflows", "Badly written",
            "0 of LeftTopRightButtonsManager", "2 of ScreenRatioAdapatorDelegate", "no background",
        ];
        Assert.All(expected, fault => Assert.Single(findings, finding => finding.StartsWith(Faulty) && finding.Contains(fault)));
        Assert.DoesNotContain(findings, finding => finding.StartsWith(Sound));
    }

    private sealed class Settings : Component
    {
        public string text = "";
        public string[] sounds = [];
    }
}
