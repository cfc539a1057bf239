namespace Vexmoor.Content;

/// <summary>Keeps one of the toggles among its children on: the one that was turned on last.</summary>
public sealed class TabGroup : Component
{
    private readonly List<Toggle> _tabs = [];

    public event Action<int>? Chosen;

    public int Current => _tabs.FindIndex(tab => tab.IsOn);

    protected override void OnStarted()
    {
        foreach (Node child in Node.Children)
        {
            if (child.Get<Toggle>() is not { } tab)
                continue;

            _tabs.Add(tab);
            tab.Changed += isOn => OnChanged(tab, isOn);
        }
    }

    private void OnChanged(Toggle tab, bool isOn)
    {
        if (!isOn)
        {
            // The tab that is on stays on when it is clicked again.
            if (!_tabs.Exists(other => other.IsOn))
                tab.IsOn = true;
            return;
        }

        foreach (Toggle other in _tabs)
        {
            if (other != tab)
                other.IsOn = false;
        }

        Chosen?.Invoke(_tabs.IndexOf(tab));
    }
}
