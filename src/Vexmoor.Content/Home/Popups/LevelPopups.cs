using static Vexmoor.Content.Theme;

namespace Vexmoor.Content;

/// <summary>
/// The two popups that the home screen keeps among its own nodes, hidden until a level or a new gun is reached: the
/// home layout places them over everything else.
/// </summary>
public static class LevelPopups
{
    private static readonly Vector2 Size = new(920, 1000);
    private static readonly Vector2 ButtonSize = new(360, 150);

    /// <summary>The level reached, what it unlocks and gives, and the claim, single or doubled for a video.</summary>
    public static Node LevelUp()
    {
        Node star = Icon("star-level", 300, "star").With(Label("2", 120, 220, "uplevelText").At(0, -10));
        Node rewards = Row(
            Reward("awardparkImage", "cell-unlock", "AddOneText"),
            Reward("awarddiaImage", "diamond", "adddiamandText"),
            Reward("awardCoinImage", "coin", "awardCoinText"));
        Node video = Button("doubletipsbutton", "@1112", Tone.Video, ButtonSize, "video")
            .Labelled("doubletipsbuttonText");
        video.FindBelow("icon")?.Named("doubletipsbuttonIcon");
        Node popup = HomePopups.Sheet("@1132", Size, "upLevelView", "upLevelViewGroup",
            Inset("bg", 780, 420, Picture("rays", 700, 700, "rays").Sized(760, 400), star.At(0, 20)).At(0, 200),
            rewards.At(0, -90),
            Row(Button("getbutton", "@1133", Tone.Go, ButtonSize).Labelled("@1133"), video).At(0, -330));
        popup.FindBelow("close")?.Named("upLevelClose").IsActive = false;
        popup.IsActive = false;
        return popup;
    }

    /// <summary>The new gun's picture, level, name and damage, with diamonds for a video.</summary>
    public static Node NewGun()
    {
        Node gun = Node.OnCanvas("deblockGunImage", Guns.PictureSize.X * 2.4f, Guns.PictureSize.Y * 2.4f);
        Image picture = gun.Add<Image>();
        (picture.Sprite, picture.KeepsShape) = (Assets.Load<Sprite>(Guns.PicturePath(1002)), true);
        Node sparkles = Node.OnCanvas("sparkles").Spread().With(
            Icon("star", 70, "star1").At(-300, 120), Icon("star", 56, "star2").At(310, 140), Icon("star", 64, "star3").At(280, -120));
        Node free = Button("deblockfreeDiabutton", "x4", Tone.Video, ButtonSize, "video").Labelled("deblockdiaText");
        free.FindBelow("row")?.Children[0].Named("videoicon");
        free.FindBelow("row")?.AddChild(Icon("diamond", 76, "diamondicon"));
        Node popup = HomePopups.Sheet("@1134", Size, "debLockView", "debLockViewGroup",
            Inset("bg", 780, 400, Picture("rays", 700, 700, "rays").Sized(760, 380), sparkles, gun).At(0, 210),
            Ink("", 54, 760, "deblockNameText").Aligned(0.5f).At(0, -60),
            Ink("", 42, 760, "deblockInfoText").Aligned(0.5f).Coloured(Palette.PaperNote).At(0, -130),
            Row(Button("deblockgetbutton", "@1133", Tone.Go, ButtonSize).Labelled("@1133"), free).At(0, -320));
        popup.FindBelow("close")?.Named("deblockReturnMain");
        popup.IsActive = false;
        return popup;
    }

    private static Node Reward(string name, string icon, string textName)
    {
        Node reward = Picture("row", 240, 130, name);
        reward.With(Icon(icon, 90, "icon").Pinned(0, 0.5f).At(60, 0));
        return reward.With(Label("+1", 52, 130, textName).Hugging(130).Pinned(0, 0.5f).At(170, 0));
    }
}
