namespace ClosePass.Content;

/// <summary>Some bars of a song: their chords, and what each player does over them.</summary>
internal sealed class Section(string chords, params Line[] lines)
{
    public Chord[] Chords { get; } = Notation.Chords(chords);

    public Line[] Lines { get; } = lines;

    public int Steps => Chords.Length * Notation.StepsPerBar;

    /// <summary>The same section with more players.</summary>
    public Section With(params Line[] more) => new(chords, [.. Lines, .. more]);
}

/// <summary>Sections that follow each other and then start over.</summary>
/// <param name="Tempo">Beats a minute.</param>
internal sealed record Song(float Tempo, params Section[] Sections)
{
    /// <summary>Semitones by which the whole song is moved from the key in which it is written.</summary>
    public int Transpose { get; init; }

    /// <summary>The share of a step by which every second step comes late.</summary>
    public float Swing { get; init; }

    public float RoomSeconds { get; init; } = 2f;

    /// <summary>A whole number of frames, so that the beat never drifts against the loop.</summary>
    public float StepSeconds => (float)Signal.FramesIn(60f / Tempo / 4f) / Signal.Rate;

    public float Seconds => Sections.Sum(section => section.Steps) * StepSeconds;

    public AudioClip ToClip(string name, float decibels) =>
        new(name, Seconds, () => new Performance(this).Record(decibels));
}
