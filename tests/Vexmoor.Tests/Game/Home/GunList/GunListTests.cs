/*
 * Covers the gun list and the preview stand of the home screen: where scrolling snaps, which
 * entries are locked, what the choose button offers and how the preview fires. The best gun and
 * the gun in use are saved values, mostly set before Open so that the screen is built from them.
 * The list position is held in two static indexes, which the tests set together before they ask
 * the button to redraw.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Home.GunList;

public sealed class GunListTests : HomeStage
{
    /// <summary>
    /// The stops run from 0 to 1 in even steps. With 3 entries they are 0, 0.5 and 1, so 0.25 is a
    /// tie and goes to stop 1, while 0.74 is still nearer to 0.5 than to 1. With 50 entries, 0.5
    /// falls between stops 24 and 25 and goes to 25. A single entry has only the stop at 0.
    /// </summary>
    [Theory]
    [InlineData(50, 0.5f, 25)]
    [InlineData(50, 1f, 49)]
    [InlineData(50, 0f, 0)]
    [InlineData(3, 0.25f, 1)]
    [InlineData(3, 0.74f, 1)]
    [InlineData(1, 0.6f, 0)]
    public void Snaps_to_the_nearest_stop_and_on_a_tie_to_the_later(int entries, float progress, int stop)
    {
        // Cul lays out the stops for this number of entries, so it has to run before Nearest is
        // asked.
        RectList.Cul(entries);

        Assert.Equal(stop, RectList.Nearest(progress));
        Assert.Equal(entries >= 2 ? 1f : 0f, RectList.array[^1]);
        Assert.Equal(0f, RectList.array[0]);
    }

    [Fact]
    public void Locks_the_guns_above_the_best_in_black()
    {
        UserData.maxgunkey.SetValue("1003", isAction: false);
        Open();

        Node[] entries = [.. Part("Content").Children];
        Assert.Equal(GunTemplate.Dic().Count, entries.Length);
        Assert.Equal(["1001", "1002", "1003", "1004"], entries.Take(4).Select(entry => entry.Name));
        // An entry's first child is its lock cover: off up to the best gun, 1003, and on in black
        // from 1004.
        Assert.All(entries.Take(3), entry => Assert.False(entry.Children[0].IsActive));
        Assert.All(entries.Skip(3), entry => Assert.Equal((true, Color.Black), (entry.Children[0].IsActive,
            entry.Require<Image>().Color)));
    }

    /// <summary>
    /// The best gun is 1003 and the one in use 1002. An entry is therefore in use, free to choose,
    /// or above the best and locked, and only the second kind leaves the button usable.
    /// </summary>
    [Theory]
    [InlineData(1002, "Using", false)]
    [InlineData(1001, "Choose", true)]
    [InlineData(1004, "Compound to Unlock", false)]
    public void The_choose_button_tells_what_choosing_the_entry_would_do(int entry, string text, bool isUsable)
    {
        UserData.maxgunkey.SetValue("1003", isAction: false);
        UserData.GunIndexkey.SetValue("1002", isAction: false);
        Open();
        // Keys start at 1001, so key 1004 is entry 3. Both indexes are set because no scrolling
        // happens here that would move them together.
        RectList.Index = entry - 1001;
        UserDataManager.curentGunIndex = entry - 1001;

        HomeButtonEvent.ChoosebuttonDis();

        Assert.Equal((text, isUsable), (Text("choosebutton"), Part("choosebutton").Require<Button>().IsInteractable));
    }

    [Fact]
    public void Choosing_an_entry_makes_it_the_gun_of_the_levels_and_of_the_preview()
    {
        UserData.maxgunkey.SetValue("1003", isAction: false);
        UserData.GunIndexkey.SetValue("1003", isAction: false);
        Open();
        // Tapping the stand opens the list at the gun in use, here the third.
        Tap(Part("model"));
        Seconds(0.5);
        Assert.True(IsShown("GunInfoList"));
        Assert.Equal(("Level. 3", "Using"), (Text("levelText"), Text("choosebutton")));

        RectList.Index = UserDataManager.curentGunIndex = 0;
        HomeButtonEvent.ChoosebuttonDis();
        Tap(Part("choosebutton"));
        Seconds(0.5);

        Assert.Equal(("1001", 0, false), (UserData.GetChooseGunKey(), RectList.Index, IsShown("GunInfoList")));
        // The model added last is the one on show. Its angle is rounded because it is a float.
        Node model = Part("ItemShow").Children[^1];
        Assert.Equal((Vexmoor.Game.Home.PreviewLayer, -25f), (model.Layer, MathF.Round(model.LocalAngles.Z)));
    }

    [Fact]
    public void A_tap_on_the_stand_fires_the_preview_once_and_puts_it_back()
    {
        Open();
        // Set with its listeners run, unlike the values seeded before an Open, because the screen
        // is already built.
        UserData.GunIndexkey.SetValue("1001", isAction: true);
        Node show = Part("ItemShow");
        Node flash = show.Children.Single().FindBelow("gun")!;
        Assert.False(flash.IsShown);

        Tap(Part("littleModel"));
        Seconds(0.05);
        // Looked at after 0.05 s, while the shot is still playing; a second later both the flash
        // and the kick are over.
        Assert.True(flash.IsShown);
        Assert.NotEqual(0, show.LocalAngles.Z);

        Seconds(1);
        Assert.False(flash.IsShown);
        Assert.Equal(Vector3.Zero, show.LocalPosition);
    }

    /// <summary>
    /// Classes 0 and 7 and the negative one share the plain shot, so a class without a sound of its
    /// own still makes one.
    /// </summary>
    [Theory]
    [InlineData(0, "Common:shoot_1")]
    [InlineData(3, "Common:shoot3_1")]
    [InlineData(6, "Common:shoot6_1")]
    [InlineData(7, "Common:shoot_1")]
    [InlineData(-1, "Common:shoot_1")]
    public void Each_class_of_gun_has_its_shot(int category, string sound) =>
        Assert.Equal(sound, ItemShow.SoundOf(category));
}
