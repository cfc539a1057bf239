/*
 * Sets up the world that sound tests share and records what is played. The constructor registers
 * the clips and the settings asset before it adds KQSound2D, then runs a frame so that the player
 * has started.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Platform;

/// <summary>A world with the game's clips and its sound player, whose speakers note every clip they are given.</summary>
public abstract class SoundTest : WorldTest
{
    protected SoundTest()
        : base(host => host with { Speakers = new HeardSpeakers() })
    {
        Vexmoor.Content.Sounds.Clips.Register(Catalogue);
        Catalogue.Add(SettingReader.AssetName, () => new SettingAsset());
        Scene.Add(new Node("player")).Add<KQSound2D>();
        Frames();
    }

    /// <summary>
    /// The speakers are made inside the base call, so they are fetched back from the host.
    /// </summary>
    protected List<Playback> Heard => ((HeardSpeakers)World.Host.Speakers!).Heard;

    protected IEnumerable<string> HeardNames => Heard.Select(playback => playback.Clip.Name);

    protected static SoundClip Clip(string name) => Assets.Load<SoundClip>("Audio/" + name)!;

    private sealed class HeardSpeakers : ISpeakers
    {
        public List<Playback> Heard { get; } = [];

        public void Play(Playback playback) => Heard.Add(playback);
    }
}
