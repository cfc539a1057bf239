using Vexmoor.Content.Sounds;
using Vexmoor.Tools.Sounds;

namespace Vexmoor.Tests.Content.Sounds;

/// <summary>
/// The balance of the sounds as the player hears them: each clip at the volume the game plays it at, through the
/// mix's gain, measured by loudness, since a short crack and a long tune of the same peak sound nothing alike.
/// </summary>
public sealed class BalanceTests
{
    private static readonly string[] Shots = ["shoot", "shoot1", "shoot2", "shoot3", "shoot4", "shoot5", "shoot6"];
    private static readonly string[] Falls = ["death1", "death2", "death3"];
    private static readonly string[] Hits = ["broken", "boom", "wall", "roll", .. Falls];

    private static readonly Lazy<Dictionary<string, double>> Heard = new(() =>
    {
        var catalogue = new Catalogue();
        Clips.Register(catalogue);
        Clips.RenderAll(catalogue);
        return Clips.Names.ToDictionary(name => name, name =>
        {
            float[] played = SoundsVerb.AsPlayed(catalogue.Find<SoundClip>(Clips.Folder + name)!);
            return Clips.IsTune(name) ? Loudness.Integrated(played) : Loudness.Momentary(played);
        });
    });

    private static double Tune => Clips.Tunes.Max(name => Heard.Value[name]);

    [Fact]
    public void Every_shot_and_hit_stands_10_LU_and_the_click_6_LU_over_the_tunes()
    {
        foreach (string name in Shots.Concat(Hits))
            Assert.True(Heard.Value[name] >= Tune + 10, $"{name} is {Heard.Value[name]:0.0} over a tune of {Tune:0.0}");
        Assert.True(Heard.Value["button"] >= Tune + 6, $"the click is {Heard.Value["button"]:0.0} over {Tune:0.0}");
    }

    [Fact]
    public void The_shots_lie_within_3_LU_and_a_bigger_gun_never_sounds_weaker()
    {
        double[] shots = [.. Shots.Select(name => Heard.Value[name])];
        Assert.InRange(shots.Max() - shots.Min(), 0, 3);
        for (int i = 1; i < shots.Length; i++)
            Assert.True(shots[i] >= shots[i - 1] - 0.05, $"class {i} is {shots[i]:0.0}, class {i - 1} {shots[i - 1]:0.0}");
    }

    [Fact]
    public void The_falls_are_levelled_alike()
    {
        double[] falls = [.. Falls.Select(name => Heard.Value[name])];
        Assert.InRange(falls.Max() - falls.Min(), 0, 1);
    }
}
