/*
 * Checks the bytes of a save from three sides. What SaveWriter writes must come back through
 * SaveReader with the same values, types and shared references; the framework's own NrbfDecoder
 * must understand it; and cut, altered or circular data must be refused with InvalidDataException.
 * The first test goes through a running game and a restart, while the others work on bytes in
 * memory, with Sample as the material for the refusals.
 */
using System.Formats.Nrbf;
using System.Text;
using System.Text.Json;

namespace Tamberin.Tests;

public class SaveFormatTests
{
    [Fact]
    public void EveryKindOfValueAndTheWholeChainSurviveARestart()
    {
        using var game = TestGame.Open(hint: 1450, language: "ru");
        var saved = game.Saved;
        // Saved under two keys below, to show that both still lead to one list after loading.
        List<string> shared = ["a", "ü", "a"];
        saved.SaveBool("bool", true);
        saved.SaveInt("Bool", -7);
        saved.SaveString("text", "灯塔");
        saved.SaveString("none", null);
        saved.SaveVector3("vector", 1, 2.5f, -3);
        saved.SaveIntArray("ints", [1, 2]);
        saved.SaveFloatArray("floats", []);
        saved.SaveStringArray("texts", ["", "text"]);
        // Capacity 8 with two items: the unused slots must not come back as values.
        saved.SaveIntList("intList", new(8) { 4, 5 });
        saved.SaveStringList("list", shared);
        saved.SaveStringList("same list", shared);
        saved.SaveTriggerCollectableArray("triggers", [new() { name = "key", done = true }, new() { removeAfterUsage = false }]);
        saved.SetThemeVolume(0.25f);
        saved.SetSoundOn(false);
        saved.SetInventoryStartDisplayIndex(2);
        saved.PushToPreviousScenes(TestGame.View);
        saved.PushToPreviousScenes(GameConst.PERSISTENT_SCENE_NAME);
        HintsManager.instance.FindNextHint()!.hint2alreadyRevealed = true;
        // Both are taken before the restart. Kinds is needed because an int array and a list with
        // the same numbers look alike in JSON.
        var (before, kinds) = (Dump(saved.gameData), Kinds(saved.gameData));

        game.Restart(GameConst.PERSISTENT_SCENE_NAME);

        var data = game.Saved.gameData;
        // Were this the same object, the comparisons below would set the data against itself.
        Assert.NotSame(saved.gameData, data);
        Assert.Equal(before, Dump(data));
        Assert.Equal(kinds, Kinds(data));
        Assert.Equal(196, data.hintElements.Count);
        // Following the links from step 10 must meet the very objects in the dictionary, in order,
        // and not copies of them.
        Assert.Equal(data.hintElements.Values, data.hintElements[10].Onwards(), ReferenceEqualityComparer.Instance);
        Assert.Same(game.Saved.LoadStringList("list"), game.Saved.LoadStringList("same list"));

        // GameData keeps its values in fields, which the serializer skips by default. The chain
        // nests one level or more per step, so 196 steps exceed the default depth of 64.
        static string Dump(GameData data) => JsonSerializer.Serialize(data, new JsonSerializerOptions { IncludeFields = true, MaxDepth = 256 });
        static Type?[] Kinds(GameData data) => [.. data.openList.Values.Select(value => value?.GetType())];
    }

    [Fact]
    public void TheStreamHoldsTheCollectionsAsTheFrameworkNamesThem()
    {
        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(SaveWriter.Write(new GameData())));

        Assert.Equal(typeof(GameData).GetFields().Select(field => field.Name), root.MemberNames);
        Assert.True(root.GetClassRecord("inventoryItemNames")!.TypeNameMatches(typeof(List<string>)));
        Assert.True(root.GetClassRecord("previousScenes")!.TypeNameMatches(typeof(Stack<string>)));
        Assert.True(root.GetClassRecord("openList")!.TypeNameMatches(typeof(SortedList<string, object>)));
        // An empty dictionary is written without its KeyValuePairs member, so three names are
        // left.
        Assert.Equal(["Version", "Comparer", "HashSize"], root.GetClassRecord("hintElements")!.MemberNames);
    }

    [Fact]
    public void EveryTruncationIsRefused()
    {
        var bytes = SaveWriter.Write(Sample());
        // Assert.Throws wants this exact type, so an end-of-stream error or an index error at some
        // length would fail the test.
        for (var length = 0; length < bytes.Length; length++)
            Assert.Throws<InvalidDataException>(() => SaveReader.Read(bytes[..length]));
    }

    /// <summary>
    /// Each replacement is as long as what it replaces, so the length prefixes in the stream stay
    /// right and the reader meets the foreign name or type itself. The 7 in the last row is the
    /// "int" value of Sample.
    /// </summary>
    [Theory]
    [InlineData("GameData", "GameDate")]
    [InlineData("TriggerCollectable", "TriggerExecutables")]
    [InlineData("SortedList`2[", "SortedTree`2[")]
    [InlineData("removeAfterUsage", "removeAfterUsing")]
    [InlineData("\b\b\u0007\0\0\0", "\b\u000f\u0007\0\0\0")] // a boxed Int32 becomes a UInt32
    public void ForeignRecordsAreRefused(string ours, string theirs) =>
        Assert.Throws<InvalidDataException>(() => SaveReader.Read(Patched(ours, theirs)));

    [Fact]
    public void AnArrayLongerThanTheFileIsRefused()
    {
        // The two texts of the array become one run of 16 million nulls.
        var text = Encoding.Latin1.GetString(SaveWriter.Write(Sample()));
        // Read with the low byte first, 0 0 0 1 is 16,777,216. It stands once as the array's
        // length and once as the count of nulls, so the two agree and the size alone is wrong.
        var huge = text.Replace("\u0002\0\0\0\n\n", "\0\0\0\u0001\u000e\0\0\0\u0001");

        var failure = Assert.Throws<InvalidDataException>(() => SaveReader.Read(Encoding.Latin1.GetBytes(huge)));
        Assert.Contains("longer than the file", failure.Message);
    }

    [Fact]
    public void AChainThatRunsInACircleIsRefused()
    {
        var data = Sample();
        // Step 10 already leads to 20, so this closes the loop. The writer accepts it, and the
        // refusal comes from the reader.
        data.hintElements[20].next = data.hintElements[10];

        Assert.Contains("circle", Assert.Throws<InvalidDataException>(() => SaveReader.Read(SaveWriter.Write(data))).Message);
    }

    /// <summary>
    /// The tests that alter bytes rely on these values: the 7, the array of two nulls and the
    /// TriggerCollectable. Step 20 is one object, reached through the dictionary and through step
    /// 10.
    /// </summary>
    private static GameData Sample()
    {
        var last = new HintItem { id = 20 };
        return new()
        {
            hintElements = { [10] = new() { id = 10, next = last }, [20] = last },
            openList = { ["int"] = 7, ["texts"] = new string?[2], ["triggers"] = new[] { new TriggerCollectable() } },
        };
    }

    private static byte[] Patched(string ours, string theirs)
    {
        // Latin-1 maps each byte to one character and back, so the binary data passes through the
        // text unchanged.
        var text = Encoding.Latin1.GetString(SaveWriter.Write(Sample()));
        // Without this, a pattern no longer in the stream would leave the bytes unaltered, and the
        // failure would not show why.
        Assert.Contains(ours, text, StringComparison.Ordinal);
        return Encoding.Latin1.GetBytes(text.Replace(ours, theirs));
    }
}
