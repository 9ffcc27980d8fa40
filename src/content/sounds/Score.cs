namespace Holdout.Content;

/// <summary>The tones of one note, from its pitch in hertz and its written length in seconds.</summary>
internal delegate Tone[] Instrument(float hertz, float seconds);

/// <summary>A looping piece in four-four time, as a sequencer holds it.</summary>
internal sealed class Score(float beatsPerMinute, int bars)
{
    private const int StepsPerBar = 16;
    private const string NoteLetters = "C.D.EF.G.A.B";
    private const float ConcertA = 440;
    private const int ConcertANumber = 57;

    private readonly List<(Instrument Instrument, int Step, int Steps, int Pitch, float Gain)> notes = [];

    private float StepSeconds => 60 / beatsPerMinute * 4 / StepsPerBar;

    private float Seconds => bars * StepsPerBar * StepSeconds;

    /// <summary>One character a sixteenth, repeated over the bars: "X" is a hard stroke, "x" a soft one.</summary>
    public Score Beat(Instrument drum, Range bars, string pattern)
    {
        for (var step = bars.Start.Value * StepsPerBar; step < bars.End.Value * StepsPerBar; step++)
        {
            if (pattern[step % pattern.Length] is var stroke and not '.')
                notes.Add((drum, step, 1, 0, stroke == 'X' ? 1 : 0.5f));
        }
        return this;
    }

    /// <summary>
    /// Bars are parted by "|" and repeated as needed; a bar's words share its time evenly. A word is a note ("F#4"),
    /// a chord ("A3+C4+E4"), "-" to hold the last one, or "." to rest.
    /// </summary>
    public Score Line(Instrument instrument, Range bars, string music)
    {
        var written = music.Split('|');
        var sounding = 0;
        for (var bar = bars.Start.Value; bar < bars.End.Value; bar++)
        {
            var words = written[(bar - bars.Start.Value) % written.Length].Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
            var steps = StepsPerBar / words.Length;
            for (var i = 0; i < words.Length; i++)
            {
                if (words[i] == "-")
                {
                    for (var held = notes.Count - sounding; held < notes.Count; held++)
                        notes[held] = notes[held] with { Steps = notes[held].Steps + steps };
                    continue;
                }
                var chord = words[i] == "." ? [] : words[i].Split('+');
                notes.AddRange(chord.Select(note => (instrument, bar * StepsPerBar + i * steps, steps, Pitch(note), 1f)));
                sounding = chord.Length;
            }
        }
        return this;
    }

    public Sound ToSound(string name) => new(name, Seconds, Render);

    private static int Pitch(string note) => NoteLetters.IndexOf(note[0]) + (note[1] == '#' ? 1 : note[1] == 'b' ? -1 : 0) + 12 * (note[^1] - '0');

    private float[] Render()
    {
        var loop = new float[(int)(Seconds * Sound.SampleRate)];
        foreach (var alike in notes.GroupBy(note => (note.Instrument, note.Pitch, note.Steps)))
        {
            var tones = alike.Key.Instrument(ConcertA * MathF.Pow(2, (alike.Key.Pitch - ConcertANumber) / 12f), alike.Key.Steps * StepSeconds);
            var samples = Synth.Render(tones, tones.Max(tone => tone.End));
            foreach (var note in alike)
            {
                // Tails wrap round to the start, so that the loop has no seam.
                var start = (int)(note.Step * StepSeconds * Sound.SampleRate);
                for (var i = 0; i < samples.Length; i++)
                    loop[(start + i) % loop.Length] += samples[i] * note.Gain;
            }
        }
        return Synth.Normalised(Synth.WithRoom(loop, 0.22f));
    }
}
