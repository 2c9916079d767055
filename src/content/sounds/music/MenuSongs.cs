/*
 * Writes two songs for the menu as text. Each method lists the lines of a groove, adds tunes and
 * fills to make sections, and hands the sections to a Song in order. The players come from Band
 * and Drums, not from Instruments, which has some of the same names. Tunes and chords must agree
 * in length: a tune has one bar of 16 steps for each chord of its section.
 */
using static ClosePass.Content.Band;
using static ClosePass.Content.Drums;

namespace ClosePass.Content;

/// <summary>Music to choose a car by.</summary>
internal static class MenuSongs
{
    /// <summary>Disco with the top down.</summary>
    public static Song Showroom()
    {
        // Eight bars for the eight chords of the verse. A note without a number keeps the length
        // before it, so "-:2 A4 C5 D5:1 F5:3 E5:2 D5:4" adds up to 16.
        const string Verse = """
            -:2 A4 C5 D5:1 F5:3 E5:2 D5:4 | -:2 B4 D5 F5:3 E5 D5:4 | E5:3 G5 E5:2 B4:4 C5:2 D5 | C5:6 A4 -:4 |
            -:2 A4 C5 D5:1 F5:3 G5:2 A5:4 | G5:3 F5 D5:2 B4:4 D5 | E5:3 G5 B5:2 G5:4 E5 | C#5:6 E5:2 A5:4 - |
            """;
        // The C# in the last bar is the third of the A7 beneath it, so that chord cannot be
        // changed without the tune.
        const string Chorus = """
            A5:3 A5 G5:2 E5:4 C5:2 E5 | D5:3 G5 B5:2 A5:4 G5 | G5:3 G5 E5:2 D5:4 B4:2 D5 | C5:3 E5 G5:2 E5:8 |
            F5:3 F5 E5:2 D5:4 A5 | G5:3 G5 F5:2 D5:4 B5 | C6:6 B5:2 G5:4 E5 | G5:3 E5 C#5:2 A4:4 - |
            """;
        // Shared by intro, verse and chorus, so an edit is heard in all three. Read as a rhythm,
        // the piano's "x--. ..x- ..x. .x--" strikes on steps 0, 6, 10 and 13 and holds for 3, 2, 1
        // and 3 steps.
        Line[] groove =
        [
            Kick.Beat("x..."), Clap.Beat(".... x..."), Hat.Beat("xo.o"), OpenHat.Beat("..x."),
            RoundBass.Roots("1-.1 ..8. 1-.5 .18."), Piano.Chords("x--. ..x- ..x. .x--"),
        ];

        var intro = new Section("Dm7 G7 Cmaj7 A7", groove).With(Pluck.Arpeggio("..2. 3..4 ..3. 2.1."));
        var verse = new Section("Dm7 G7 Cmaj7 Am7 Dm7 G7 Cmaj7 A7", groove)
            .With(SoftLead.Tune(Verse), Riser.Fill("x--- ---- ---- ----"), Snare.Fill(".... .... ..o. xoxx"));
        // The same text feeds the brass and the glitter, so the two cannot drift apart when the
        // tune is edited.
        var chorus = new Section("Fmaj7 G Em7 Am7 Dm7 G7 Cmaj7 A7", groove).With(
            Crash.Opening(), PumpingPad.Chords("x--- ---- ---- ----"), BrassLead.Tune(Chorus),
            Glitter.Tune(Chorus, 12));
        // Four bars without a kick. The toms rest for 56 of the 64 steps and fill the last half
        // bar with four notes of two steps each.
        var rest = new Section(
            "Fmaj7 Em7 Dm7 A7",
            Hat.Beat("o.x."), Clap.Beat(".... x..."), RoundBass.Roots("1--- ---- --.5 8-5-"),
            Piano.Chords("x--- --x- ---- ----"), Pluck.Arpeggio("0123 4321"), Tom.Tune("-:56 A3:2 A3 E3 C3"));

        return new Song(114f, intro, verse, chorus, rest) { Transpose = -2, Swing = 0.12f, RoomSeconds = 1.7f };
    }

    /// <summary>A slow cruise through an empty city.</summary>
    public static Song AfterHours()
    {
        const string Theme = """
            E5:6 G5:2 A5:4 C6 | B5:6 G5:2 D5:8 | F5:6 A5:2 C6:4 A5 | G5:4 E5:12 |
            E5:6 G5:2 A5:4 C6 | D6:6 B5:2 G5:8 | A5:6 F5:2 E5:4 D5 | D5:4 C5 D5:8 |
            """;
        // Rests where a phrase of the theme would begin, and ends on a long D, the fifth of the
        // closing G chord.
        const string Answer = """
            -:4 C5:2 E5 A5:6 G5:2 | G5:4 E5:2 D5 B4:8 | -:4 A4:2 C5 F5:6 E5:2 | E5:4 D5:2 C5 G4:8 |
            -:4 A4:2 D5 F5:4 A5 | G5:6 E5:2 B5:8 | A5:6 G5:2 E5:4 C5 | D5:12 -:4 |
            """;
        // The snare is a softer copy with more room; the one in Drums keeps its settings for other
        // songs.
        Line[] groove =
        [
            Kick.Beat("x... ...o ..x. ...."), (Snare with { Decibels = -6f, Room = 0.5f }).Beat(".... x..."),
            Hat.Beat("x.xo x.o. x.xo x.oo"), RoundBass.Roots("1--- --.1 ..1- 5-8-"),
            Pad.Chords("x--- ---- ---- ----"),
        ];

        // The theme closes on D, C and D because Gsus holds the notes G, C and D and has no third.
        var theme = new Section("Fmaj7 Em7 Dm7 Cmaj7 Fmaj7 Em7 Dm7 Gsus", groove)
            .With(Bells.Tune(Theme), Piano.Chords("x--- --o- ---- ...."));
        var answer = new Section("Am7 Em7 Fmaj7 Cmaj7 Dm7 Em7 Fmaj7 G", groove).With(
            Crash.Opening(), SoftLead.Tune(Answer), Pluck.Arpeggio("0.2. 4.3. 5.3. 4.2."),
            OpenHat.Beat(".... .... .... ..o."));
        // Half as long as the other two sections, with neither kick nor snare, so that the song
        // thins out.
        var drift = new Section(
            "Fmaj7 Em7 Dm7 Gsus",
            Pad.Chords("x--- ---- ---- ----"), Piano.Arpeggio("0-1- 2-3- 4--- 3-2-"), Hat.Beat("..o."),
            RoundBass.Roots("1--- ---- ---- ----"), Riser.Fill("x--- ---- ---- ----"));

        return new Song(92f, theme, answer, drift) { Transpose = -4, Swing = 0.2f, RoomSeconds = 2.8f };
    }
}
