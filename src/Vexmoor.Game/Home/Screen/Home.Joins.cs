namespace Vexmoor.Game;

// What the other screens hang on the home screen, hooked in once as the home screen starts.
public sealed partial class Home
{
    private void JoinFeatures()
    {
        TipsCheak.SetHomeTaskCall(TaskTip);
        TipsCheak.SetHomeSignInCall(SignTip);
        TipsCheak.HomeShopFree = ShopFree;
        TipsCheak.HomeShopRedpoint = ShopRedPoint;
        TipsCheak.HomeTurntableCall = TurnTablecall;
        TipsCheak.JustCheak();

        // Built now, hidden, so that its rows count the claimable tasks for the dots from the start.
        Task.Create()?.Node.Show(false);

        cc("deblockgetbutton")?.AddButtonClicked(DebLockGetOnclick);
        cc("deblockfreeDiabutton")?.AddButtonClicked(DebLockFreeDiaOnclick);
        cc("deblockReturnMain")?.AddButtonClicked(DebLockReturn);
        cc("GunInfoList")?.Get<GunInfoListController>()?.LoadGunInfoList();
    }

    private void LeaveFeatures()
    {
        TipsCheak.SetHomeTaskCall(null);
        TipsCheak.SetHomeSignInCall(null);
        TipsCheak.HomeShopFree = null;
        TipsCheak.HomeShopRedpoint = null;
        TipsCheak.HomeTurntableCall = null;
    }
}
