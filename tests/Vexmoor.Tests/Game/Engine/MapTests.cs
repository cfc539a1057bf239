/*
 * Checks Map, a dictionary that can also be walked by index in the order of addition. Walk reads
 * it through Count and GetDataByIndex, the way a caller would loop over it.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Engine;

public sealed class MapTests
{
    private readonly Map<string, int> _map = new();

    [Fact]
    public void EntriesKeepTheOrderOfAdditionAndTheFirstValueOfAKey()
    {
        _map.AddData("a", 1);
        _map.AddData("b", 2);
        _map.AddData("c", 3);
        // Adding a key again changes neither its value nor its place.
        _map.AddData("a", 9);
        _map.RemoveData("b");
        _map.RemoveData("absent");

        Assert.Equal([1, 3], Walk());
        Assert.Equal(1, _map.GetDataByKey("a"));
        Assert.Null(_map.GetItemByIndex(-1));
        Assert.Null(_map.GetItemByIndex(_map.Count));
        // A missing key gives the default, here 0, which looks like a stored zero; HasData tells
        // the two apart.
        Assert.Equal(0, _map.GetDataByKey("b"));
    }

    [Fact]
    public void ClearedItTakesNewEntriesAndDisposedItIgnoresThem()
    {
        _map.AddData("a", 1);
        _map.Clear();
        Assert.False(_map.HasData("a"));
        _map.AddData("b", 2);
        Assert.Equal([2], Walk());

        _map.Dispose();
        _map.AddData("c", 3);
        Assert.Equal(0, _map.Count);
    }

    private int[] Walk() => [.. Enumerable.Range(0, _map.Count).Select(_map.GetDataByIndex)];
}
