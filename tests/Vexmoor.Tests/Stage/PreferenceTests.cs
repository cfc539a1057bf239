/*
 * Checks that preferences keep their kind and reach the store only when committed. Values set are
 * readable at once from memory, and Save writes the pending changes to Store. The store can be
 * told to fail, and a restart shows what really lasted.
 */
namespace Vexmoor.Tests.Stage;

public sealed class PreferenceTests : StageTest
{
    [Fact]
    public void Preferences_read_back_their_own_kind_and_give_the_fallback_otherwise()
    {
        Preferences.Set("coins", 30);
        Preferences.Set("volume", 0.5f);
        Preferences.Set("name", "Ann");

        Assert.Equal((30, 0.5f, "Ann"), (Preferences.GetInt("coins"), Preferences.GetFloat("volume"), Preferences.GetText("name")));
        // A stored value of another kind counts as missing: the whole number in "coins" is not
        // converted to a fraction.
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
        // The failed save kept its changes pending, so this one needs no new Set or Delete.
        Preferences.Save();
        Assert.Equal(new Dictionary<string, object> { ["b"] = 3 }, Store.Saved);
        Preferences.Set("c", "kept");
        // "c" was never saved by hand, so its return after the restart shows that disposing the
        // world commits too.
        World.Dispose();
        KillAndRestart();
        Assert.Equal((false, 3, "kept"), (Preferences.Has("a"), Preferences.GetInt("b"), Preferences.GetText("c")));

        Preferences.DeleteAll();
        Preferences.Save();
        Assert.Empty(Store.Saved);
    }
}
