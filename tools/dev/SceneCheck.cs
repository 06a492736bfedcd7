using System.Collections;
using System.Reflection;

namespace Tamberin.Dev;

/// <summary>The checks of <c>./dev check</c> on the scene that is open. Inactive objects count: they show sooner or later.</summary>
public static class SceneCheck
{
    private static readonly HashSet<string> SoundNames = [.. SoundTable.Effects.Select(effect => effect.Name)];

    public static IEnumerable<string> Findings()
    {
        var things = Scenes.Roots.Where(root => !root.SurvivesSceneLoads).SelectMany(root => root.Tree()).ToList();
        var components = things.SelectMany(thing => thing.Components).ToList();
        var underlaid = Underlaid(things);
        return ViewFindings(components).Concat(
            from thing in things
            from finding in Target(thing.Name).Concat(thing.Components.SelectMany(component => Findings(component, underlaid)))
            select $"{thing.Path}: {finding}");
    }

    /// <summary>A main view says once where its arrows lead, and once what a wide screen stretches.</summary>
    private static IEnumerable<string> ViewFindings(List<Component> components)
    {
        var isView = GameItem.TryParse(Scenes.Active)?.IsAScene() == true;
        var arrows = components.OfType<LeftTopRightButtonsManager>().Count();
        var fittings = components.OfType<ScreenRatioAdapatorDelegate>().ToList();
        if (isView && arrows != 1)
            yield return $"holds {arrows} of {nameof(LeftTopRightButtonsManager)}, not one";
        if (fittings.Count > 1 || isView && fittings.Count == 0)
            yield return $"holds {fittings.Count} of {nameof(ScreenRatioAdapatorDelegate)}, not one";
        if (isView && fittings.Exists(fitting => fitting.backgroundToScale == null))
            yield return "names no background to stretch";
    }

    private static IEnumerable<string> Findings(Component component, HashSet<SpriteRenderer> underlaid) => component switch
    {
        Label label => Findings(label),
        SpriteRenderer { Sprite: null, IsActiveAndEnabled: true } blank when !underlaid.Contains(blank) && !IsFilledInPlay(component.Owner) =>
            ["shows no picture"],
        _ => Settings(component).SelectMany(setting => Findings(setting.Name, setting.Value)),
    };

    private static IEnumerable<string> Findings(Label label)
    {
        if (label.Overflows)
            yield return $"\"{label.Text}\" overflows its box";
        foreach (var character in label.Text.EnumerateRunes().Distinct().Where(rune => !label.Font.HasGlyph(rune)))
            yield return $"no glyph for '{character}'";
    }

    // A setting's name tells what kind of name it holds.
    private static IEnumerable<string> Findings(string setting, string value)
    {
        bool Holds(string word) => setting.Contains(word, StringComparison.OrdinalIgnoreCase);

        if (Holds("sound") && !SoundNames.Contains(value))
            return [$"{setting} names no sound: \"{value}\""];
        if ((Holds("text") || Holds("locali") || Holds("speeches")) && !LocalizationManager.instance.Texts.ContainsKey(value))
            return [$"{setting} is no text key: \"{value}\""];
        return Target(value);
    }

    private static IEnumerable<string> Target(string name)
    {
        var item = GameItem.TryParse(name);
        var scene = item == null ? null
            : item.IsScenable() ? item.getTargettedScene()
            : item.IsSubscenable() ? item.getTargettedSubscene()
            : item.IsPlayScene() && item.comp1 == null ? name
            : null;
        return scene == null || Scenes.Catalog.Contains(scene) ? [] : [$"leads to no scene: {scene}"];
    }

    private static bool IsFilledInPlay(SceneObject thing) => thing.Name.StartsWith("FishingHole");

    /// <summary>
    /// The cells that may show nothing: among the frontmost pictures drawn beneath each, where it stands, is one that belongs to
    /// the same thing as the cell and shows what it is while it is empty.
    /// </summary>
    private static HashSet<SpriteRenderer> Underlaid(List<SceneObject> things)
    {
        var renderers = things.SelectMany(thing => thing.Components.OfType<SpriteRenderer>()).Where(picture => picture.IsActiveAndEnabled).ToList();
        var pictures = renderers.Where(picture => picture.Sprite != null).ToList();
        return
        [
            .. from blank in renderers
               where blank.Sprite == null && blank.Owner.Parent != null
               let beneath = pictures.Where(picture => picture.Depth.CompareTo(blank.Depth) < 0 && picture.Bounds.Contains(blank.Owner.Position)).ToList()
               where beneath.Exists(own => own.Owner.Parent == blank.Owner.Parent && !beneath.Exists(other => other.Depth.CompareTo(own.Depth) > 0))
               select blank,
        ];
    }

    /// <summary>The texts in a component's public fields.</summary>
    private static IEnumerable<(string Name, string Value)> Settings(Component component) =>
        Held<string>(component).Where(setting => setting.Value != "");

    /// <summary>What a component's public fields hold of one kind, alone or in lists.</summary>
    private static IEnumerable<(string Name, T Value)> Held<T>(Component component) =>
        from field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
        let value = field.GetValue(component)
        from item in (value as IList)?.OfType<T>() ?? (value is T one ? [one] : [])
        select (field.Name, item);
}
