namespace Vexmoor.Stage;

/// <summary>Which layers' colliders stop and report each other; at first every layer meets every other.</summary>
internal sealed class LayerRules
{
    private readonly uint[] _meets = Enumerable.Repeat(uint.MaxValue, 32).ToArray();

    public bool Meet(int a, int b) => (_meets[a & 31] & (1u << (b & 31))) != 0;

    public void Set(int a, int b, bool meet)
    {
        Set(a & 31, 1u << (b & 31), meet);
        Set(b & 31, 1u << (a & 31), meet);
    }

    private void Set(int layer, uint bit, bool meet) => _meets[layer] = meet ? _meets[layer] | bit : _meets[layer] & ~bit;
}
