/*
 * Runs the sounds verb once into a temporary folder and checks it from three sides: the set of
 * files, the header and samples of one clip, and the text the verb reports. The expected samples
 * come from a catalogue filled here by registering the clips, then passed through the verb's own
 * conversion. The folder belongs to one test instance and goes when that is disposed.
 */
using Vexmoor.Content.Sounds;
using Vexmoor.Tools.Sounds;

namespace Vexmoor.Tests.Tools.Sounds;

public sealed class SoundsVerbTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("vexmoor-sounds").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>What is measured from outside must be what the game plays: every clip by its name, at 44.1 kHz.</summary>
    [Fact]
    public void Every_clip_is_written_as_a_wave_file_of_what_the_game_plays()
    {
        var told = new StringWriter();
        Assert.Equal(0, SoundsVerb.Run(_folder, told));

        // The file system promises no order, so both sides are sorted; equality then also rules
        // out an extra file.
        string[] written = [.. Directory.GetFiles(_folder).Select(Path.GetFileName).Order(StringComparer.Ordinal)!];
        Assert.Equal(Clips.Names.Select(name => name + ".wav").Order(StringComparer.Ordinal), written);
        Assert.Contains("shoot6.wav", written);

        using var reader = new BinaryReader(File.OpenRead(Path.Join(_folder, "button.wav")));
        Assert.Equal("RIFF", new string(reader.ReadChars(4)));
        reader.ReadBytes(4 + 4 + 4 + 4);
        (short format, short channels, int rate) = (reader.ReadInt16(), reader.ReadInt16(), reader.ReadInt32());
        Assert.Equal((3, 2, 44100), (format, channels, rate));
        // The length of the sample data stands at byte 54, so the samples begin at 58, four bytes
        // each, both channels counted.
        reader.BaseStream.Position = 54;
        int bytes = reader.ReadInt32();
        float[] samples = [.. Enumerable.Range(0, bytes / 4).Select(_ => reader.ReadSingle())];

        var catalogue = new Catalogue();
        Clips.Register(catalogue);
        Assert.Equal(SoundsVerb.AsPlayed(catalogue.Find<SoundClip>(Clips.Folder + "button")!), samples);
        Assert.Contains("button 0.15 1.00", told.ToString(), StringComparison.Ordinal);
    }
}
