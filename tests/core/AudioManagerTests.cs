/*
 * Checks the audio service by the sources it leaves playing on the music, effects and ambient
 * buses. Most tests run the game for a while and then inspect Audio.Playing, where sources are
 * told apart by their bus, clip and volume. InPlace starts the game in an empty scene named after
 * a place, so what is heard there comes from the ambience and themes and not from a puzzle.
 */
using System.Runtime.InteropServices;

namespace Tamberin.Tests;

public class AudioManagerTests
{
    private static AudioManager Service => AudioManager.instance;

    [Fact]
    public void EverySoundNamePlaysAnAudibleClip()
    {
        using var game = TestGame.Open();
        // Reads the names from the constants themselves, so a new sound is covered without a
        // change here. Except also drops repeated values: two constants with one name count once.
        var names = typeof(GameConst).GetFields().Where(field => field.Name.StartsWith("SOUND_"))
            .Select(field => field.GetValue(null)).OfType<string>().Except([GameConst.SOUND_THEME]).ToList();

        // Fails when a sound is added or removed, and keeps the check below from passing on an
        // empty list.
        Assert.Equal(149, names.Count);
        Assert.All(names, name =>
        {
            var source = Service.PlaySound(name)!.source;
            var samples = MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(source.Clip!.File).AsSpan(AudioClip.HeaderBytes)).ToArray();
            Assert.True(source.IsPlaying);
            // The loudest sample as a share of full scale, times the source's volume. A peak of
            // 16384 at volume 0.5 gives about 0.25.
            Assert.InRange(samples.Max() * source.Volume / short.MaxValue, 0.01, 1.4);
        });
    }

    [Fact]
    public void SoundsOfOneFileStopApartAndATimedOneStopsByItself()
    {
        using var game = TestGame.Open();
        Service.PlaySound(GameConst.SOUND_WAYTO_BEES, 1.5f);
        Service.PlaySound(GameConst.SOUND_WAYTO_BEES_LOW);

        // At 60 frames a second, 1.5 seconds are 90 frames. The second sound has no time limit and
        // must outlast the first.
        Assert.Equal(90, game.Until(() => !Service.IsPlaying(GameConst.SOUND_WAYTO_BEES)));
        game.Run(60);
        Assert.True(Service.IsPlaying(GameConst.SOUND_WAYTO_BEES_LOW));
    }

    [Fact]
    public void ARandomVolumeNeverGoesBelowSilence()
    {
        using var game = InPlace("Cliff");
        (Service.lowVolumeRange, Service.highVolumeRange) = (-3, -2);
        // The whole range lies below zero, so a volume of exactly 0 can only come from a lower
        // bound.
        game.Until(() => Playing(Audio.Ambient).Any());
        Assert.Equal(0, Playing(Audio.Ambient).Min(source => source.Volume));
    }

    [Fact]
    public void SwitchesAndVolumesTakeEffectAtOnceAndAResetRestoresThem()
    {
        using var game = InPlace("Cliff");
        // Waits until an ambient sound plays, so that music, ambience and an effect are all there
        // when sound is switched off.
        game.Until(() => Playing(Audio.Ambient).Any());
        Service.PlaySound(GameConst.SOUND_WAYTO_BEES);
        game.Saved.SetSoundOn(false);
        Assert.Equal(Audio.Music, Assert.Single(Audio.Playing).Bus);
        Assert.Null(Service.PlaySound(GameConst.SOUND_ZOOM));

        game.Saved.SetMusicOn(false);
        Service.SetThemeVolume(0.5f);
        Service.SetAmbientAndSoundsVolume(0);
        // The settings must also survive a restart and ten seconds of play without anything
        // starting up.
        game.Restart();
        game.Run(10);
        Assert.Empty(Audio.Playing);
        // Half the amplitude is 20 · log10(0.5), about -6.02 decibels.
        Assert.Equal(-6.02, Audio.Music.Decibels, 2);
        Assert.Equal((0, 0), (Audio.Effects.Gain, Audio.Ambient.Gain));

        game.Saved.ResetGame(-1, "", ResetManager.StartChapter.StartGame, true, -1);
        Assert.Equal((1, 1, 1), (Audio.Music.Gain, Audio.Effects.Gain, Audio.Ambient.Gain));
        Assert.Single(Playing(Audio.Music));
        game.Until(() => Playing(Audio.Ambient).Any());
    }

    [Theory]
    [InlineData("Cliff", 11, 0.08f)]
    [InlineData("KorvelRDC", 15, 0.04f)]
    [InlineData("KorvelBasement", 17, 0.04f)]
    [InlineData("Chapter", 0, 0)]
    public void EachPlaceHasItsAmbienceAndTheThemesTakeTurns(string place, int clips, float owlVolume)
    {
        using var game = InPlace(place);
        var heard = new HashSet<AudioSource>();
        // Samples once a second for 25 minutes. The set keeps each source once, so the totals
        // count different sources and not how often they played.
        for (var second = 0; second < 1500; second++)
        {
            game.Run(1);
            heard.UnionWith(Audio.Playing);
            Assert.InRange(Playing(Audio.Music).Count(), 0, 1);
            // The owl's volume may stray by a quarter of its nominal value: 0.06 to 0.10 around
            // 0.08.
            Assert.All(Audio.Playing.Where(source => source.Clip!.Name == "owl"), owl => Assert.Equal(owlVolume, owl.Volume, owlVolume / 4));
        }
        Assert.Equal((clips, 2), (heard.Count(source => source.Bus == Audio.Ambient), heard.Count(source => source.Bus == Audio.Music)));
    }

    private static IEnumerable<AudioSource> Playing(AudioBus bus) => Audio.Playing.Where(source => source.Bus == bus);

    /// <summary>
    /// The caller owns the returned game and must dispose of it.
    /// </summary>
    private static TestGame InPlace(string place)
    {
        var game = new TestGame();
        game.Catalog.Add($"Scene_{place}_Empty", () => { });
        return game.Start(new($"Scene_{place}_Empty"));
    }
}
