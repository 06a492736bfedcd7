/*
 * Runs LocalizationManager inside a test game: a chosen language across a restart, a missing key,
 * and the French draft that GenerateRobotTranslation writes. For the draft, Download is replaced
 * by a function with a fixed reply, so no server is reached. The draft is written as the game
 * steps, so a test steps it once per text and once more before looking for the file.
 */
using System.Text.Json;

namespace Tamberin.Tests;

public class TextTests
{
    private static LocalizationManager Texts => LocalizationManager.instance;

    [Fact]
    public void TheChosenLanguageComesBackAndAMissingKeyIsEmpty()
    {
        using var game = TestGame.Open();
        Texts.LoadLocalizedTextFrench();
        game.Restart();

        Assert.Equal("Commencer", Texts.GetLocalizedValue(GameConst.LOCALIZATION_START_GAME));
        Assert.Equal("", Texts.GetLocalizedValue("no_such_key"));
        game.ExpectError("not found for key:no_such_key");
    }

    [Theory]
    [InlineData("https://translate.invalid", true)]
    [InlineData("http://translate.invalid", false)]
    [InlineData("", false)]
    public void TheTranslationToolAsksOnlyAnHttpsHostAndKeepsAwkwardTextsWhole(string host, bool asks)
    {
        using var game = TestGame.Open();
        var asked = new List<Uri>();
        Texts.Download = address =>
        {
            asked.Add(address);
            // The first strings of the two inner pairs are joined to a},b:[{c}]" as the value;
            // their brackets and quote would break a reader that splits the reply by punctuation.
            return """[[["a},b:[{", "x"], ["c}]\"", "y"]]]""";
        };
        Environment.SetEnvironmentVariable("TAMBERIN_TRANSLATION_HOST", host);
        Texts.GenerateRobotTranslation();
        game.Step(Texts.Texts.Count + 1);
        // The variable belongs to the whole process, so it is cleared before another test can meet
        // it.
        Environment.SetEnvironmentVariable("TAMBERIN_TRANSLATION_HOST", null);

        var file = File.ReadAllText(Path.Combine(game.DataFolder, "localizedText_fr.json"));
        Assert.Equal(Texts.Texts.Count + 2, file.Split("\r\n").Length);
        Assert.All(JsonSerializer.Deserialize<LocalizationData>(file)!.items, item => Assert.Equal(asks ? "a},b:[{c}]\"" : "", item.value));
        Assert.Equal(asks, asked.Any(address => address.PathAndQuery == "/translate?client=&sl=en&tl=fr&dt=t&q=Are%20you%20sure%3F"));
    }

    [Fact]
    public void TheTranslationToolWritesNoDraftInAFolderThatAnotherRunHasTaken()
    {
        using var game = TestGame.Open();
        Texts.Download = _ => """[[["x", "y"]]]""";
        game.MayWriteInFolder = false;
        Texts.GenerateRobotTranslation();
        game.Step(Texts.Texts.Count + 1);

        Assert.False(File.Exists(Path.Combine(game.DataFolder, "localizedText_fr.json")));
        game.ExpectError("has taken");
        game.MayWriteInFolder = true;
    }
}
