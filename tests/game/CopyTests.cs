using static Tamberin.Tests.Sight;

namespace Tamberin.Tests;

/// <summary>
/// What a view shows of a close-up is what the close-up shows. Every display-only copy that the walkthrough passes is tapped as a player
/// would tap it, and what it shows is held against the close-up that the tap opens, from the same save.
/// </summary>
public sealed class CopyTests
{
    /// <summary>How far beyond a copy's outline a part of the close-up may reach and still count as within it.</summary>
    private const float Slack = 0.05f;

    /// <summary>What a close-up shows that is none of what it copies: birds that soar past, and the prompt to scroll a board.</summary>
    private static readonly string[] Scenery = ["Gulls", "MoreBelow"];

    /// <summary>Each copy of the game, in the view where it stands, and each close-up that a tap on it opened.</summary>
    private static readonly string[] Pairs =
    [
        "Balloons/HyperbaricChamberBallonsPuzzleCopy in Scene_KorvelRDC_Right: Subscene_KorvelRDC_HyperbaricChamberMainPanel",
        "BillboardsCopy/BillboardsCopy in Scene_KorvelBasement_Front: Subscene_KorvelBasement_Billboards",
        "BulbsCopy/BulbsCouplePuzzleCopy in Scene_KorvelBasement_Front: Subscene_KorvelBasement_BulbsCouplePuzzle",
        "BulbsWheels/HyperbaricChamberBulbsCodeCopy in Scene_KorvelRDC_Right: Subscene_KorvelRDC_HyperbaricChamberMainPanel",
        "BulbsWheels/HyperbaricChamberBulbsCodeCopy in Subscene_KorvelRDC_HyperbaricChamberMainPanel: Subscene_KorvelRDC_HyperbaricChamberBulbsCode",
        "CageWhole/BirdsCageCopy in Scene_KorvelOutside_Front: Subscene_KorvelOutside_BirdsCage",
        "CardCopy/EaselIndicationCopy in Scene_KorvelBasement_Left: Subscene_KorvelBasement_EaselIndication",
        "CargoCopy/CargoPuzzleCopy in Scene_KorvelBasement_Left: Subscene_KorvelBasement_CargoFrame",
        "ChipFace/SeeDownwardsPuzzleFrameCopy in Scene_KorvelRDC_Left: Subscene_KorvelRDC_SeeDownwardsPuzzleFrame",
        "Copy/CargoPuzzleCopy in Subscene_KorvelBasement_CargoFrame: Subscene_KorvelBasement_CargoPuzzle",
        "Copy/FrontDoorLockPuzzleCopy in Subscene_KorvelOutside_FrontDoorLock: Subscene_KorvelOutside_FrontDoorLockPuzzle",
        "DresserArea/DresserCopy in Scene_Cliff_West: Subscene_Cliff_Dresser",
        "DresserArea/DresserCopy/DresserDrawers/DresserDrawer1/CodeLock/CodeWheels/DresserCodeCopy in Scene_Cliff_West: Subscene_Cliff_Dresser",
        "DresserDrawers/DresserDrawer1/Subscenable_Cliff_West_DresserCode/CodeWheels/DresserCodeCopy in Subscene_Cliff_Dresser: Subscene_Cliff_DresserCode",
        "EaselCanvas/EaselCopy in Scene_WayToKorvel_FullView: Subscene_WayToKorvel_Easel",
        "FindFishesCopy/FindFishesCopy in Scene_KorvelBasement_Right: Subscene_KorvelBasement_FindFishes",
        "LibraryCabinetLeftWing/ButtonsCopy/LibraryCabinetPlaceButtonsCopy in Scene_KorvelBasement_Back: Subscene_KorvelBasement_LibraryCabinetPlaceButtons",
        "LibraryCabinetLeftWing/CursorsCopy/LibraryCabinetAlignCursorsCopy in Scene_KorvelBasement_Back: Subscene_KorvelBasement_LibraryCabinetAlignCursors",
        "LibraryCabinetLeftWing/MasksCopy/LibraryCabinetMaskStatuesCopy in Scene_KorvelBasement_Back: Subscene_KorvelBasement_LibraryCabinetMaskStatues",
        "MatrixAddSubPuzzleManager in Subscene_KorvelRDC_MatrixAddSubFullView: Subscene_KorvelRDC_MatrixAddSubLevel1",
        "MatrixPanels/MatrixAddSubFullViewCopy in Scene_KorvelRDC_Back: Subscene_KorvelRDC_MatrixAddSubFullView",
        "MatrixPanels/MatrixAddSubFullViewCopy/MatrixAddSubPuzzleManager in Scene_KorvelRDC_Back: Subscene_KorvelRDC_MatrixAddSubFullView",
        "PipesCopy/PipePuzzleCopy in Scene_KorvelBasement_Right: Subscene_KorvelBasement_PipePuzzle",
        "PlanBadge/HyperbaricChamberTrapWiredBoxCopy in Subscene_KorvelRDC_InsideCabineWiredBox: Subscene_KorvelRDC_HyperbaricChamberTrapWiredBox",
        "PlanBadge/InsideCabineWiredBoxCopy in Subscene_KorvelRDC_HyperbaricChamberTrapWiredBox: Subscene_KorvelRDC_InsideCabineWiredBox",
        "RDCsafeManager in Scene_KorvelRDC_Left: Subscene_KorvelRDC_SafeInside",
        "RDCsafeManager/SafeColumns/SafeSwapColumnsPuzzleCopy in Scene_KorvelRDC_Left: Subscene_KorvelRDC_SafeSwapColumnsPuzzle",
        "RightWing/MiddleLock/Enamel/MainGridMiddleLockCopy in Subscene_Cliff_MainGrid: Subscene_Cliff_MainGridMiddleLock",
        "ScreenArea/Cliff_SpotlightScreenPuzzleDelegate in Scene_Cliff_North: Subscene_Cliff_SpotlightScreen",
        "ScreenCopy/VanScreenCopy in Subscene_WayToKorvel_VanInterior: Subscene_WayToKorvel_VanScreen",
        "SmokerCopy/EnfumoirCopy in Scene_KorvelBasement_Left: Subscene_KorvelBasement_Enfumoir",
        "Subscenable_Cliff_North_BinocularScreen/BinocularScreenCopy in Subscene_Cliff_BinocularZoom: Subscene_Cliff_BinocularScreen",
        "Subscenable_Cliff_North_SpoghtlightScreenPuzzle/Cliff_SpotlightScreenPuzzleDelegate in Subscene_Cliff_SpotlightScreen: Subscene_Cliff_SpoghtlightScreenPuzzle",
        "Subscenable_Cliff_South_MainGrid/MainGridCopy in Scene_Cliff_South: Subscene_Cliff_MainGrid",
        "Subscenable_Cliff_South_MainGrid/MainGridCopy/RightWing/MiddleLock/Enamel/MainGridMiddleLockCopy in Scene_Cliff_South: Subscene_Cliff_MainGrid",
        "Subscenable_KorvelOutside_Right_BirdsPuzzle/BirdsPuzzleCopy in Scene_KorvelOutside_Right: Subscene_KorvelOutside_BirdsPuzzle",
        "Subscenable_KorvelRDC_Front_SlidingPuzzle/SlidingPuzzleCopy in Scene_KorvelRDC_Front: Subscene_KorvelRDC_SlidingPuzzle",
        "Subscenable_KorvelRDC_Left_HyperbaricChamberBallonsPuzzle/HyperbaricChamberBallonsPuzzleCopy in Subscene_KorvelRDC_HyperbaricChamberMainPanel: Subscene_KorvelRDC_HyperbaricChamberBallonsPuzzle",
        "Subscenable_KorvelRDC_Left_HyperbaricChamberKorvelTowerCodePuzzle/HyperbaricChamberKorvelTowerCodePuzzleCopy in Subscene_KorvelRDC_HyperbaricChamberMainPanel: Subscene_KorvelRDC_HyperbaricChamberKorvelTowerCodePuzzle",
        "SwitchCopy/AquariumZoomSwitchOnCopy in Scene_KorvelBasement_Right: Subscene_KorvelBasement_AquariumZoomSwitchOn",
        "TowerCode/HyperbaricChamberKorvelTowerCodePuzzleCopy in Scene_KorvelRDC_Right: Subscene_KorvelRDC_HyperbaricChamberMainPanel",
        "Van_Back_Opened/LeftTiles/TrunkLuggageLeftLockCopy in Subscene_WayToKorvel_VanTrunk: Subscene_WayToKorvel_TrunkLuggageLeftLock",
        "Van_Back_Opened/RightTiles/TrunkLuggageRightLockCopy in Subscene_WayToKorvel_VanTrunk: Subscene_WayToKorvel_TrunkLuggageRightLock",
        "WindowArea/StainedGlassCopy in Scene_Cliff_West: Subscene_Cliff_StainedGlass",
    ];

    /// <summary>The copies that no tap opens, for they show a close-up that stands elsewhere, and that close-up.</summary>
    private static readonly Dictionary<string, string> Elsewhere = new()
    {
        ["PlanBadge/InsideCabineWiredBoxCopy in Subscene_KorvelRDC_HyperbaricChamberTrapWiredBox"] = "Subscene_KorvelRDC_InsideCabineWiredBox",
        ["PlanBadge/HyperbaricChamberTrapWiredBoxCopy in Subscene_KorvelRDC_InsideCabineWiredBox"] = "Subscene_KorvelRDC_HyperbaricChamberTrapWiredBox",
    };

    [Fact]
    public void Every_copy_in_a_view_shows_what_its_close_up_shows()
    {
        using var game = new TestGame { IsDebug = false };
        game.Catalog.Add(typeof(AccessorForTests).Assembly);
        game.Start();
        var sweep = new Sweep(game);
        foreach (var visit in Recording.WithPasses.Value.Where(move => Chapter.OfScene(move.Scene) != null).DistinctBy(move => (move.Scene, move.Step)))
            sweep.Visit(visit);
        sweep.Revisit();

        var unpaired = sweep.Seen.Where(copy => !sweep.Compared.Any(pair => pair.StartsWith(copy + ":", StringComparison.Ordinal))).ToList();
        var (missing, unlisted) = (Pairs.Except(sweep.Compared).ToList(), sweep.Compared.Except(Pairs).Order().ToList());
        Assert.True(unpaired.Count + missing.Count + unlisted.Count + sweep.Faults.Count == 0, string.Join('\n', [
            .. unpaired.Select(copy => $"{copy} was never held against a close-up."),
            .. missing.Select(pair => $"Not compared: {pair}"),
            .. unlisted.Select(pair => $"Compared and not listed: \"{pair}\","),
            $"{sweep.Faults.Count} differences:",
            .. sweep.Faults.Distinct().Take(80)]));
    }

    /// <summary>Holds each copy against its close-up at each step at which the walkthrough stood in the copy's view.</summary>
    private sealed class Sweep(TestGame game)
    {
        /// <summary>The close-up of each copy of its pictures, as a tap once opened it.</summary>
        private readonly Dictionary<string, string> closeUps = [];

        /// <summary>Where a tap opened nothing: the view was busy, or the close-up was not to be had yet.</summary>
        private readonly List<(Move Visit, Copy Copy)> unopened = [];

        /// <summary>Each copy, as "where it stands in which scene".</summary>
        public HashSet<string> Seen { get; } = [];

        /// <summary>Each copy that was held against a close-up, and that close-up.</summary>
        public HashSet<string> Compared { get; } = [];

        public List<string> Faults { get; } = [];

        public void Visit(Move visit)
        {
            if (!Resume(game, visit.Before, visit.Scene))
                return;
            var copies = Copies().Select(root => new Copy($"{root.Path[(SetOfScene.Path.Length + 1)..]} in {visit.Scene}", root.Path, TapsOn(root)))
                .ToList();
            var fresh = true;
            foreach (var copy in copies)
            {
                Seen.Add(copy.Where);
                var opened = false;
                foreach (var tap in copy.Taps)
                {
                    if (!fresh && !Resume(game, visit.Before, visit.Scene))
                        return;
                    fresh = false;
                    var root = copy.Find();
                    var look = new Look(root);
                    game.Tap(tap);
                    if (Opened(visit.Scene) is { } closeUp)
                    {
                        // The close-up may show it as a copy too, nearer.
                        Compare(visit, copy.Where, closeUp, look, Scenes.Find(root.Name) ?? SetOfScene);
                        opened = true;
                        break;
                    }
                }
                if (!opened)
                    unopened.Add((visit, copy));
            }
        }

        /// <summary>
        /// Holds each copy of a close-up's pictures, at each step at which no tap opened it, against that close-up opened from the same save.
        /// A copy that draws its own pictures of a close-up is left out: its close-up is opened only where it shows something of it.
        /// </summary>
        public void Revisit()
        {
            foreach (var (visit, copy) in unopened)
            {
                if ((closeUps.GetValueOrDefault(copy.Where) ?? Elsewhere.GetValueOrDefault(copy.Where)) is not { } closeUp
                    || !Resume(game, visit.Before, visit.Scene))
                    continue;
                var root = copy.Find();
                var look = new Look(root);
                if (Resume(game, visit.Before, closeUp))
                    Compare(visit, copy.Where, closeUp, look, Scenes.Find(root.Name) ?? SetOfScene);
            }
        }

        private void Compare(Move visit, string where, string closeUp, Look look, SceneObject truth)
        {
            var real = new Look(truth, look);
            game.Run(0.5f);
            if (!look.Meets(real))
                return;
            Compared.Add($"{where}: {closeUp}");
            if (look.Copies(real))
                closeUps[where] = closeUp;
            Faults.AddRange(look.Differences(real, new Look(truth, look)).Select(difference => $"{visit}: {where} {difference}"));
        }

        /// <summary>The close-up that the tap opened, once it is at rest; null when the view stayed or something else came.</summary>
        private string? Opened(string view)
        {
            for (var frame = 0; frame < 2 * Time.FramesPerSecond && Scenes.Active == view; frame++)
                game.Step();
            if (Scenes.Active == view)
                return null;
            Settle(game);
            return Scenes.Active.StartsWith("Subscene_", StringComparison.Ordinal) && Scenes.Find("Stage") != null ? Scenes.Active : null;
        }
    }

    /// <param name="Path">Where its root stands, which is the same each time the view is opened.</param>
    private sealed record Copy(string Where, string Path, List<Vector2> Taps)
    {
        public SceneObject Find() => Scenes.Roots.SelectMany(root => root.Tree()).First(thing => thing.Path == Path);
    }

    /// <summary>Every display-only copy in the scene's own things, whatever it is called and however it was made.</summary>
    private static List<SceneObject> Copies() =>
        [.. Scenes.FindAll<DelegateConfig>().Where(config => config.isDelegate && config.IsActiveAndEnabled).Select(config => config.Owner)];

    /// <summary>
    /// Where a player would tap a copy: on what carries it, in the middle of all it shows, then in the middle of each group of its parts.
    /// </summary>
    private static List<Vector2> TapsOn(SceneObject copy)
    {
        List<Vector2> points = copy.Parent?.Get<Collider>() is { Enabled: true } carrier ? [Camera.Main.WorldToScreen(carrier.Bounds.Center)] : [];
        foreach (var part in (SceneObject[])[copy, .. copy.Children.Where(child => child.Get<Renderer>() == null)])
        {
            var bounds = part.GetAllInChildren<Renderer>().Where(renderer => DrawnBy(renderer, copy) != null).Select(Extent).ToList();
            if (bounds.Count == 0)
                continue;
            var middle = Camera.Main.WorldToScreen(Union(bounds).Center);
            if (!points.Exists(point => Vector2.Distance(point, middle) < 20))
                points.Add(middle);
        }
        return points;
    }

    private static Rect Extent(Renderer renderer) => renderer is SpriteRenderer { Sprite: not null } sprite
        ? sprite.Bounds
        : Rect.Around(renderer.Owner.Position, Vector2.Zero);

    private static Rect Union(IEnumerable<Rect> rects) =>
        rects.Aggregate((a, b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));

    /// <summary>
    /// What a copy or its close-up shows, but the copies within it, which are held against their own close-ups. A group of parts that
    /// the two lay out each in its own way is seen in its own space; the rest in the space of the root.
    /// </summary>
    private sealed class Look
    {
        private readonly List<Part> parts = [];
        private readonly Dictionary<string, Matrix3x2> groups;
        private readonly HashSet<string> within;

        /// <param name="copy">For a close-up: the look of the copy, whose own copies within it are left out here too.</param>
        public Look(SceneObject root, Look? copy = null)
        {
            var nested = root.GetAllInChildren<DelegateConfig>(includeInactive: true)
                .Where(config => config.isDelegate && config.Owner != root && (copy == null || copy.within.Contains(config.Owner.Name)))
                .Select(config => config.Owner).ToList();
            within = [.. nested.Select(thing => thing.Name)];
            var inRoot = Inverse(root);
            var framed = root.Children.Where(child => child.Get<Renderer>() == null).ToList();
            groups = framed.DistinctBy(group => group.Name).ToDictionary(group => group.Name, group => group.Matrix * inRoot);
            HashSet<string> keys = [];
            foreach (var renderer in root.GetAllInChildren<Renderer>(includeInactive: true))
            {
                var line = Ancestors(renderer.Owner, root).ToList();
                if (line.Exists(nested.Contains))
                    continue;
                var group = line.Find(framed.Contains);
                var path = $"{renderer.Owner.Path[(root.Path.Length + 1)..]} {renderer.GetType().Name}";
                var key = Enumerable.Range(1, int.MaxValue).Select(n => n == 1 ? path : $"{path} {n}").First(keys.Add);
                var shown = renderer.IsActiveAndEnabled;
                parts.Add(new(key, renderer.Owner.Name, group?.Name, shown ? DrawnBy(renderer, root) : null,
                    shown && group != null ? DrawnBy(renderer, group) : null, Extent(renderer).Transformed(inRoot),
                    group == null ? default : Extent(renderer).Transformed(Inverse(group))));
            }
        }

        /// <summary>
        /// Each difference of this copy's look from its close-up's. Where the copy shows the close-up's own pictures in their places, what they both have
        /// is shown alike, and each part that the close-up shows at rest within the copy's outline is shown by the copy too. Where it draws
        /// them its own way, each thing that the close-up shows the copy has too, and each thing of the same name is shown by both or by neither.
        /// </summary>
        /// <param name="later">The close-up a moment later, which tells what moves by itself.</param>
        public List<string> Differences(Look closeUp, Look later)
        {
            var alike = groups.Keys.Where(name => closeUp.groups.TryGetValue(name, out var other) && !Same(groups[name], other)).ToHashSet();
            var (mine, theirs) = (Seen(alike), closeUp.Seen(alike));
            // A copy that shows nothing shows nothing wrong.
            if (parts.Exists(part => part.InRoot != null) && !Copies(closeUp))
                return [.. ByName(closeUp)];
            List<string> differences = [.. Sight.Differences(mine.ToDictionary(part => part.Key, part => part.Drawn), theirs.ToDictionary(part => part.Key, part => part.Drawn), "its close-up")];
            var outlines = mine.Where(part => part.Drawn != null).GroupBy(part => part.Frame).ToDictionary(frame => frame.Key, frame => Union(frame.Select(part => part.Extent)));
            var keys = mine.Select(part => part.Key).ToHashSet();
            var shown = mine.Select(part => part.Drawn).OfType<Drawn>().ToList();
            var still = later.Seen(alike).Select(part => part.Drawn).OfType<Drawn>().ToList();
            foreach (var (key, frame, drawn, extent) in theirs)
            {
                if (drawn is { } part && still.Exists(part.Matches) && !Scenery.Contains(key.Split(' ')[0]) && !keys.Contains(key) && outlines.TryGetValue(frame, out var outline)
                    && Within(extent, outline) && !shown.Exists(part.Matches))
                    differences.Add($"does not show {key}, which its close-up shows as {part}");
            }
            return differences;
        }

        /// <summary>Whether the copy shows some of the close-up's own pictures in their places.</summary>
        public bool Copies(Look closeUp)
        {
            var real = closeUp.parts.Select(part => part.InRoot).OfType<Drawn>().ToList();
            return parts.Exists(part => part.InRoot != null && real.Exists(part.InRoot.Matches));
        }

        /// <summary>Whether anything of the copy can be told in the close-up: a picture of its own, or a thing of the same name.</summary>
        public bool Meets(Look closeUp) => parts.Exists(part => closeUp.parts.Exists(other => other.Name == part.Name));

        private IEnumerable<string> ByName(Look closeUp)
        {
            var names = parts.Select(part => part.Name).ToHashSet();
            foreach (var name in closeUp.parts.Select(part => part.Name).Distinct())
            {
                var (mine, theirs) = (Shows(this, name), Shows(closeUp, name));
                if (!names.Contains(name) && theirs)
                    yield return $"has no {name}, which its close-up shows";
                else if (names.Contains(name) && mine != theirs)
                    yield return mine ? $"shows {name}, which its close-up does not" : $"hides {name}, which its close-up shows";
            }

            static bool Shows(Look look, string name) => look.parts.Exists(part => part.Name == name && part.InRoot != null);
        }

        /// <summary>Each part as it is seen, in its group's space when the two lay that group out differently.</summary>
        private List<(string Key, string Frame, Drawn? Drawn, Rect Extent)> Seen(HashSet<string> alike) => [.. parts.Select(part =>
            part.Group is { } group && alike.Contains(group)
                ? (part.Key, group, part.InGroup is { } drawn ? drawn with { Picture = $"{group}: {drawn.Picture}" } : null, part.ExtentInGroup)
                : (part.Key, "", part.InRoot, part.ExtentInRoot))];

        private static bool Same(Matrix3x2 one, Matrix3x2 other) =>
            Vector2.Distance(one.Translation, other.Translation) < 0.01f && MathF.Abs(one.M11 - other.M11) < 0.01f && MathF.Abs(one.M22 - other.M22) < 0.01f;

        private static bool Within(Rect inner, Rect outer) =>
            inner.Min.X >= outer.Min.X - Slack && inner.Min.Y >= outer.Min.Y - Slack && inner.Max.X <= outer.Max.X + Slack && inner.Max.Y <= outer.Max.Y + Slack;

        private static Matrix3x2 Inverse(SceneObject frame) => Matrix3x2.Invert(frame.Matrix, out var inverse) ? inverse : Matrix3x2.Identity;

        private static IEnumerable<SceneObject> Ancestors(SceneObject thing, SceneObject root)
        {
            for (var it = thing; it != null && it != root; it = it.Parent)
                yield return it;
        }

        private sealed record Part(string Key, string Name, string? Group, Drawn? InRoot, Drawn? InGroup, Rect ExtentInRoot, Rect ExtentInGroup);
    }
}
