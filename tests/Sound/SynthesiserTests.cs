/*
 * Renders or reads sound recipes and checks the samples, the notes or the error that comes out.
 * Shipped effects come from the content library; the other tests hand recipe text to Read, which
 * writes it to a temporary folder and loads it. xUnit builds a new instance for each test, so the
 * folder is not shared.
 */
namespace Ravodozevod.Tests;

public sealed class SynthesiserTests : IDisposable
{
    const string RecipeFile = "sounds/test.yaml";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void EveryEffectIsAudibleAndBeginsAndEndsInSilence() =>
        Assert.All(ContentLibrary.Shipped.List(SoundLibrary.EffectFolder), name =>
        {
            short[] samples = Synthesiser.Render(SoundReader.Load(ContentLibrary.Shipped, $"{SoundLibrary.EffectFolder}/{name}.yaml"));
            // Widened to int because Math.Abs throws on short.MinValue. The peak must lie from
            // 6553 to 32766, so full scale fails too.
            Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), short.MaxValue / 5, short.MaxValue - 1);
            Assert.Equal((0, 0), (samples[0], samples[^1]));
        });

    [Fact]
    public void ANoteThatRingsPastTheEndOfALoopGoesOnAtItsBeginning()
    {
        short[] samples = Synthesiser.Render(Read("tempo: 240\nchords: A2\nlayers: [{notes: . . . 1, step: 1, length: 0.5}]"));
        int[] left = [.. samples.Where((_, i) => i % AudioClip.Channels == 0)];
        // Joins the last 4410 samples to the first 4410, as a looping player would, so that a lost
        // tail or a jump at the seam shows.
        int[] seam = [.. left[^4410..], .. left[..4410]];

        Assert.Equal(AudioClip.SampleRate, left.Length);
        Assert.InRange(seam.Zip(seam.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0), 21, 23); // 110 Hz for 0.2 s
        Assert.True(seam.Zip(seam.Skip(1), (a, b) => Math.Abs(a - b)).Max() < 500);
    }

    [Fact]
    public void APatternRepeatsOverItsBarsAndFollowsTheChords()
    {
        // Bar 2 starts at 4 s on A3, 220 Hz, which the octave raises to 440. The chord has two
        // notes, so degree 3 wraps to the first an octave up, 880.
        var notes = Read("tempo: 60\nchords: C4 A3+E4 Bb3+F4\nlayers: [{notes: 1 - . 3, step: 1, bars: [2, 3], octave: 1}]")
            .Layers[0].Notes;
        Assert.Equal([(4, 440), (7, 880), (8, 466), (11, 932)], notes.Select(note => ((int)note.Start, (int)MathF.Round(note.Hertz))));
        Assert.Equal(1, notes[0].Length - notes[1].Length, 0.001f);
    }

    [Theory]
    [InlineData("layers: [{like: kazoo}]", "2: there is no instrument \"kazoo\"")]
    [InlineData("layers: [{notes: C4 H4}]", "2: \"H4\" is not a note")]
    [InlineData("layers: [{pitch: [100, 0]}]", "2: expected a number above 0")]
    [InlineData("tempo: 90\nchords: C4\nlayers: [{notes: x . x, step: 1}]", "4: a pattern of 3 steps does not fit evenly into 4")]
    public void ABrokenRecipeIsRefusedWithItsLine(string recipe, string message) =>
        Assert.Equal($"content/{RecipeFile}:{message}", Assert.Throws<ContentException>(() => Read(recipe)).Message);

    SoundRecipe Read(string recipe)
    {
        var content = new ContentLibrary(folder.FullName);
        folder.CreateSubdirectory("sounds");
        File.WriteAllText(content.PathOf("sounds/instruments.yaml"), "");
        File.WriteAllText(content.PathOf(RecipeFile), "peak: 0.5\n" + recipe);
        return SoundReader.Load(content, RecipeFile);
    }
}
