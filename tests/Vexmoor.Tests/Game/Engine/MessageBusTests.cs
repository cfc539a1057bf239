/*
 * Checks how MsgDispatcher delivers pooled messages to its listeners. Send takes a Said from
 * MsgObjectPool, fills it and dispatches it; listeners run inside that call, after which the
 * message is cleared and returned to the pool. Takeout is static but needs the pool created in
 * _messages, which Dispose releases after each test.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Engine;

public sealed class MessageBusTests : IDisposable
{
    private readonly MsgObjectPool _messages = new();
    private readonly MsgDispatcher _bus = new("bus");
    private readonly List<string> _heard = [];

    public void Dispose() => _messages.Dispose();

    [Fact]
    public void ListenersRunInOrderAndADuplicateRunsTwiceUntilRemovedOnce()
    {
        _bus.AddMsgListener<Said>(First);
        _bus.AddMsgListener<Said>(Second);
        _bus.AddMsgListener<Said>(First);
        Send("x");
        // Removal takes away the last of the two registrations, so First still runs ahead of
        // Second.
        _bus.RemoveMsgListener<Said>(First);
        Send("y");

        Assert.Equal(["first x", "second x", "first x", "first y", "second y"], _heard);
    }

    [Fact]
    public void ChangesDuringADispatchCountFromTheNextOne()
    {
        // Declared before it is assigned, so that the lambda can name itself when it unsubscribes.
        MsgDefine.CallbackHandler<Said>? once = null;
        once = said =>
        {
            _heard.Add("once " + said.Text);
            // Both changes fall in the middle of the dispatch of x: Second does not hear x, and
            // this listener does not hear y.
            _bus.RemoveMsgListener(once!);
            _bus.AddMsgListener<Said>(Second);
        };
        _bus.AddMsgListener(once);
        Send("x");
        Send("y");

        Assert.Equal(["once x", "second y"], _heard);
    }

    [Fact]
    public void AMessageReachesOnlyItsOwnTypeAndGoesBackToThePoolCleared()
    {
        // Listeners are found by the message's exact type, so one for the base class hears nothing
        // of a Said.
        _bus.AddMsgListener<Msg>(_ => _heard.Add("base"));
        Said said = Send("x");

        Assert.Empty(_heard);
        // The text is already gone once dispatch returns, so a listener has to copy what it needs
        // and not keep the message.
        Assert.Equal("", said.Text);
        Assert.Same(said, MsgObjectPool.Takeout<Said>());
    }

    [Fact]
    public void AThrowingListenerStopsTheDispatchAndKeepsTheMessage()
    {
        _bus.AddMsgListener<Said>(_ => throw new InvalidOperationException());
        _bus.AddMsgListener<Said>(Second);
        Said said = MsgObjectPool.Takeout<Said>()!;
        said.Text = "x";

        Assert.Throws<InvalidOperationException>(() => _bus.DispatchMsg(said));
        Assert.Empty(_heard);
        // The exception skipped the return to the pool, so the next Takeout gives another
        // instance.
        Assert.NotSame(said, MsgObjectPool.Takeout<Said>());
    }

    [Fact]
    public void ClearingKeepsTheBusAndDisposingEndsIt()
    {
        _bus.AddMsgListener<Said>(First);
        _bus.Clear();
        Send("x");
        _bus.AddMsgListener<Said>(First);
        Send("y");
        _bus.Dispose();
        // After disposal, adding a listener and dispatching are both ignored without an exception.
        _bus.AddMsgListener<Said>(First);
        Send("z");

        Assert.Equal(["first y"], _heard);
    }

    private Said Send(string text)
    {
        Said said = MsgObjectPool.Takeout<Said>()!;
        said.Text = text;
        _bus.DispatchMsg(said);
        return said;
    }

    private void First(Said said) => _heard.Add("first " + said.Text);

    private void Second(Said said) => _heard.Add("second " + said.Text);

    private sealed class Said() : Msg(ClassKey.GetType<Said>())
    {
        public string Text { get; set; } = "";

        /// <summary>
        /// Own fields must be emptied here, or the next user of the pooled message would find old
        /// text.
        /// </summary>
        public override void Clear()
        {
            Text = "";
            base.Clear();
        }
    }
}
