/*
 * Walks the loaded texts, one a frame, and sends each to a web translation service through the
 * replaceable Download. The answers gather as JSON lines, which are written together once the last
 * text is done. Each text is sent as English, whatever language is loaded. A failed request leaves
 * its own text empty or partial, and the walk goes on.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tamberin.Core;

// A developer's tool: a machine draft of the French file, written to the data folder and never read by the game.
public sealed partial class LocalizationManager
{
    /// <summary>Fetches a text by its address, holding up the frame.</summary>
    public Func<Uri, string> Download { get; set; } = address =>
    {
        // A request that outlasts ten seconds throws, and TranslateText catches it.
        using var client = new HttpClient { Timeout = TimeSpan.FromSeconds(10) };
        return client.GetStringAsync(address).GetAwaiter().GetResult();
    };

    public void GenerateRobotTranslation() => StartRoutine(GenerateRobotTranslationRoutine());

    public IEnumerator<Wait> GenerateRobotTranslationRoutine()
    {
        MyLog.Log(" start");
        var readable = new ContentJson(new JsonSerializerOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }).LocalizationItem;
        var lines = new List<string>();
        // A language loaded between frames fills a new dictionary, so this loop carries on
        // undisturbed over the old one.
        foreach (var (key, text) in Texts)
        {
            lines.Add(JsonSerializer.Serialize(new LocalizationItem(key, text == "" ? "" : TranslateText("en", "fr", text)), readable));
            yield return Wait.Frame;
        }
        DataFolder.Claim();
        DataFile.Write(Path.Combine(Game.DataFolder, FileOf("fr")), Encoding.UTF8.GetBytes($"{{\"items\":[\r\n{string.Join(",\r\n", lines)}\r\n]}}"),
            DataFile.SetAsideBeside);
        MyLog.Log($" end {Game.DataFolder}");
    }

    /// <summary>Gives as much as was translated before any failure; nothing unless an https host is set.</summary>
    public string TranslateText(string sourceLanguage, string targetLanguage, string sourceText)
    {
        MyLog.Log(sourceText);
        if (!Uri.TryCreate(GameConst.TRANSLATION_HOST, UriKind.Absolute, out var host) || host.Scheme != Uri.UriSchemeHttps)
            return "";
        (string Key, string Value)[] query =
            [("client", GameConst.TRANSLATION_CLIENT), ("sl", sourceLanguage), ("tl", targetLanguage), ("dt", "t"), ("q", sourceText)];
        // Escaping keeps a text's own signs out of the query's syntax: "a & b" is sent as
        // a%20%26%20b.
        var address = new Uri(host, "/translate?" + string.Join('&', query.Select(part => $"{part.Key}={Uri.EscapeDataString(part.Value)}")));

        var result = new StringBuilder();
        try
        {
            using var answer = JsonDocument.Parse(Download(address));
            // The root's first element lists segments, each opening with its translated piece:
            // [[["Bon"],["jour"]]] gives "Bonjour".
            foreach (var segment in answer.RootElement[0].EnumerateArray())
                result.Append(segment[0].GetString());
        }
        catch (Exception failure)
        {
            MyLog.LogWarning(failure.ToString());
        }
        MyLog.Log($"{result}");
        return result.ToString();
    }
}
