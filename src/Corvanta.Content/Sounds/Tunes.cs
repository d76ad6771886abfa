namespace Corvanta.Content;

/// <summary>The music: one quiet loop for each place, a melody over an arpeggio over held chords.</summary>
internal static class Tunes
{
    public static AudioClip Home { get; } = Tune(nameof(Home), step: 0.4f, beats: 6, Instruments.Flute,
        chords: "D3+A3+F4 Bb2+F3+D4 F3+C4+A4 C3+G3+E4 D3+A3+F4 G2+D3+Bb3 A2+E3+C#4 D3+A3+F4",
        """
        . . . . . . | . . . . . . | . . . . . . | . . . . . .
        . . . . . . | . . . . . . | . . . . . . | . . . . . A4
        D5 - - E5 F5 - | D5 - - - . F5 | A5 - - G5 F5 - | G5 - - - . E5
        F5 - E5 D5 - A4 | Bb4 - D5 G5 - F5 | E5 - - C#5 - E5 | D5 - - - - .
        """);

    public static AudioClip Greenhollow { get; } = Tune(nameof(Greenhollow), step: 0.3f, beats: 6, Instruments.Flute,
        chords: "G3+D4+B4 C3+G3+E4 G3+D4+B4 D3+A3+F#4 E3+B3+G4 C3+G3+E4 D3+A3+F#4 G3+D4+B4",
        """
        D5 - B4 G4 - B4 | C5 - E5 G5 - - | D5 - B4 D5 - G5 | F#5 - E5 D5 - -
        E5 - G5 B5 - G5 | E5 - C5 E5 - - | D5 - C5 A4 - F#4 | G4 - - - . .
        . . . . . . | . . . . . . | . . . . . . | . . . . . .
        . . . . . . | . . . . . . | . . . . . . | . . . . . .
        B5 - - A5 G5 - | E5 - G5 E5 - C5 | D5 - - B4 - D5 | A5 - - - . .
        G5 - F#5 E5 - B4 | C5 - E5 G5 - E5 | F#5 - A5 F#5 - D5 | G5 - - - . .
        """);

    public static AudioClip AshenBarrow { get; } = Tune(nameof(AshenBarrow), step: 0.55f, beats: 4, Chime,
        chords: "E2+B2+G3 F2+C3+A3 E2+B2+G3 B2+F#3+D#4 C3+G3+E4 A2+E3+C4 B2+F#3+D#4 E2+B2+G3",
        """
        B4 . G4 . | A4 . C5 . | B4 . . E5 | D#5 . . .
        E5 . G5 . | E5 . C5 A4 | B4 . F#4 . | E4 . . .
        . . . . | . . F5 . | E5 . . . | . . . B4
        C5 . . . | . . A4 . | D#5 . F#5 . | E5 . . .
        """);

    public static AudioClip Frostspire { get; } = Tune(nameof(Frostspire), step: 0.45f, beats: 4, Chime,
        chords: "B2+F#3+D4 G2+D3+B3 D3+A3+F#4 A2+E3+C#4 E3+B3+G4 G2+D3+B3 A2+E3+C#4 B2+F#3+D4",
        """
        F#5 . B5 C#6 | D6 . B5 . | A5 . F#5 A5 | E5 . . .
        G5 . B5 E6 | D6 . B5 G5 | A5 . C#6 . | B5 . . .
        . . . . | . . D5 . | F#5 . . . | . . E5 C#5
        B4 . . . | . . D5 G5 | E5 . C#5 . | B4 . . .
        """);

    public static AudioClip Arena { get; } = Tune(nameof(Arena), step: 0.24f, beats: 8, Instruments.Horn,
        chords: "A2+E3+C4 A2+E3+C4 F2+C3+A3 E2+B2+G#3",
        """
        . . . . . . . . | . . . . . . . . | . . . . . . . . | . . . . . . . .
        A3 - - A3 C4 - E4 - | D4 - C4 B3 A3 - - . | F4 - - E4 C4 - A3 - | B3 - G#3 - E4 - - .
        """, drums: "A1 . . A1 E2 . A1 .");

    private delegate SoundLayer Instrument(Synth s, float hertz, float seconds);

    private static SoundLayer Chime(Synth s, float hertz, float seconds) => Instruments.Bell(s, hertz, seconds + 2.5f).Gain(1.5f);

    /// <summary>The chords, one to a bar, and the drums go round for as long as the melody lasts.</summary>
    private static AudioClip Tune(
        string name, float step, int beats, Instrument lead, string chords, string melody, string drums = ".")
    {
        var bars = Synth.Steps(melody).Length / beats;
        var round = chords.Split(' ');
        var harmony = Enumerable.Range(0, bars).Select(bar => round[bar % round.Length]).ToList();
        return Synth.Loop(name, bars * beats * step, s => s.Group(_ =>
        {
            Play([melody], step, lead).Gain(0.4f);
            Play(harmony.SelectMany(Arpeggio), step, Instruments.Harp).Gain(0.4f);
            Play(harmony, step * beats, Instruments.Pad).Gain(0.07f);
            Play(Enumerable.Repeat(drums, bars), step, Instruments.Drum);

            SoundLayer Play(IEnumerable<string> line, float seconds, Instrument instrument) =>
                s.Notes(string.Join(' ', line), seconds, (hertz, length) => instrument(s, hertz, length));
        }).Reverb(2.2f), peak: 0.28f);

        IEnumerable<string> Arpeggio(string chord)
        {
            int[] upAndDown = [0, 1, 2, 1, 2, 1];
            return Enumerable.Range(0, beats).Select(beat => chord.Split('+')[upAndDown[beat % upAndDown.Length]]);
        }
    }
}
