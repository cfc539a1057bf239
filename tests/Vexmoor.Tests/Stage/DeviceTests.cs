namespace Vexmoor.Tests.Stage;

public sealed class DeviceTests : StageTest
{
    private static readonly SoundClip Beep = new("beep", 0.5f, () => new float[44100]);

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
        SoundSource source = Scene.Add(new Node("Speaker")).Add(new SoundSource { Clip = Beep, Loops = true });
        source.Play(0.2f);
        source.Node.IsActive = false;
        Assert.False(source.IsPlaying);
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

    [Fact]
    public void Preferences_read_back_their_own_kind_and_give_the_fallback_otherwise()
    {
        Preferences.Set("coins", 30);
        Preferences.Set("volume", 0.5f);
        Preferences.Set("name", "Ann");

        Assert.Equal((30, 0.5f, "Ann"), (Preferences.GetInt("coins"), Preferences.GetFloat("volume"), Preferences.GetText("name")));
        Assert.Equal((7, 2f, "x"), (Preferences.GetInt("name", 7), Preferences.GetFloat("coins", 2), Preferences.GetText("nothing", "x")));
        Assert.Empty(Store.Saved);
    }

    [Fact]
    public void A_save_commits_the_changes_and_keeps_them_when_it_fails()
    {
        Preferences.Set("a", 1);
        Preferences.Set("b", 2);
        Preferences.Save();
        Preferences.Delete("a");
        Preferences.Set("b", 3);
        Store.Fails = true;
        Preferences.Save();
        Assert.Equal(new Dictionary<string, object> { ["a"] = 1, ["b"] = 2 }, Store.Saved);

        Store.Fails = false;
        Preferences.Save();
        Assert.Equal(new Dictionary<string, object> { ["b"] = 3 }, Store.Saved);
        Preferences.Set("c", "kept");
        World.Dispose();
        KillAndRestart();
        Assert.Equal((false, 3, "kept"), (Preferences.Has("a"), Preferences.GetInt("b"), Preferences.GetText("c")));

        Preferences.DeleteAll();
        Preferences.Save();
        Assert.Empty(Store.Saved);
    }

    private sealed class Listener : Component, INativeListener
    {
        public List<string> Log { get; set; } = [];

        public void OnNativeMessage(string handler, string message) => Log.Add($"{handler} {message}");
    }
}
