namespace Vexmoor.Game;

public abstract partial class Item
{
    public const string InProgressSprite = "liebiao02";
    public const string ClaimableSprite = "liebiao";
    public const string ClaimedSprite = "liebiao04";

    /// <summary>The share of the bar that is filled, from 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <summary>Reads the progress and takes the look it calls for; counts the row while it is claimable.</summary>
    public void Cheak()
    {
        GetNowValue();
        if (finishvalue < targetValue)
        {
            ShowInProgress();
            if (!IsRegisterCallBack)
            {
                IsRegisterCallBack = true;
                RegisterCallBack();
            }

            if (IsClaimable)
            {
                IsClaimable = false;
                CountClaimable(-1);
            }

            return;
        }

        Face(ClaimableSprite, Look.Claimable);
        ShowCount(targetValue);
        if (IsRegisterCallBack)
        {
            IsRegisterCallBack = false;
            RemoveCallBack();
        }

        if (!IsClaimable)
        {
            IsClaimable = true;
            TurnClaimable();
        }

        SetProgress(1);
        SetInteractable(true);
    }

    public abstract void RegisterCallBack();

    /// <summary>
    /// The counters hold their listeners in lists that a notification copies before it calls them, so a row may stop
    /// listening from inside a notification.
    /// </summary>
    public abstract void RemoveCallBack();

    /// <summary>Moves the row where claimable rows go, and counts it.</summary>
    protected abstract void TurnClaimable();

    protected abstract void CountClaimable(int change);

    protected void ShowClaimed()
    {
        Face(ClaimedSprite, Look.Claimed);
        ShowCount(targetValue);
        hasbuy.Show(true);
        getreward.Show(false);
        SetInteractable(false);
    }

    protected void ShowReward(int awardDiamond, string coinText)
    {
        hasbuy.Show(false);
        getreward.Show(true);
        diamondicon.Show(awardDiamond != 0);
        goldicon.Show(awardDiamond == 0);
        cost?.Text = awardDiamond != 0 ? Invariant.Text(awardDiamond) : coinText;
    }

    private void ShowInProgress()
    {
        Face(InProgressSprite, Look.InProgress);
        ShowCount(finishvalue);
        SetProgress(targetValue <= 0 ? 1 : (float)finishvalue / targetValue);
        SetInteractable(false);
    }

    private void SetInteractable(bool isInteractable)
    {
        button?.IsInteractable = isInteractable;
        claim?.IsInteractable = isInteractable;
    }

    private void ShowCount(int now) => progressvalue?.Text = Invariant.Text(now) + "/" + Invariant.Text(targetValue);

    private void SetProgress(float share)
    {
        Progress = Math.Clamp(share, 0, 1);
        progressmask?.Fill = Progress;
    }

    private void Face(string sprite, Look look)
    {
        State = look;
        Shelf?.Put(bg.Get<Image>(), sprite);
    }
}
