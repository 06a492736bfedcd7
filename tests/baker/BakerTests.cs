/*
 * Runs the baker over small drawings in a scratch folder and checks how many pictures it bakes,
 * what it lists in pictures.tsv and how it refuses malformed input. Bake rewrites a shared drawing
 * and one with the layers through Write, then starts a new PictureBaker on the same folder, so a
 * later call in a test meets what the earlier one left.
 */
using Tamberin.Baker;
using Tamberin.Dev;

namespace Tamberin.Tests;

public sealed class BakerTests : IDisposable
{
    private const string Square = """<g id="Square"><rect x="10" y="20" width="30" height="40" fill="url(#paint)"/></g>""";

    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_layer_is_trimmed_and_baked_again_only_when_it_or_what_it_uses_changes()
    {
        const string Dot = """<g id="Dot"><circle cx="70" cy="70" r="5"/></g>""";
        Assert.Equal(2, Bake(Square + Dot));
        // The box is the square's x, y, width and height, and the pair further on is its middle:
        // 10 + 30 / 2 = 25 and 20 + 40 / 2 = 40.
        Assert.Contains("\t10 20 30 40\t1\t25 40\t", File.ReadLines(Path.Combine(folder.Path, "pictures.tsv")).First());
        Assert.Equal(0, Bake(Dot + Square));
        // Only the square is filled from the shared gradient, so a new stop colour bakes one layer
        // and leaves the dot.
        Assert.Equal(1, Bake(Dot + Square, paint: "blue"));
        // Still two files: the blue square's picture has not been added beside the red one's.
        Assert.Equal(2, Directory.GetFiles(Path.Combine(folder.Path, "pictures")).Length);
    }

    [Theory]
    [InlineData("""<g id="A"><rect></g>""")]
    [InlineData("""<g id="A"><use href="#nothing"/></g>""")]
    [InlineData("""<g id="A"><path d="M0 0 what"/></g>""")]
    [InlineData("""<g id="A" data-hit="1 2"><circle r="9"/></g>""")]
    [InlineData("""<g id="A"><text>word</text></g>""")]
    [InlineData("""<g id="A"/>""")]
    [InlineData(Square + Square)]
    public void A_malformed_drawing_is_refused_with_its_file_and_line(string layers) =>
        Assert.Contains("Drawing.svg(2): error", Assert.ThrowsAny<Exception>(() => Bake(layers)).Message);

    private int Bake(string layers, string paint = "red")
    {
        Write("shared/common.svg", $"""<defs><linearGradient id="paint"><stop stop-color="{paint}"/></linearGradient></defs>""");
        Write("place/Drawing.svg", layers);
        return new PictureBaker(new ArtFolder(folder.Path), folder.Path).Bake();
    }

    private void Write(string file, string content)
    {
        var path = Path.Combine(folder.Path, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // The root's opening tag takes the first line, so the layers begin on the second, the one
        // that the refusals must name.
        File.WriteAllText(path, $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 100 100\">\n{content}\n</svg>");
    }
}
