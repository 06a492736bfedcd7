/*
 * Draws sprites, masks, a line, a canvas label and tappable balloons in one scene. Write places
 * them all, with Show making each sprite object and the local Shape each mask. TapCounter, put on
 * both balloons, reports to the console, so input can be checked along with the picture.
 */
namespace Tamberin.Workshop;

/// <summary>A still card of all that the engine draws, to hold one host against another. Its two balloons print their taps.</summary>
public static class TestCard
{
    public const string Name = "Workshop_Engine_TestCard";

    [Scene(Name)]
    private static void Write()
    {
        var art = Resources.Art("Scene_Cliff_North");
        var (sky, balloon) = (art.Sprite("Background"), art.Sprite("Balloon0"));
        Show("Sky", sky, Vector2.Zero).Require<SpriteRenderer>().Color = Color.Hex(0x5fd0c0);
        // This picture and the next use the same cell and mask shape, so only the hides flag and
        // the position tell them apart.
        Show("Shown", sky.Cell(0, 1, 4, 3), new(-5, 2)).Mask = Shape(new(-5, 2), hides: false);
        Show("Hidden", sky.Cell(0, 1, 4, 3), new(5, 2)).Mask = Shape(new(5, 2), hides: true);
        Show("Left", balloon, new(-2, 0)).With(new BoxCollider(), new TapCounter());
        // The turn is set on the object that holds the collider, so this balloon tries taps on a
        // tilted box and the left one on an upright box.
        Show("Right", balloon, new(2, 0)).With(new BoxCollider(), new TapCounter()).Angle = 30;
        new SceneObject("Line").Add(new LineRenderer { Points = [new(-2, 1), new(0, 3), new(2, 1)] });

        var words = new SceneObject("Words", new SceneObject("Canvas").With(new Canvas())) { Position = new(960, 200), Size = new(1200, 240) };
        // The text mixes Latin, Cyrillic and Chinese, so a host lacking glyphs for one of them
        // shows it here.
        words.With(new Image { Color = Color.Hex(0x221d3a), CornerRadius = 20 }, new Label { Text = "The lamp is out. Лампа погасла. 灯塔的灯熄灭了。", FontSize = 90 });
        words.Add<TextInit>();

        Mask Shape(Vector2 at, bool hides) =>
            new SceneObject("Mask") { Position = at, LocalScale = new(2) }.Add(new SpriteMask { Sprite = balloon, Hides = hides });
    }

    private static SceneObject Show(string name, Sprite sprite, Vector2 at) =>
        new SceneObject(name) { Position = at }.With(new SpriteRenderer { Sprite = sprite });

    private sealed class TapCounter : Component
    {
        /// <summary>
        /// Each balloon has its own counter, which rises before printing, so its first tap prints
        /// 1.
        /// </summary>
        private int taps;

        protected override void OnStart()
        {
            // A headless host gets no ready line, though taps still print there.
            if (Game.Host is not HeadlessHost)
                Console.WriteLine($"{Name} ready");
        }

        protected override void OnTap() => Console.WriteLine($"{Name} {++taps}");
    }
}
