namespace Vexmoor.Game;

// The chosen gun on its stand, and the gun list that shows it.
public sealed partial class Home
{
    /// <summary>The chosen gun on the stand; an empty name stands for the best gun.</summary>
    public void GunModelDisplay(string chooseGunName)
    {
        if (chooseGunName.Length == 0)
        {
            GunTemplate row = GunTemplate.Tem(UserData.maxgunkey.GetString()) ?? GunTemplate.Tem(UserData.GetMaxGunKey())!;
            chooseGunName = "Gun_" + row.srcnumber;
        }

        if (ccItemShow is { } show)
        {
            foreach (Node model in show.Children.ToArray())
                model.Destroy();
        }

        ShownGun = chooseGunName;
        DisPlayModels(chooseGunName);
    }

    /// <summary>The model's name of the gun on the stand, "Gun_" and its art number.</summary>
    public string ShownGun { get; private set; } = "";

    public void DisPlayGun()
    {
        if (GunTemplate.Tem(UserData.GunIndexkey.GetString()) is { } row)
            GunModelDisplay("Gun_" + row.srcnumber);
        UserDataManager.curentGunIndex = RectList.Index;
    }
}
