/*
 * Renders a song into the samples of one looping clip. Record groups the notes of all sections by
 * player; Play turns each note into one or two takes and their echoes, and Place makes or reuses
 * the sound and lays it on the desk. The desk adds up and is never cleared, so an instance is good
 * for one recording.
 */
namespace ClosePass.Content;

/// <summary>Plays a song onto a desk. A note that comes again is made only once, which is most of them.</summary>
internal sealed class Performance(Song song)
{
    private const int StepsPerBeat = 4;
    private const int EchoSteps = 3;
    private const int EchoCount = 3;
    private const float EchoPan = 0.8f;
    private const float PumpFloor = 0.35f;

    private readonly Mixdown mix = new(song.Seconds, isLoop: true);
    private readonly Dictionary<(int Key, int Steps, int Take), Signal> notes = [];
    private readonly float[] pump = PumpOver(song.StepSeconds * StepsPerBeat);

    public ClipData Record(float decibels)
    {
        foreach (var score in NotesOfSong().GroupBy(entry => entry.Player, entry => entry.Note))
        {
            // The key of a kept note does not name its instrument, so the last player's sounds
            // would be heard in place of this one's.
            notes.Clear();
            foreach (var note in score)
                Play(score.Key, note);
        }

        return mix.Finish(decibels, song.RoomSeconds);
    }

    private static float[] PumpOver(float beat)
    {
        const float DipSeconds = 0.01f;
        return [.. Enumerable.Range(0, Signal.FramesIn(beat)).Select(frame => GainAt((float)frame / Signal.Rate))];

        // Starts at the floor, is full half a beat in, and falls back within the last 10 ms so
        // that the table repeats without a jump.
        float GainAt(float time) =>
            Maths.Lerp(PumpFloor, 1f,
                Maths.SmoothStep(0f, beat / 2f, time) * Maths.SmoothStep(beat, beat - DipSeconds, time));
    }

    private IEnumerable<(Player Player, Note Note)> NotesOfSong()
    {
        int firstStep = 0;
        foreach (var section in song.Sections)
        {
            foreach (var line in section.Lines)
            {
                foreach (var note in line.NotesOver(section.Chords))
                    yield return (line.Player, note with { Step = firstStep + note.Step });
            }

            firstStep += section.Steps;
        }
    }

    private void Play(Player player, Note note)
    {
        float level = note.Force * Loudness.Gain(player.Decibels);
        if (player.Width > 0f)
        {
            // Two unlike waves add by power, so each gets 0.707 of the level: 0.5 + 0.5 = 1.
            float half = level * MathF.Sqrt(0.5f);
            Place(player, note, take: 0, half, -player.Width);
            Place(player, note, take: 1, half, player.Width);
        }
        else
        {
            Place(player, note, take: 0, level, player.Pan);
        }

        for (int echo = 1; echo <= EchoCount && player.Echo > 0f; echo++)
        {
            // Starts from the full level, not the half: with an Echo of 0.5, a level of 1 gives
            // 0.5, 0.25 and 0.125.
            level *= player.Echo;
            var repeat = note with { Step = note.Step + echo * EchoSteps };
            Place(player, repeat, take: 0, level, echo % 2 == 0 ? EchoPan : -EchoPan);
        }
    }

    private void Place(Player player, Note note, int take, float level, float pan)
    {
        if (!notes.TryGetValue((note.Key, note.Steps, take), out var sound))
        {
            float hertz = Notation.Hertz(note.Key + song.Transpose);
            sound = player.Instrument(hertz, note.Steps * song.StepSeconds, take).Levelled(0f);
            notes.Add((note.Key, note.Steps, take), sound);
        }

        // With a Swing of 0.2, step 5 lands at 5.2 while step 4 stays.
        float at = (note.Step + note.Step % 2 * song.Swing) * song.StepSeconds;
        mix.Place(sound, at, level, pan, player.Room, player.Pumps ? pump : null);
    }
}
