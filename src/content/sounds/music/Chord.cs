namespace ClosePass.Content;

/// <param name="Root">Semitones above C.</param>
/// <param name="Intervals">Semitones above the root.</param>
internal sealed record Chord(int Root, int[] Intervals)
{
    /// <summary>The root, in the octave that starts at a key.</summary>
    public int RootFrom(int lowestKey) => Fold(Root, lowestKey);

    /// <summary>All notes within one octave, lowest first, so that chords follow each other by small steps.</summary>
    public int[] KeysFrom(int lowestKey) => [.. Intervals.Select(interval => Fold(Root + interval, lowestKey)).Order()];

    private static int Fold(int key, int lowestKey) =>
        lowestKey + ((key - lowestKey) % Notation.Octave + Notation.Octave) % Notation.Octave;
}
