/*
 * Bakes all the sounds into a temporary folder and checks the resulting WAV files for loudness,
 * peaks, length, quiet ends and smooth loops. The Bakery fixture bakes once for the whole class
 * and deletes the folder at the end. Tests decode a file with Read, which gives one Signal for
 * each channel. One test deletes a file and bakes again, which disturbs no other because xunit
 * runs the tests of a class one after another.
 */
using System.Runtime.InteropServices;
using Tamberin.Sounds;

namespace Tamberin.Tests;

public sealed class BakedSoundTests(BakedSoundTests.Bakery bakery) : IClassFixture<BakedSoundTests.Bakery>
{
    private static readonly string[] Loops = ["Sounds/bees", "Sounds/bubbles", "Sounds/fire_crackle", "Sounds/neon_hum"];

    public sealed class Bakery : IDisposable
    {
        /// <summary>
        /// Property initializers run before the constructor's body, so the folder exists by now.
        /// </summary>
        public Bakery() => SoundBaker.Bake(Folder);

        public string Folder { get; } = Directory.CreateTempSubdirectory("tamberin-sounds").FullName;

        public void Dispose() => Directory.Delete(Folder, recursive: true);
    }

    [Theory]
    [InlineData("Sounds", 63, 0.04, 0.18, 1 / 1.4, 0.1)] // The game plays effects at up to 1.4.
    [InlineData("Ambient", 17, 0.15, 0.31, 0.99, 1)]
    [InlineData("Theme", 2, 0.15, 0.25, 0.99, 120)]
    public void Sounds_are_audible_even_and_unclipped(string kind, int count, double faintest, double loudest, double peak, double seconds)
    {
        var paths = Recipe.All.Select(recipe => recipe.Path).Where(path => path.StartsWith(kind)).Distinct().ToList();
        Assert.Equal(count, paths.Count);
        Assert.All(paths, path => Assert.All(Read(path), channel =>
        {
            Assert.InRange(channel.Loudness, faintest, loudest);
            Assert.InRange(channel.Peak, 0, peak);
            Assert.InRange(channel.Seconds, seconds, 300);
            // An average away from zero would mean a constant offset, which takes up headroom and
            // clicks at start and stop.
            Assert.InRange(channel.Samples.Average(), -0.002, 0.002);
        }));
    }

    [Fact]
    public void Sounds_start_and_end_at_rest() => Assert.All(Recipe.All.Select(recipe => recipe.Path).Except(Loops), path =>
        Assert.All(Read(path), channel =>
        {
            Assert.InRange(channel.Samples[0], -0.001, 0.001);
            Assert.InRange(new Signal(channel.Samples[^Signal.Count(0.005)..]).Peak, 0, 0.001);
        }));

    [Fact]
    public void Loops_have_no_jump_and_no_gap_at_the_seam() => Assert.All(Loops, path =>
    {
        var loop = Read(path).Single().Samples;
        var usualStep = loop.Zip(loop.Skip(1), (a, b) => Math.Abs(a - b)).Average();
        // The step from the last sample back to the first may be no larger than the average step
        // between neighbours.
        Assert.InRange(Math.Abs(loop[0] - loop[^1]), 0, usualStep);

        var near = Signal.Count(0.15);
        // Compares the level around the seam, 0.15 seconds on either side, with that of the whole
        // loop; a fade at the ends would pull the ratio below 0.6.
        Assert.InRange(Level([.. loop[^near..], .. loop[..near]]) / Level(loop), 0.6, 1.6);

        static double Level(float[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));
    });

    [Fact]
    public void A_second_bake_makes_only_what_is_missing_and_makes_it_the_same()
    {
        var file = FileOf("Sounds/paper_tear");
        var first = File.ReadAllBytes(file);
        // Bake returns how many files it made: none here, since the fixture has made them all.
        Assert.Equal(0, SoundBaker.Bake(bakery.Folder));

        File.Delete(file);
        Assert.Equal(1, SoundBaker.Bake(bakery.Folder));
        Assert.Equal(first, File.ReadAllBytes(file));
    }

    private string FileOf(string path) => Path.Combine(bakery.Folder, path + ".wav");

    private Signal[] Read(string path)
    {
        var file = File.ReadAllBytes(FileOf(path));
        // In a plain WAV header of 44 bytes, the sample rate stands at byte 24, the size of the
        // data at 40 and the number of channels at 22.
        Assert.Equal(44100, BitConverter.ToInt32(file, 24));
        Assert.Equal(file.Length - 44, BitConverter.ToInt32(file, 40));
        var samples = MemoryMarshal.Cast<byte, short>(file.AsSpan(44));
        var channels = new Signal[file[22]];
        for (var channel = 0; channel < channels.Length; channel++)
        {
            var own = new float[samples.Length / channels.Length];
            // Channels are interleaved: with two of them, sample 3 of the second is at 3 * 2 + 1 =
            // 7. Dividing by 32768 brings it between -1 and 1.
            for (var i = 0; i < own.Length; i++)
                own[i] = samples[i * channels.Length + channel] / 32768f;
            channels[channel] = new Signal(own);
        }
        return channels;
    }
}
