/*
 * Checks MVCable, an owner that creates data, view and control parts and runs their life cycle.
 * Parts log their calls into the static list Calls, since the owner constructs them and the test
 * cannot pass anything in. A control can reach its owner's other parts and hear messages that a
 * view dispatches. Those links last until the owner is disposed.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Engine;

public sealed class MvcTests : IDisposable
{
    private static readonly List<string> Calls = [];

    /// <summary>
    /// Ping is taken from this pool through a static call, so the pool must exist before the test
    /// body runs.
    /// </summary>
    private readonly MsgObjectPool _messages = new();
    private readonly MVCable<int> _owner = new("owner");

    public MvcTests() => Calls.Clear();

    public void Dispose() => _messages.Dispose();

    [Fact]
    public void PartsInitialiseDataViewsControlsAndUninitialiseInTheExactReverse()
    {
        // Added in the opposite order on purpose: the kind of part decides the sequence, and order
        // of addition counts only within one kind.
        _owner.DoAddControl<Control>();
        _owner.DoAddView<View>();
        _owner.DoAddData<Data>();
        _owner.DoAddData<MoreData>();
        _owner.DoInitialize(1);
        _owner.DoUninitialize();

        Assert.Equal(
        [
            "init Data", "init MoreData", "init View", "init Control",
            "uninit Control", "uninit View", "uninit MoreData", "uninit Data",
        ], Calls);
    }

    [Fact]
    public void ASecondPartOfOneTypeIsRefused()
    {
        Assert.NotNull(_owner.DoAddData<Data>());
        // The refusal shows as null, so a caller must not use the result unchecked.
        Assert.Null(_owner.DoAddData<Data>());
    }

    [Fact]
    public void AControlReachesItsOwnersPartsAndHearsAViewsMessageInTheSameCall()
    {
        Data data = _owner.DoAddData<Data>()!;
        View view = _owner.DoAddView<View>()!;
        Control control = _owner.DoAddControl<Control>()!;
        // The control subscribes to Ping in its Initialize, so this has to come before the
        // dispatch.
        _owner.DoInitialize(1);

        Assert.Same(data, control.DoGetData<Data>());
        Assert.Same(view, control.DoGetView<View>());
        view.DispatchMsg(MsgObjectPool.Takeout<Ping>()!);
        // No frame or pump runs in between, so the control must have heard the message inside
        // DispatchMsg.
        Assert.Contains("ping", Calls);

        _owner.Dispose();
        // The test still holds the parts, but disposal has cut them off from their owner, so
        // lookups give null and do not throw.
        Assert.Null(control.DoGetData<Data>());
        Assert.Null(view.DoGetMain());
    }

    private sealed class Ping() : Msg(ClassKey.GetType<Ping>());

    private class Data : MVCData<int>
    {
        /// <summary>
        /// Logs the runtime type, so MoreData appears under its own name without overriding
        /// anything.
        /// </summary>
        public override void Initialize(int param) => Calls.Add("init " + GetType().Name);

        public override void Uninitialize() => Calls.Add("uninit " + GetType().Name);
    }

    /// <summary>
    /// Derives from Data yet is accepted beside it, since only a second part of exactly the same
    /// type is refused.
    /// </summary>
    private sealed class MoreData : Data;

    private sealed class View : MVCView<int>
    {
        public override void Initialize(int param) => Calls.Add("init View");

        public override void Uninitialize() => Calls.Add("uninit View");
    }

    private sealed class Control : MVCControl<int>
    {
        public override void Initialize(int param)
        {
            Calls.Add("init Control");
            AddMsgListener<Ping>(_ => Calls.Add("ping"));
        }

        public override void Uninitialize() => Calls.Add("uninit Control");
    }
}
