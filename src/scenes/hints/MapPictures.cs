namespace Tamberin.Scenery;

/// <summary>What the map's picture of a view is made of, for those who check it against the view.</summary>
public static class MapPictures
{
    /// <summary>The layers of the view's drawing that its picture on the map shows, by name, each where it stands.</summary>
    public static IReadOnlyList<(string Layer, Vector2 At)> LayersOf(string scene) =>
        HintBook.Views.TryGetValue(scene, out var view) ? [.. view.Compose().LayersShown.Select(pair => (pair.Layer.Name, pair.At))] : [];
}
