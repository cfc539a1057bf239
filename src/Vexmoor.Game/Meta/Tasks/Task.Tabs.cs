namespace Vexmoor.Game;

// The two tabs, each showing its own list, and the red dot of each.
public sealed partial class Task
{
    private void ShowDot(string name, bool isShown) => Node.FindBelow(name).Show(isShown);

    private void BindTab(string toggleName, string shown, string hidden)
    {
        if (Node.FindBelow(toggleName)?.Get<Toggle>() is not { } toggle)
            return;

        toggle.Changed += isOn =>
        {
            if (!isOn)
                return;
            Node.FindBelow(shown).Show(true);
            Node.FindBelow(hidden).Show(false);
        };
    }
}
