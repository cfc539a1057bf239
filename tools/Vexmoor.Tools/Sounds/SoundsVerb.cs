using System.CommandLine;
using Vexmoor.Content.Sounds;
using Vexmoor.Desktop;
using Vexmoor.Game;

namespace Vexmoor.Tools.Sounds;

/// <summary>
/// <c>./vex sounds --out DIR</c>: every clip and each tune as the game plays it, at its row's volume and the mix's
/// gain, as a WAV file named by the clip, so that the mix can be measured from outside. Each is told on a line with
/// its loudness: the loudest block of an effect, the whole of a tune.
/// </summary>
public static class SoundsVerb
{
    private static readonly Option<string> Out = new("--out")
    {
        Description = "Where the WAV files are written.",
        DefaultValueFactory = _ => Path.Join("artifacts", "sounds"),
    };

    public static Command Create()
    {
        var command = new Command("sounds", "Writes every clip and tune as the game plays it, as WAV files.")
        {
            Options = { Out },
        };
        command.SetAction(parsed => Run(parsed.GetValue(Out)!, Console.Out));
        return command;
    }

    public static int Run(string folder, TextWriter output)
    {
        Directory.CreateDirectory(folder);
        var catalogue = new Catalogue();
        Clips.Register(catalogue);
        Clips.RenderAll(catalogue);
        output.WriteLine("clip seconds volume peak lufs");
        foreach (SoundClip clip in Clips.Names.Select(name => catalogue.Find<SoundClip>(Clips.Folder + name)!))
        {
            float[] heard = AsPlayed(clip);
            WaveFile.Write(Path.Join(folder, clip.Name + ".wav"), heard);
            double lufs = Clips.IsTune(clip.Name) ? Loudness.Integrated(heard) : Loudness.Momentary(heard);
            output.WriteLine(FormattableString.Invariant(
                $"{clip.Name} {clip.Seconds:0.00} {VolumeOf(clip.Name):0.00} {heard.Max(MathF.Abs):0.000} {lufs:0.0}"));
        }

        output.WriteLine($"{Clips.Names.Count} clips written to {Path.GetFullPath(folder)}");
        return 0;
    }

    /// <summary>The clip's samples at the volume that the game plays it at, through the mix's gain.</summary>
    public static float[] AsPlayed(SoundClip clip)
    {
        float gain = VolumeOf(clip.Name) * Mixer.Gain;
        return [.. clip.Samples.Select(sample => sample * gain)];
    }

    /// <summary>The loudest of the rows that play the clip; a clip that no row names is played at full volume.</summary>
    public static float VolumeOf(string clip) => SoundTemplate.Rows()
        .Where(row => row.Name.Split(':').Contains(clip)).Select(row => row.Volume).DefaultIfEmpty(1).Max();
}
