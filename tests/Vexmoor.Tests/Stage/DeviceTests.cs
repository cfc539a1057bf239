/*
 * Checks what the game asks of the device around it: sound, web addresses, dice, native messages
 * and HTTP calls. The tests run frames by hand, so game time moves only when they say so. Native
 * messages and HTTP answers are held back until a frame runs, which is why those tests look at the
 * result both before and after Frames.
 */
namespace Vexmoor.Tests.Stage;

public sealed class DeviceTests : StageTest
{
    private static readonly SoundClip Beep = new("beep", 0.5f, () => new float[44100]);

    /// <summary>
    /// At sixty frames a second, a half-second clip delayed by 1 s ends at 1.5 s: 80 frames are
    /// 1.33 s, still playing, and 95 are 1.58 s, over.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, true)]
    [InlineData(1f, 30, true)]
    [InlineData(1f, 80, true)]
    [InlineData(1f, 95, false)]
    [InlineData(0f, 35, false)]
    public void A_sound_counts_as_playing_while_it_waits_out_its_delay(float delay, int frames, bool playing)
    {
        SoundSource source = Scene.Add(new Node("Speaker")).Add(new SoundSource { Clip = Beep });
        source.Play(delay);
        Frames(frames);

        Assert.Equal(playing, source.IsPlaying);
    }

    [Fact]
    public void A_sound_stops_with_its_node()
    {
        // Looped, so the clip can't end by itself. The node is hidden during the delay and no
        // frame follows, so the stop must take effect at once.
        SoundSource source = Scene.Add(new Node("Speaker")).Add(new SoundSource { Clip = Beep, Loops = true });
        source.Play(0.2f);
        source.Node.IsActive = false;
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// The scheme decides, in capitals or not; without one, as with an empty or null address, Open
    /// returns false and the machine opens nothing.
    /// </summary>
    [Theory]
    [InlineData("https://example.test/privacy", true)]
    [InlineData("HTTP://EXAMPLE.TEST", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("mailto:someone@example.test", false)]
    [InlineData("example.test", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_web_addresses_are_opened(string? address, bool opened)
    {
        Assert.Equal(opened, Device.Open(address));
        Assert.Equal(opened ? 1 : 0, Machine.Opened.Count);
    }

    [Fact]
    public void The_dice_fall_the_same_for_the_same_seed_however_many_sparkles_fly()
    {
        int[] first = [.. Enumerable.Range(0, 8).Select(_ => Dice.Roll(0, 1000))];
        KillAndRestart();
        // The 50 sparks burst as soon as the emitter is added, so they would shift the second
        // rolls if they drew on the dice.
        var sparks = new ParticleRecipe(Sprite.White) { Burst = 50 };
        Scene.Add(Canvas.Create("Canvas")).Add(new ParticleEmitter { Recipe = sparks });
        int[] second = [.. Enumerable.Range(0, 8).Select(_ => Dice.Roll(0, 1000))];

        Assert.Equal(first, second);
        // A range with equal or reversed bounds gives its first bound instead of throwing.
        Assert.Equal((3, 3), (Dice.Roll(3, 3), Dice.Roll(3, 1)));
    }

    [Fact]
    public void A_native_message_reaches_a_shown_listener_when_the_next_frame_begins()
    {
        Node bridge = Scene.Add(new Node("Bridge"));
        bridge.Add(new Listener { Log = Log });
        Native.Post("Bridge", "OnReward", "1");
        Native.Post("Nobody", "OnReward", "2");
        Assert.Empty(Log);

        Frames();
        // Hidden before the post and still hidden when the frame begins, so the third message is
        // dropped, as is the one to a name no node has.
        bridge.IsActive = false;
        Native.Post("Bridge", "OnReward", "3");
        Frames();
        Assert.Equal(["OnReward 1"], Log);
    }

    [Fact]
    public void Without_a_network_a_call_is_answered_on_the_next_frame_with_status_zero()
    {
        HttpAnswer? answer = null;
        Http.Send(new HttpCall("https://example.test", "{}"), given => answer = given);
        Assert.Null(answer);

        Frames();
        Assert.Equal(0, answer?.Status);
        Assert.False(answer?.IsSuccess);
    }

    private sealed class Listener : Component, INativeListener
    {
        public List<string> Log { get; set; } = [];

        public void OnNativeMessage(string handler, string message) => Log.Add($"{handler} {message}");
    }
}
