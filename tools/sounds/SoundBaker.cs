/*
 * Brings a folder of wave files in line with the recipes. A stamp holds the module version of the
 * last finished bake: if it matches, only missing files are made, otherwise all of them. Files of
 * dropped recipes are then deleted, and the stamp is written last.
 */
using System.Collections.Concurrent;

namespace Tamberin.Sounds;

public static class SoundBaker
{
    /// <summary>Writes the sounds that are out of date under <paramref name="folder"/> and tells how many they were.</summary>
    public static int Bake(string folder)
    {
        // The recipes are code, so the sounds are as new as this assembly.
        var version = typeof(SoundBaker).Module.ModuleVersionId.ToByteArray();
        var stamp = Path.Combine(Directory.CreateDirectory(folder).FullName, ".stamp");
        var isCurrent = File.Exists(stamp) && File.ReadAllBytes(stamp).SequenceEqual(version);
        var due = Recipe.All.Where(recipe => !isCurrent || !File.Exists(FileOf(recipe))).ToList();
        if (due.Count == 0)
            return 0;

        // A bake that breaks off leaves no stamp, so the next one makes everything again.
        File.Delete(stamp);
        var oneByOne = Partitioner.Create(due, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneByOne, recipe => Replace(FileOf(recipe), WaveFile.Encode(recipe.Make())));
        var present = Directory.GetFiles(folder, "*.wav", SearchOption.AllDirectories).Select(Path.GetFullPath);
        foreach (var retired in present.Except(Recipe.All.Select(FileOf)))
            File.Delete(retired);
        Replace(stamp, version);
        return due.Count;

        string FileOf(Recipe recipe) => Path.GetFullPath(Path.Combine(folder, recipe.Path + ".wav"));
    }

    private static void Replace(string file, byte[] content)
    {
        // Written under another name and then moved, so a half-written file never bears the final
        // name.
        var unfinished = $"{file}.{Environment.ProcessId}.tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(unfinished, content);
        File.Move(unfinished, file, overwrite: true);
    }
}
