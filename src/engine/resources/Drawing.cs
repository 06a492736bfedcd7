/*
 * Turns the index rows of one drawing into pictures placed in world units about the middle of its
 * stage. The constructor reads the rows once, and their order becomes the order from back to
 * front. Lookups by id then go through a dictionary; an unknown id throws, as does asking a mark
 * for its sprite.
 */
namespace Tamberin.Engine;

/// <summary>The baked layers of one SVG, from back to front.</summary>
public sealed class Drawing
{
    private readonly Dictionary<string, Picture> byName;

    internal Drawing(string name, IEnumerable<string[]> rows)
    {
        Name = name;
        Pictures = [.. rows.Select(Read)];
        // Throws if two rows share an id.
        byName = Pictures.ToDictionary(picture => picture.Name);
    }

    public string Name { get; }
    public IReadOnlyList<Picture> Pictures { get; }

    public Picture this[string id] => byName.GetValueOrDefault(id) ?? throw new KeyNotFoundException($"The drawing {Name} has no layer \"{id}\".");

    public bool Has(string id) => byName.ContainsKey(id);

    public Sprite Sprite(string id) => this[id].Sprite ?? throw new KeyNotFoundException($"\"{id}\" of the drawing {Name} is only a mark.");

    /// <summary>The layers named <paramref name="stem"/> and a number, as they lie in the drawing.</summary>
    public Picture[] Series(string stem) =>
        [.. Pictures.Where(picture => picture.Name.StartsWith(stem, StringComparison.Ordinal) && int.TryParse(picture.Name.AsSpan(stem.Length), out _))];

    public Sprite[] Sprites(string stem) => [.. Series(stem).Select(picture => Sprite(picture.Name))];

    // A row of the baker's index: drawing, id, picture, frame, scale, pivot, hit box, stage, hidden, resource path.
    private static Picture Read(string[] row, int order)
    {
        var stage = Numbers(row[7]);
        var (frame, scale, pivot) = (Box(Numbers(row[3])), Numbers(row[4])[0], Numbers(row[5]));
        var position = Point(pivot[0], pivot[1]);
        Sprite? sprite = null;
        if (row[2] != "")
        {
            // Frame size times scale, in whole pixels and at least one each way: 10.4 by 0.2 at
            // scale 2 gives 21 by 1.
            var pixels = Vector2.Max(Vector2.One, Vector2.Round(new Vector2(Numbers(row[3]).AsSpan(2)) * scale));
            var texture = Texture.Baked(Resources.FileOf($"pictures/{row[2]}{PixelFile.Extension}"), (int)pixels.X, (int)pixels.Y);
            sprite = new Sprite(row[1], texture, Engine.Sprite.UnitPixels * scale) with { Pivot = (position - frame.Min) / frame.Size };
        }
        return new(row[1], sprite, position, frame, Box(Numbers(row[6])), order, row[8] != "");

        // Moves the origin to the stage's middle and turns y upward: on a stage of 0 0 200 100,
        // the point 150, 20 becomes 50, 30 before the division.
        Vector2 Point(float x, float y) => new Vector2(x - stage[0] - stage[2] / 2, stage[1] + stage[3] / 2 - y) / Engine.Sprite.UnitPixels;

        Rect Box(float[] box) => new(Point(box[0], box[1] + box[3]), Point(box[0] + box[2], box[1]));
    }

    /// <summary>
    /// An empty column throws, so even a mark needs its numbers.
    /// </summary>
    private static float[] Numbers(string words) => Array.ConvertAll(words.Split(' '), float.Parse);
}
