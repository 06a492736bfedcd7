/*
 * Bakes a content folder into an output folder, or with the proof command writes whole drawings as
 * PNG files. A plain run draws the pictures, then bakes the sounds into Audio, then copies the
 * remaining files. Both commands work inside ReportingFaults, which turns a fault in a drawing
 * into a message and exit code 1.
 */
using System.CommandLine;
using Tamberin.Baker;
using Tamberin.Sounds;

// Recursive lets the proof command take both folders too.
var content = new Option<string>("--content") { Recursive = true, Required = true };
var output = new Option<string>("--out") { Recursive = true, Required = true };
var names = new Argument<string[]>("drawings");
var show = new Option<string[]>("--show") { Description = "Hidden layers to show, by the start of their ids", AllowMultipleArgumentsPerToken = true };
var hide = new Option<string[]>("--hide") { Description = "Layers to leave out, by the start of their ids", AllowMultipleArgumentsPerToken = true };
var marks = new Option<bool>("--marks") { Description = "Outline marks and hit boxes" };

var proof = new Command("proof", "Writes whole drawings as PNG files.") { names, show, hide, marks };
proof.SetAction(line => ReportingFaults(() =>
{
    var art = new ArtFolder(Path.Combine(line.GetRequiredValue(content), "art"));
    var folder = Directory.CreateDirectory(line.GetRequiredValue(output)).FullName;
    var style = new Proof(line.GetValue(show) ?? [], line.GetValue(hide) ?? [], line.GetValue(marks));
    Parallel.ForEach(line.GetRequiredValue(names), name =>
    {
        var drawing = art.Drawings.GetValueOrDefault(Path.GetFileNameWithoutExtension(name)) ?? throw new DrawingException(name, 0, "no such drawing");
        style.Write(art, drawing, Path.Combine(folder, drawing.Name + ".png"));
    });
}));

var bake = new RootCommand("Turns drawings into pictures and recipes into sounds.") { content, output, proof };
bake.SetAction(line => ReportingFaults(() =>
{
    var (from, to) = (line.GetRequiredValue(content), line.GetRequiredValue(output));
    var pictures = new PictureBaker(new ArtFolder(Path.Combine(from, "art")), to).Bake();
    var sounds = SoundBaker.Bake(Path.Combine(to, "Audio"));
    CopyPlainFiles(from, to);
    Console.WriteLine($"Baked {pictures} pictures and {sounds} sounds.");
}));
return bake.Parse(args).Invoke();

static void CopyPlainFiles(string from, string to)
{
    foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories).Where(file => !file.EndsWith(".svg")))
    {
        var copy = Path.Combine(to, Path.GetRelativePath(from, file));
        Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
        File.Copy(file, copy, overwrite: true);
    }
}

// A parallel loop wraps what its body throws in an AggregateException, so the inner exception is
// tested first; a fault thrown outside a loop has none and is tested itself. Other exceptions pass
// through.
static int ReportingFaults(Action work)
{
    try
    {
        work();
        return 0;
    }
    catch (Exception fault) when ((fault.InnerException ?? fault) is DrawingException inDrawing)
    {
        Console.Error.WriteLine(inDrawing.Message);
        return 1;
    }
}
