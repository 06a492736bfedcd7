using static Tamberin.Tests.Sight;

namespace Tamberin.Tests;

/// <summary>
/// What a view shows of a close-up is what the close-up shows: every copy in a view is held against its close-up, opened from the same
/// save, at each step at which the walkthrough stood in that view.
/// </summary>
public sealed class CopyTests
{
    [Fact]
    public void Every_copy_in_a_view_shows_what_its_close_up_shows()
    {
        using var game = new TestGame { IsDebug = false };
        game.Catalog.Add(typeof(AccessorForTests).Assembly);
        game.Start();
        var closeUps = game.Catalog.Names.Where(name => name.StartsWith("Subscene_", StringComparison.Ordinal))
            .ToDictionary(name => name.Split('_')[^1] + "Copy");
        List<string> faults = [];
        HashSet<string> compared = [];
        foreach (var visit in Recording.WithPasses.Value.Where(move => Chapter.OfScene(move.Scene) != null).DistinctBy(move => (move.Scene, move.Step)))
        {
            if (!Resume(game, visit.Before, visit.Scene))
                continue;
            var copies = Scenes.FindAll<DelegateConfig>().Where(config => config.isDelegate && closeUps.ContainsKey(config.Name))
                .ToDictionary(config => config.Name, config => Look(config.Owner));
            foreach (var (copy, shown) in copies)
            {
                var closeUp = closeUps[copy];
                if (!Resume(game, visit.Before, closeUp))
                    continue;
                compared.Add($"{closeUp} in {visit.Scene}");
                var real = Look(SetOfScene);
                faults.AddRange(Differences(shown, real, "its close-up").Select(difference => $"{visit}: {copy} {difference}"));
            }
        }
        Assert.True(compared.Count > 20, string.Join('\n', compared));
        Assert.True(faults.Count == 0, $"{faults.Count} differences:\n{string.Join('\n', faults.Distinct().Take(60))}");
    }
}
