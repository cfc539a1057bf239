namespace Vexmoor.Game;

// The red dots of the side buttons. The badge checker calls these whenever what they stand for may have changed.
public sealed partial class Home
{
    public void SignTip(bool temp)
    {
        ccsighImage?.IsActive = temp;
        ListRedpoin();
    }

    public void TaskTip(bool temp)
    {
        cctaskImage?.IsActive = temp;
        cctaskbuttonhongdian?.IsActive = temp;
        ListRedpoin();
    }

    /// <summary>The menu button's dot stands for the dots of the buttons inside it.</summary>
    public void ListRedpoin() =>
        cclistImage?.IsActive = ccsighImage?.IsActive == true || cctaskImage?.IsActive == true;

    public void ShopFree(bool temp)
    {
        ccshopfree?.IsActive = temp;
        if (temp)
            ccshopImage?.IsActive = false;
    }

    /// <summary>The free badge wins over the dot.</summary>
    public void ShopRedPoint(bool temp) => ccshopImage?.IsActive = temp && ccshopfree?.IsActive != true;

    public void TurnTablecall(bool temp) => ccluckyfree?.IsActive = temp;
}
