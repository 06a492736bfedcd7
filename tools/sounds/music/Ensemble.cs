namespace Tamberin.Sounds;

/// <summary>Plays a score on a music box over held strings.</summary>
internal sealed class Ensemble
{
    private const double BowChange = 1.1, LastEcho = 4;
    private const int SlowingBars = 3;

    private readonly Score score;
    private readonly List<Score.Bar> bars;
    private readonly Dictionary<int, Signal> comb = [];

    private Ensemble(Score score) => (this.score, bars) = (score, score.Bars());

    private double End => Time(bars.Count);

    /// <summary>The left and the right channel, which differ in how the hall answers.</summary>
    public static Signal[] Play(Score score)
    {
        var ensemble = new Ensemble(score);
        var music = ensemble.Strings();
        ensemble.AddMusicBox(music);
        return Array.ConvertAll([Room.Hall, Room.Hall with { Size = 1.33 }], hall => hall.Around(music).Faded(0.001, LastEcho));
    }

    /// <summary>When a place in the score, counted in bars, is reached. The spring runs down towards the end.</summary>
    private double Time(double place)
    {
        var late = Math.Max(0, place - (bars.Count - SlowingBars));
        return (place + 0.09 * late * late) * score.BeatsInBar * 60 / score.BeatsAMinute;
    }

    private void AddMusicBox(Signal music)
    {
        foreach (var (number, (section, chord, melody)) in bars.Index())
        {
            foreach (var (beat, note) in melody)
                Pluck(number + beat / score.BeatsInBar, note, section.Strength * (beat == 0 ? 1 : 0.85));
            foreach (var (step, voice) in section.Figure.Index().Where(step => step.Item != '.'))
                Pluck(number + (double)step / section.Figure.Length, chord.Voices[voice - '1'] + 12, section.Strength * 0.3);
        }

        void Pluck(double place, int note, double strength)
        {
            if (!comb.TryGetValue(note, out var tine))
                comb[note] = tine = Tine.Struck(Note.Pitch(note), 4 * Math.Pow(440 / Note.Pitch(note), 0.3));
            music.Add(Time(place) + Between(0, 0.014), tine, strength * Between(0.88, 1));
        }
    }

    private Signal Strings()
    {
        var strings = Signal.Silence(End + BowChange);
        for (var first = 0; first < bars.Count; first++)
        {
            // A note that the next chord shares is held, not bowed again.
            foreach (var note in NotesOf(first).Except(NotesOf(first - 1)))
            {
                var end = first + 1;
                while (NotesOf(end).Contains(note))
                    end++;
                var level = bars[first].Section.Strength * (note == bars[first].Chord.Bass ? 0.12 : 0.08);
                Bow(Math.Max(0, Time(first) - BowChange / 3), Time(end) + BowChange / 2, note, level);
            }
        }
        return strings.LowPass(1300);

        int[] NotesOf(int bar) => bars.ElementAtOrDefault(bar)?.Chord is { } chord ? [chord.Bass, .. chord.Voices] : [];

        // Two players to a note, never quite in tune with each other.
        void Bow(double from, double to, int note, double level)
        {
            foreach (var (tuning, share) in new[] { (0.9985, 1), (1.002, 0.6) })
            {
                var pitch = Waver((int)((to - from) * 9), 0.003);
                strings.Add(from, Buzz(to - from, pitch * (Note.Pitch(note) * tuning)).Faded(BowChange, BowChange), level * share);
            }
        }
    }
}
