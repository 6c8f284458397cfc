namespace Ravodozevod.Scenes;

/// <summary>
/// The time and harmony of one recipe, which turn a layer's pattern into notes. A recipe with a tempo is a loop of one
/// bar for each of its chords; without one, a beat is a second and each pattern plays once.
/// </summary>
sealed class Score
{
    const int BeatsPerBar = 4;
    const string Hold = "-", Rest = ".", Hit = "x", SoftHit = "o", WholeChord = "c";
    const float SoftStrength = 0.55f;

    // Notes end a little early, so that a repeated one is heard twice.
    const float Legato = 0.9f;

    readonly double beat = 1;
    readonly float[][] chords = [];

    public Score(DataNode file)
    {
        if (file.Optional("tempo") is not { } tempo) return;
        beat = 60.0 / SoundReader.Positive(tempo);
        var line = file["chords"];
        chords = [.. Words(line).Select(chord => chord.Split('+').Select(name => Hertz(name, line)).ToArray())];
    }

    public double LoopLength => chords.Length * BeatsPerBar * beat;

    /// <param name="pitch">The frequency of a plain hit.</param>
    /// <param name="step">Beats from one word of the pattern to the next.</param>
    /// <param name="length">Seconds that every note lasts, whatever the pattern holds.</param>
    public List<Note> ReadNotes(DataNode layer, float pitch, float step, float? length)
    {
        var pattern = layer.Optional("notes");
        string[] words = pattern == null ? [Hit] : Words(pattern);
        var (firstBeat, steps) = ReadSpan(layer, step, words.Length);
        float transpose = float.Exp2(layer.Int("octave", 0));
        var notes = new List<Note>();
        for (int i = 0; i < steps; i++)
        {
            string word = words[i % words.Length];
            if (word is Hold or Rest) continue;
            double start = firstBeat + (double)i * step;
            int held = 1 + words.Skip(i % words.Length + 1).TakeWhile(next => next == Hold).Count();
            float seconds = length ?? (float)((held - 1 + Legato) * step * beat);
            foreach (float hertz in word.Split('+').SelectMany(name => Pitches(name, pitch, start, pattern ?? layer)))
                notes.Add(new Note(start * beat, seconds, hertz * transpose, word == SoftHit ? SoftStrength : 1));
        }
        return notes.Count > 0 ? notes : throw layer.Error("this layer plays nothing");
    }

    (double FirstBeat, int Steps) ReadSpan(DataNode layer, float step, int patternSteps)
    {
        if (chords.Length == 0)
            return (layer.Optional("at") is { } at ? SoundReader.Positive(at) : 0, patternSteps);

        var bars = layer.Vector2("bars", new Vector2(1, chords.Length));
        if (bars.X < 1 || bars.Y < bars.X || bars.Y > chords.Length) throw layer.Error($"bars run from 1 to {chords.Length}");
        int steps = (int)MathF.Round((bars.Y - bars.X + 1) * BeatsPerBar / step);
        if (steps % patternSteps != 0) throw layer.Error($"a pattern of {patternSteps} steps does not fit evenly into {steps}");
        return ((bars.X - 1) * BeatsPerBar, steps);
    }

    float[] Pitches(string name, float pitch, double atBeat, DataNode source)
    {
        if (name is Hit or SoftHit) return [pitch];
        if (chords.Length == 0) return [Hertz(name, source)];
        float[] chord = chords[(int)(atBeat / BeatsPerBar)];
        if (name == WholeChord) return chord;
        if (!int.TryParse(name, out int degree) || degree < 1) return [Hertz(name, source)];
        var (octave, index) = Math.DivRem(degree - 1, chord.Length);
        return [chord[index] * float.Exp2(octave)];
    }

    static string[] Words(DataNode line) =>
        line.AsText().Split([' ', '\n', '|'], StringSplitOptions.RemoveEmptyEntries) is { Length: > 0 } words
            ? words
            : throw line.Error("expected notes");

    static float Hertz(string name, DataNode source)
    {
        if (name is not ([>= 'A' and <= 'G', >= '0' and <= '8'] or [>= 'A' and <= 'G', '#' or 'b', >= '0' and <= '8']))
            throw source.Error($"\"{name}\" is not a note");
        int accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        int fromA4 = "C D EF G A B".IndexOf(name[0]) - 9 + accidental + 12 * (name[^1] - '4');
        return 440 * float.Exp2(fromA4 / 12f);
    }
}
