/*
 * Checks how GameItem reads its targets out of an object's name, and how MyLog labels, filters and
 * stores its lines. Each test opens a game of its own, because the log store and the managers are
 * reached through static members.
 */
namespace Tamberin.Tests;

public class NamesAndLogTests
{
    [Fact]
    public void ANameTellsWhereItLeads()
    {
        using var game = TestGame.Open();
        var bench = new GameItem("Subscenable_Cliff_South_Bench");

        // The subscene name leaves out the third word, South, while the parent scene keeps it and
        // leaves out Bench.
        Assert.Equal(("Subscene_Cliff_Bench", "Scene_Cliff_South"), (bench.getTargettedSubscene(), bench.getTargettedSubsceneParentScene()));
        Assert.Equal("Scene_WayToKorvel_Van", new GameItem("Scenable_Cliff_South_WayToKorvel_Van").getTargettedScene());
        Assert.Equal("Scene__", new GameItem("Scenable_a_b_c_d_e").getTargettedScene());
        Assert.Null(bench.getTargettedScene());
        game.ExpectError("is not scenable");
        Assert.Throws<ArgumentOutOfRangeException>(() => new GameItem("Scene_Cliff"));
    }

    [Fact]
    public void LinesBearTheirCallerAndTheStoreKeepsTheNewestThousand()
    {
        using var game = TestGame.Open();
        for (var i = 0; i < 1001; i++)
            MyLog.Log($"{i}");
        MyLog.LogWarning("last");

        // 1001 numbered lines and one warning make 1002, so 0 and 1 have dropped out. The newest
        // line comes first, and the range cuts the empty piece after the last newline.
        var lines = DebugLogStorageManager.GetInstance().GetContentAsString().Split(Environment.NewLine)[..^1];
        const string Caller = $"{nameof(NamesAndLogTests)}.{nameof(LinesBearTheirCallerAndTheStoreKeepsTheNewestThousand)}() ";
        Assert.Equal((1000, $">WARNING=>{Caller}last", $">{Caller}2"), (lines.Length, lines[0], lines[^1]));
    }

    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(true, true, 2)]
    [InlineData(false, true, 0)]
    public void AListedClassLogsOnlyErrorsAndAReleaseRunNothing(bool isDebug, bool logAll, int lines)
    {
        using var game = new TestGame { IsDebug = isDebug }.Start(new(TestGame.View));
        MyLog.logAll = logAll;
        game.Lines.Clear();
        AudioManager.instance.StopSound("Nothing");

        // The unknown sound logs one error, logAll adds a second line, and without debug even
        // logAll lets nothing through.
        Assert.Equal(lines, game.Lines.Count);
        if (isDebug)
            game.ExpectError(" sound not found : Nothing");
    }
}
