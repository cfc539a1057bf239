namespace Vexmoor.Game;

/// <summary>One of the seven day slots: its title, its diamonds, and whether it is claimed or today's.</summary>
public sealed class SignInItem
{
    public SignInItem(Node slot, int index)
    {
        go = slot;
        button = slot.Find("Button");
        mask = slot.Find("mask");
        title = slot.Find("title")?.Get<Label>();
        text = slot.Find("icon/Text")?.Get<Label>();
        title?.Text = Common.GetString("@1104", index + 1);
        text?.Text = "x" + Invariant.Text(UserData.signInDiamond[index]);

        int n = UserData.GetSignInIndex();
        if (index < n)
        {
            mask?.IsActive = true;
        }
        else if (index == n && !UserData.IsTodaySignIn())
        {
            SignIn.SetTodayItem(this);
            button?.IsActive = true;
        }
    }

    public Node go { get; }

    public Node? mask { get; }

    /// <summary>The glow round today's slot; the claim itself goes through the popup's own buttons.</summary>
    public Node? button { get; }

    public Label? title { get; }

    public Label? text { get; }

    /// <summary>The claimed mark lands on the slot with a small bounce.</summary>
    public void DoGetReward()
    {
        button?.IsActive = false;
        if (mask.IfExists() is not { } mark)
            return;

        mark.IsActive = true;
        mark.LocalScale = new Vector3(1.3f);
        mark.ScaleTo(1, 0.3f).Eased(Ease.OutBack).InRealTime();
    }
}
