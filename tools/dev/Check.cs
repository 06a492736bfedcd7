namespace Tamberin.Dev;

/// <summary><c>./dev check</c>: opens scenes in a real game, in every language, and gathers all that is missing or does not fit.</summary>
public sealed class Check(SceneCatalog catalog, string dataFolder)
{
    // Long enough for what a scene sets up in its first routines.
    private const int SettlingFrames = 3;

    private readonly SortedSet<string> findings = new(StringComparer.Ordinal);

    /// <summary>Checks the scenes and the steps of the chapters with these location words; with none, every scene.</summary>
    public IReadOnlyCollection<string> Run(IReadOnlyList<string> chapters)
    {
        var scenes = catalog.Names.Where(scene => chapters.Count == 0 || chapters.Contains(Chapter.OfScene(scene)?.Location));
        return Run(scenes, [.. chapters.Union(HintChainCheck.Illustrated)]);
    }

    public IReadOnlyCollection<string> Run(IEnumerable<string> scenes, IReadOnlyList<string> illustrated)
    {
        Log.Written += Hear;
        Resources.Missed += Miss;
        try
        {
            var host = new HeadlessHost { DataFolder = dataFolder, IsDebug = true };
            GameInitialization.Launch(host, catalog, new(GameConst.PERSISTENT_SCENE_NAME));
            Game.Step();
            findings.UnionWith(ContentCheck.Texts());
            findings.UnionWith(ContentCheck.Steps(illustrated));
            HintProofs.Compose(_ => true);
            foreach (var scene in scenes.Except([GameConst.PERSISTENT_SCENE_NAME]))
                CheckScene(host, scene);
        }
        finally
        {
            Game.End();
            Log.Written -= Hear;
            Resources.Missed -= Miss;
        }
        return findings;
    }

    /// <summary>Each language sees the scene at another moment of the story, from a new game to the last step but one.</summary>
    private void CheckScene(Host host, string scene)
    {
        int[] moments = [GameConst.HINT_STARTER_ID, .. Chapter.All.SkipLast(1).Select(chapter => chapter.LastHint), 2560];
        foreach (var (language, hint) in LocalizationManager.LanguageCodes.Zip(moments))
        {
            GameInitialization.Launch(host, catalog, new(scene, hint, language));
            Game.Step();
            for (var frame = 0; frame < SettlingFrames && (frame == 0 || Scenes.Pending == null); frame++)
                Game.Step();
            findings.UnionWith(SceneCheck.Findings().Select(finding => $"{scene}: {finding}"));
        }
    }

    private void Hear(LogLevel level, string line)
    {
        if (level >= LogLevel.Error)
            findings.Add($"{Scenes.Active}: {string.Join(' ', line.Split('\n').Take(2).Select(part => part.Trim()))}");
    }

    private void Miss(string path) => findings.Add($"{Scenes.Active}: missing resource {path}");
}
