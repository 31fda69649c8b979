/*
 * Renders tiny recipes to audio and measures the samples, so pitch, level and looping are checked
 * on the sound itself. Recipes built around one sine instrument become a Score and then a clip,
 * and malformed notes must fail on that same path.
 */
using Gumtrop.Platform.Audio;
using Gumtrop.Platform.Audio.Synthesis;

namespace Gumtrop.Platform.Tests.Audio;

public class SynthesiserTests
{
    private static readonly Dictionary<string, Instrument> Instruments = new()
    {
        ["sine"] = new Instrument { Partials = [new Partial(1, 1, 0)], Release = 0.3 },
    };

    [Theory]
    [InlineData("A4", 0, 440)]
    [InlineData("A4", 1, 880)]
    [InlineData("C5", 0, 523)]
    public void ANoteSoundsAtItsPitch(string note, int octave, int hertz)
    {
        var left = Left(Render(new Recipe { Step = 1, Voices = [Sine(note) with { Octave = octave }] }));

        // A sine rises through zero once a cycle, so counting the rises over one second of samples
        // gives hertz; C5 is about 523.25, hence the margin of one.
        var cycles = Enumerable.Range(1, AudioClip.SampleRate).Count(index => left[index - 1] <= 0 && left[index] > 0);

        Assert.InRange(cycles, hertz - 1, hertz + 1);
    }

    [Fact]
    public void ALoudMixIsScaledToItsLevelAndEndsInSilence()
    {
        var left = Left(Render(new Recipe { Level = 0.5f, Voices = [Sine("C4+E4+G4 - -") with { Gain = 40 }] }));

        Assert.Equal(0.5, left.Max(sample => Math.Abs(sample / 32768.0)), 0.001);
        Assert.InRange(left[^1], -40, 40);
    }

    [Fact]
    public void ALoopLastsItsBarsAndItsLastNoteRingsOverTheSeam()
    {
        // Four steps of 0.25 s make one second. C3 starts at 0.75 s and its 0.3 s release outlasts
        // the clip, so its tail must sound at the start, where the notes have only rests.
        var clip = Render(new Recipe { Loop = true, Bar = 4, Step = 0.25, Sections = [new Section("A", 1, [Sine(". . . C3 |")])] });
        var left = Left(clip);

        Assert.Equal(1, clip.Seconds);
        Assert.True(left.Take(1000).Max() > 10_000);
        Assert.InRange(left[0] - left[^1], -500, 500);
    }

    [Theory]
    [InlineData("C4 D4 | E4", "Bar 1")]
    [InlineData("F#4", "not a note")]
    [InlineData("$chorus", "no phrase")]
    [InlineData(". . .", "needs notes")]
    public void AMistakeInTheNotesIsNamed(string notes, string complaint)
    {
        // With three steps to a bar, "C4 D4 |" is one step short.
        var error = Assert.Throws<FormatException>(() => Render(new Recipe { Bar = 3, Voices = [Sine(notes)] }));

        Assert.Contains(complaint, error.Message);
    }

    private static Voice Sine(string notes) => new() { Instrument = "sine", Notes = notes };

    private static AudioClip Render(Recipe recipe) => Synthesiser.Render(Score.From(recipe, Instruments));

    /// <summary>
    /// Samples of the channels are interleaved, so the left one is at each multiple of the channel
    /// count.
    /// </summary>
    private static short[] Left(AudioClip clip) => [.. clip.Samples.Where((_, index) => index % AudioClip.Channels == 0)];
}
