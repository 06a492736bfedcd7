namespace Tamberin.Tests;

/// <summary>The map gives nothing away: its picture of each view shows that view as the player first finds it in a whole game.</summary>
public sealed class MapPictureTests
{
    /// <summary>In the scene's units; a float or a sway stays inside it.</summary>
    private const float Reach = 0.12f;

    [Fact]
    public void Each_view_is_pictured_on_the_map_as_the_player_first_finds_it()
    {
        var views = MapMenu.Destinations.Select(destination => destination.Scene).ToHashSet();
        Dictionary<string, HashSet<string>> atFirst = [], everShown = [];
        HashSet<string> drifting = [];
        Recording.OfTheGame(usePass: true, atEachMove: move =>
        {
            if (!views.Contains(move.Scene) || Scenes.Find("Stage")?.Find("Set") == null)
                return;
            var shown = LayersShown(move.Scene);
            drifting.UnionWith(Scenes.FindAll<GameAnimationFloating>().SelectMany(thing => thing.Owner.GetAllInChildren<SpriteRenderer>())
                .Select(picture => $"{move.Scene} {picture.Sprite?.Name}"));
            atFirst.TryAdd(move.Scene, shown);
            everShown.TryAdd(move.Scene, []);
            everShown[move.Scene].UnionWith(shown);
        });

        Assert.Equal(views.Order(), atFirst.Keys.Order());
        List<string> faults = [];
        foreach (var (view, shown) in atFirst)
        {
            // What floats about on its own, as a butterfly, is wherever it happens to be.
            bool IsFixed(string layer) => !drifting.Contains($"{view} {Resources.Art(view)[layer].Sprite!.Name}");
            var pictured = MapPictures.LayersOf(view).Where(pair => Vector2.Distance(pair.At, Resources.Art(view)[pair.Layer].Position) <= Reach)
                .Select(pair => pair.Layer).ToHashSet();
            shown.RemoveWhere(layer => !IsFixed(layer));
            pictured.RemoveWhere(layer => !IsFixed(layer));
            faults.AddRange(pictured.Intersect(everShown[view]).Except(shown).Select(layer => $"{view}: the map shows {layer}, which the view does not at first"));
            faults.AddRange(shown.Except(pictured).Select(layer => $"{view}: the map leaves out {layer}, which the view shows at first"));
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults.Order()));
    }

    /// <summary>The layers of the view's drawing that the view draws in their own places.</summary>
    private static HashSet<string> LayersShown(string view)
    {
        var drawn = Scenes.Find("Stage")!.Find("Set")!.GetAllInChildren<SpriteRenderer>()
            .Where(picture => picture is { IsActiveAndEnabled: true, Sprite: not null, Color.A: > 0.05f })
            .Select(picture => (picture.Sprite!.Name, At: Sight.SetOfScene.ToLocal(picture.Owner.Position))).ToList();
        return [.. Resources.Art(view).Pictures.Where(layer => layer.Sprite is { } sprite
            && drawn.Exists(thing => thing.Name == sprite.Name && Vector2.Distance(thing.At, layer.Position) <= Reach)).Select(layer => layer.Name)];
    }
}
