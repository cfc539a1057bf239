/*
 * Opens the gun list over the home screen, keeps its choose button in step with the current entry,
 * and saves a choice on closing. An entry's node name is its gun key, and its index is that key
 * less GunTemplate.KeyBase less 1. Opening hides the home bars; both ways of closing restore them
 * in the closing effect's callback.
 */
namespace Vexmoor.Game;

/// <summary>The gun list's buttons: open it on the chosen gun, choose the entry in the middle, or leave it.</summary>
public sealed partial class HomeButtonEvent
{
    public void Gunlist()
    {
        if (Home.Instance is not { } home || Find("GunInfoList") is not { } list)
            return;

        Home.Hide(false);
        list.IsActive = true;
        API.UIShowEffect(list);
        // Copies RectList.Index into curentGunIndex, which ChoosebuttonDis reads, so it must come
        // before that call.
        home.DisPlayGun();
        RectList.InfoDis(RectList.Index);
        ChoosebuttonDis();
    }

    /// <summary>"Using" on the chosen gun, "Choose" on another, and "Compound to Unlock" above the best.</summary>
    public static void ChoosebuttonDis()
    {
        if (Find("Content") is not { } content || UserDataManager.curentGunIndex >= content.Children.Count)
            return;

        string selected = content.Children[Math.Max(UserDataManager.curentGunIndex, 0)].Name;
        bool isChosen = selected == UserData.GetChooseGunKey();
        SetChooseButton(isChosen ? "@1164" : "@1141", !isChosen);
        // Comes last to override the label set above: with a best key of KeyBase + 3, the best
        // index is 2, so index 3 and up is locked.
        if (UserDataManager.curentGunIndex > Invariant.Int(UserData.GetMaxGunKey()) - GunTemplate.KeyBase - 1)
            SetChooseButton("@1163", isUsable: false);
    }

    public static void SetChooseButton(string textKey, bool isUsable)
    {
        Node? button = Find("choosebutton");
        button.SetButtonState(isUsable);
        button?.GetBelow<Label>()?.Text = Common.GetString(textKey);
    }

    public void ChooseGun()
    {
        if (Find("GunInfoList") is not { } list)
            return;

        API.UICloseEffect(list, () =>
        {
            Home.Hide(true);
            Fire();
            if (Find("Content") is { } content && RectList.Index >= 0 && RectList.Index < content.Children.Count
                && GunTemplate.Tem(content.Children[RectList.Index].Name) is { } gun)
            {
                Home.Instance?.GunModelDisplay("Gun_" + gun.srcnumber);
                UserData.GunIndexkey.SetValue(gun.key, isAction: true);
                // Worked out from the saved key, so that the list's position agrees with the
                // stored choice.
                RectList.Index = Invariant.Int(UserData.GetChooseGunKey()) - GunTemplate.KeyBase - 1;
            }

            list.IsActive = false;
        });
    }

    /// <summary>
    /// Closes without saving, so the chosen gun stays as it was.
    /// </summary>
    public void Adbutton()
    {
        if (Find("GunInfoList") is not { } list)
            return;

        API.UICloseEffect(list, () =>
        {
            Home.Hide(true);
            list.IsActive = false;
        });
    }

    /// <summary>Replays the preview's shot.</summary>
    public void Fire() => Find("ItemShow")?.Get<Animator>()?.Trigger(ItemShow.Restart);

    /// <summary>
    /// Null without a home screen or such a node, hence the callers' checks.
    /// </summary>
    private static Node? Find(string name) => Home.Instance?.Node.FindBelow(name);
}
