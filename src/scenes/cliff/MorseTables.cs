namespace Tamberin.Scenery;

/// <summary>The three printed tables from which the balloons' calls are read and answered.</summary>
internal static class MorseTables
{
    private const int SignsATable = 8;

    /// <summary>The bench answers more calls than the balloons make, so that the player has to go and look at them.</summary>
    private static readonly (int Call, int[] Answer)[] Replies =
    [
        (0, [7, 13, 4]), (CliffBalloonMorseManager.Calls[1], CliffSpotlightManager.Answers[1]),
        (CliffBalloonMorseManager.Calls[0], CliffSpotlightManager.Answers[0]), (12, [1, 14, 6]),
        (6, [5, 0, 9]), (14, [8, 3, 13]),
    ];

    /// <summary>Eight signs with their signals, in two columns.</summary>
    public static SceneObject ShowSignals(SceneObject mark, int firstSign)
    {
        foreach (var (i, line) in mark.Cells(2, SignsATable / 2).Index())
            ShowSignals(line, sign: firstSign + i, line.Picture.Frame.Width / 4.6f);
        return mark;
    }

    public static SceneObject ShowReplies(SceneObject mark)
    {
        foreach (var (line, (call, answer)) in mark.Cells(2, Replies.Length / 2).Zip(Replies))
        {
            var scale = line.Picture.Frame.Width / 5.6f;
            Print(line, $"Sign{call}", -2.05f, scale, Color.Hex(0xb8382f));
            Print(line, "Arrow", -1.05f, scale, Color.Hex(0x8a4a3a));
            foreach (var (i, sign) in answer.Index())
                Print(line, $"Sign{sign}", 1.02f * i - 0.05f, scale, CliffParts.Ink);
        }
        return mark;
    }

    private static void ShowSignals(SceneObject line, int sign, float scale)
    {
        Print(line, $"Sign{sign}", -1.6f, scale, Color.Hex(0xb8382f));
        foreach (var (i, signal) in CliffSpotlightManager.morseBips[sign].Index())
            Print(line, signal == 1 ? "Long" : "Short", 0.74f * i - 0.55f, scale, CliffParts.Ink);
    }

    private static void Print(SceneObject line, string part, float x, float scale, Color ink) =>
        line.Bears(CliffParts.Art.Sprite(part), new(x * scale, 0), scale, ink);
}
