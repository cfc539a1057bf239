/*
 * Checks the order in which StateMachine leaves, enters and disposes its states, and which
 * requests it ignores. The nested states A and B write each callback into the shared Calls list,
 * which the tests compare as text. States are registered with AddState before ChangeState can
 * reach them. Tests clear the list after their setup, so it holds just the step being checked.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Engine;

public sealed class StateMachineTests
{
    /// <summary>
    /// Static because AddState creates the states itself and gives a test no chance to pass them a
    /// list. The constructor empties it before each test.
    /// </summary>
    private static readonly List<string> Calls = [];

    private readonly StateMachine _machine = new();

    public StateMachineTests() => Calls.Clear();

    [Fact]
    public void ANewMachineIsInItsNullState()
    {
        Assert.True(_machine.IsSilent);
        Assert.IsType<NullState>(_machine.CurrentState);
    }

    [Fact]
    public void AChangeLeavesThenEntersAndOnlyThenReportsTheNewState()
    {
        A a = _machine.AddState<A>()!;
        _machine.AddState<B>();
        _machine.ChangeState<A>();
        Calls.Clear();
        // Lets OnLeave read CurrentState in the middle of the change, which must still be A at
        // that moment.
        a.Machine = _machine;
        _machine.ChangeState<B>();

        Assert.Equal(["leave A for B, current A", "enter B from A"], Calls);
        Assert.IsType<B>(_machine.CurrentState);
    }

    [Fact]
    public void ReenteringTheCurrentStateOrAnUnregisteredOneDoesNothing()
    {
        _machine.AddState<A>();
        _machine.ChangeState<A>();
        Calls.Clear();
        _machine.ChangeState<A>();
        // B was not added here, so the machine stays in A without calling OnLeave.
        _machine.ChangeState<B>();

        Assert.Empty(Calls);
        Assert.IsType<A>(_machine.CurrentState);
    }

    [Fact]
    public void ASecondRegistrationKeepsTheFirstState()
    {
        A first = _machine.AddState<A>()!;

        Assert.Null(_machine.AddState<A>());
        Assert.Same(first, _machine.GetState<A>());
    }

    [Fact]
    public void DisposalLeavesNoStateAndLaterChangesDoNothing()
    {
        _machine.AddState<A>();
        _machine.AddState<B>();
        _machine.ChangeState<A>();
        Calls.Clear();
        _machine.Dispose();
        _machine.ChangeState<B>();

        Assert.Equal(["dispose A", "dispose B"], Calls);
        Assert.Null(_machine.CurrentState);
    }

    private class A : IState
    {
        public StateMachine? Machine { get; set; }

        public void OnEnter(IState lastState) => Calls.Add($"enter {GetType().Name} from {lastState.GetType().Name}");

        public void OnLeave(IState nextState) => Calls.Add(
            $"leave {GetType().Name} for {nextState.GetType().Name}, current {Machine?.CurrentState?.GetType().Name}");

        public void Dispose() => Calls.Add("dispose " + GetType().Name);
    }

    /// <summary>
    /// Inherits the logging of A; GetType().Name makes its entries read "B".
    /// </summary>
    private sealed class B : A;
}
