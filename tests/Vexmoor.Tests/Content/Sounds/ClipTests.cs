/*
 * Renders all the game's clips once and checks that each is present, as long as stated, loud
 * enough, within the peak limit and quiet at its ends. The rendering happens when a test first
 * asks for a clip or for the time taken, and the tests then share the result. Test cases come from
 * two lists: the names the game uses and the recipes with the tunes added.
 */
using System.Diagnostics;
using Vexmoor.Content.Sounds;
using Xunit.Abstractions;

namespace Vexmoor.Tests.Content.Sounds;

/// <summary>Every clip of the catalogue, made once for all the tests and measured as the ear would judge it.</summary>
public sealed class ClipTests(ITestOutputHelper output)
{
    /// <summary>
    /// The clock starts after registration, so the time is that of rendering alone. If rendering
    /// throws, the same exception is kept and met by each test that asks for a clip.
    /// </summary>
    private static readonly Lazy<(Catalogue Catalogue, TimeSpan Took)> Made = new(() =>
    {
        var catalogue = new Catalogue();
        Clips.Register(catalogue);
        var watch = Stopwatch.StartNew();
        Clips.RenderAll(catalogue);
        return (catalogue, watch.Elapsed);
    });

    /// <summary>
    /// The tunes are added by hand to the recipes, and they are let off the silence check. This
    /// field must stay above the list that reads it, since static initialisers run from top to
    /// bottom and it would still be null.
    /// </summary>
    private static readonly string[] Tunes = ["bg", "bg1"];

    /// <summary>The clips that the game's sound table names.</summary>
    public static TheoryData<string> Named { get; } = new(
        "shoot", "shoot1", "shoot2", "shoot3", "shoot4", "shoot5", "shoot6", "broken", "boom", "wall", "roll",
        "death1", "death2", "death3", "win", "stars", "perfect", "lose", "button", "bg", "bg1", "title", "cheer",
        "success", "unpacking", "reward", "purchase", "pump", "hint");

    public static TheoryData<string> All { get; } = [.. Clips.Recipes.Select(recipe => recipe.Name).Concat(Tunes)];

    private static SoundClip Clip(string name) => Made.Value.Catalogue.Find<SoundClip>(Clips.Folder + name)!;

    [Theory]
    [MemberData(nameof(Named))]
    public void Each_clip_the_game_names_is_in_the_catalogue(string name) => Assert.Equal(name, Clip(name).Name);

    [Theory]
    [MemberData(nameof(All))]
    public void A_clip_is_as_long_as_it_says_heard_and_never_clips(string name)
    {
        SoundClip clip = Clip(name);
        float[] samples = clip.Samples;
        // Samples of the channels are interleaved, so the length is the count for one channel
        // times the channels; the tolerance of 2 takes up rounding.
        Assert.Equal(Sound.Samples(clip.Seconds) * SoundClip.Channels, samples.Length, tolerance: 2);
        Assert.InRange(samples.Max(MathF.Abs), 0, Sound.Ceiling);
        Assert.True(Loudness.Momentary(samples) > -40, $"{name} is barely heard");
    }

    [Theory]
    [MemberData(nameof(All))]
    public void A_sound_that_plays_once_starts_and_ends_in_silence(string name)
    {
        // Tunes loop, so their ends must join each other instead of fading to nothing.
        if (Tunes.Contains(name))
            return;

        float[] samples = Clip(name).Samples;
        // A sound that began or broke off away from zero would be heard as a click.
        Assert.All(samples[..4].Concat(samples[^4..]), sample => Assert.InRange(sample, -0.002f, 0.002f));
    }

    [Fact]
    public void Every_clip_is_made_in_well_under_the_time_of_a_loading_screen()
    {
        TimeSpan took = Made.Value.Took;
        output.WriteLine($"all {Clips.Recipes.Count + Tunes.Length} clips made in {took.TotalMilliseconds:0} ms");
        // The limit of 8 seconds is for all the clips together, not for each.
        Assert.InRange(took.TotalSeconds, 0, 8);
    }
}
