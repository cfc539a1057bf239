/*
 * Checks how ObjectPool lends out Cacheable objects, takes them back and ends. One pool serves
 * each test, and a private Item with a Value shows whether a reused object was cleared. An object
 * goes from Takeout to Giveback, waits in the pool, and comes out of a later Takeout. Identity
 * checks tell a reused object from a new one.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Engine;

public sealed class ObjectPoolTests
{
    private readonly ObjectPool _pool = new();

    [Fact]
    public void AGivenBackObjectIsHandedOutAgainClearedAndOldestFirst()
    {
        Item a = _pool.Takeout<Item>()!, b = _pool.Takeout<Item>()!;
        a.Value = 7;
        _pool.Giveback(a);
        _pool.Giveback(b);

        Assert.Same(a, _pool.Takeout<Item>());
        Assert.Equal(0, a.Value);
        Assert.Same(b, _pool.Takeout<Item>());
        // Both returned items are in use again by now, so this call has to make a new one.
        Assert.NotSame(a, _pool.Takeout<Item>());
    }

    [Fact]
    public void WhatIsNotInUseIsNeverTakenBack()
    {
        Item twice = _pool.Takeout<Item>()!;
        _pool.Giveback(twice);
        // The second return must have no effect, since the item is already waiting.
        _pool.Giveback(twice);
        var stranger = new Item();
        _pool.Giveback(stranger);
        Assert.Same(twice, _pool.Takeout<Item>());
        Assert.NotSame(stranger, _pool.Takeout<Item>());

        // Disposed while still lent out, this item must not join the waiting ones when it is
        // returned.
        Item disposed = _pool.Takeout<Item>()!;
        disposed.Dispose();
        _pool.Giveback(disposed);
        Assert.Equal("", disposed.CacheableName);
        Assert.NotSame(disposed, _pool.Takeout<Item>());
    }

    [Fact]
    public void DisposingDisposesTheWaitingObjectsOnlyAndEndsThePool()
    {
        Item waiting = _pool.Takeout<Item>()!, inUse = _pool.Takeout<Item>()!;
        _pool.Giveback(waiting);
        _pool.Dispose();

        Assert.Equal("", waiting.CacheableName);
        Assert.NotEqual("", inUse.CacheableName);
        Assert.Null(_pool.Takeout<Item>());
    }

    [Fact]
    public void EachGenericSpecialisationHasAKeyOfItsOwn()
    {
        Assert.Equal("vexmoor.game.logmodule", ClassKey.GetType<LogModule>());
        Assert.NotEqual(ClassKey.GetType<TCommandHolder<ScheduleAddCommand>>(),
            ClassKey.GetType<TCommandHolder<ScheduleUpdateCommand>>());
    }

    private sealed class Item() : Cacheable(ClassKey.GetType<Item>())
    {
        public int Value { get; set; }

        public override void Clear()
        {
            // The first test sets 7 and expects 0 after the item has gone through the pool.
            Value = 0;
            base.Clear();
        }
    }
}
