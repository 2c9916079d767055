namespace ClosePass.Content;

/// <summary>Makes one note.</summary>
/// <param name="seconds">How long the key is held; the note may ring on.</param>
/// <param name="take">Another take of a note sounds alike but is not the same wave.</param>
internal delegate Signal Instrument(float hertz, float seconds, int take);

/// <summary>What one player plays over a run of chords.</summary>
internal sealed record Line(Player Player, Func<Chord[], IEnumerable<Note>> NotesOver);

/// <summary>An instrument and its place in the mix. Its methods give it something to play.</summary>
/// <param name="Decibels">Its loudness against the other players.</param>
internal sealed record Player(Instrument Instrument, float Decibels)
{
    private const float GhostForce = 0.45f;

    /// <summary>The bottom of the octave in which it plays chords and roots.</summary>
    public int LowestKey { get; init; } = 55;

    public float Pan { get; init; }

    /// <summary>Above 0, two takes are played this far to the left and the right.</summary>
    public float Width { get; init; }

    /// <summary>The share that is sent to the reverb.</summary>
    public float Room { get; init; }

    /// <summary>The level of the first echo, which comes three steps later.</summary>
    public float Echo { get; init; }

    /// <summary>Whether it ducks on every beat to let the kick drum through.</summary>
    public bool Pumps { get; init; }

    public Line Tune(string tune, int transpose = 0) =>
        new(this, _ => Notation.Tune(tune).Select(note => note with { Key = note.Key + transpose }));

    /// <summary>"x" is a stroke and "o" a soft one.</summary>
    public Line Beat(string rhythm) => Over(rhythm, (_, _) => [LowestKey]);

    /// <summary>A beat for the last bar alone, to lead into the next section.</summary>
    public Line Fill(string rhythm) => InLastBar(Beat(rhythm));

    /// <summary>One stroke at the start of the section.</summary>
    public Line Opening() => new(this, _ => [new Note(0, Notation.StepsPerBar, LowestKey)]);

    public Line Chords(string rhythm) => Over(rhythm, (chord, _) => chord.KeysFrom(LowestKey));

    /// <summary>
    /// "1" is the root, "3" and "5" the chord's third and fifth, "7" the flat seventh and "8" the octave.
    /// </summary>
    public Line Roots(string rhythm) => Over(rhythm, (chord, symbol) =>
    [
        chord.RootFrom(LowestKey) + symbol switch
        {
            '3' => chord.Intervals[1],
            '5' => chord.Intervals[2],
            '7' => 10,
            '8' => Notation.Octave,
            _ => 0,
        },
    ]);

    /// <summary>Digits count the chord's notes upwards from 0, on into the next octave.</summary>
    public Line Arpeggio(string rhythm) => Over(rhythm, (chord, digit) =>
    {
        int[] keys = chord.KeysFrom(LowestKey);
        var (octaves, index) = Math.DivRem(digit - '0', keys.Length);
        return [keys[index] + octaves * Notation.Octave];
    });

    private static Line InLastBar(Line line) => line with
    {
        NotesOver = chords => line.NotesOver(chords)
            .Where(note => note.Step / Notation.StepsPerBar == chords.Length - 1),
    };

    private Line Over(string rhythm, Func<Chord, char, int[]> keysOf) => new(this, chords =>
        from stroke in Notation.Rhythm(rhythm, chords.Length)
        let keys = keysOf(chords[stroke.Step / Notation.StepsPerBar], stroke.Symbol)
        let force = (stroke.Symbol == 'o' ? GhostForce : 1f) / MathF.Sqrt(keys.Length)
        from key in keys
        select new Note(stroke.Step, stroke.Steps, key, force));
}
