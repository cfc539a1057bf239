/*
 * Checks ModuleManager, which creates modules and takes them through assembly, initialisation,
 * uninitialisation and disposal. The nested modules write each stage into the static list Calls,
 * so a test can compare the whole sequence. Teardown goes backwards, which lets a module rely on
 * those registered before it until its own end.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Engine;

public sealed class ModuleManagerTests
{
    /// <summary>
    /// Static because Add creates the modules itself, which leaves the test no way to hand them a
    /// list. xUnit runs the tests of one class in turn, so clearing it in the constructor is
    /// enough.
    /// </summary>
    private static readonly List<string> Calls = [];

    public ModuleManagerTests() => Calls.Clear();

    [Fact]
    public void StagesRunInRegistrationOrderAndTearDownInReverse()
    {
        var manager = new ModuleManager("manager");
        manager.Add<First>();
        manager.Add<Second>();
        ModuleManager.OnAssemble(manager, new Node("root"));
        ModuleManager.Initialize(manager);
        ModuleManager.Uninitialize(manager);
        ModuleManager.Destory(manager);

        Assert.Equal(
        [
            "made first", "made second", "assemble first", "assemble second", "initialise first", "initialise second",
            "uninitialise second", "uninitialise first", "dispose second", "dispose first",
        ], Calls);
    }

    [Fact]
    public void ASecondModuleOfOneNameIsRefused()
    {
        var manager = new ModuleManager("manager");
        manager.Add<First>();
        manager.Add<First>();
        ModuleManager.Initialize(manager);

        // The second Add did not even construct a module, as "made first" appears only once.
        Assert.Equal(["made first", "initialise first"], Calls);
        Assert.IsType<First>(ModuleManager.Get<First>(manager, ClassKey.GetType<First>()));
        // A module found under a name but of another type gives null, not a cast exception.
        Assert.Null(ModuleManager.Get<Second>(manager, ClassKey.GetType<First>()));
    }

    [Fact]
    public void AModuleRegisteredTwiceStaysReachableThroughItsClass()
    {
        var manager = new ModuleManager("manager");
        manager.Add<TweenModule>();
        manager.Add<TweenModule>();
        ModuleManager.Initialize(manager);

        // To is static and reaches the module through its class; a non-zero result shows that the
        // refused second registration left that link intact.
        Assert.NotEqual(0, TweenModule.To(0, 1, 100, _ => { }, () => { }));
        ModuleManager.Destory(manager);
    }

    [Fact]
    public void AThrowingStageEndsThatPass()
    {
        var manager = new ModuleManager("manager");
        // Failing is registered ahead of Second, so its exception reaches the caller before Second
        // has its turn.
        manager.Add<Failing>();
        manager.Add<Second>();

        Assert.Throws<InvalidOperationException>(() => ModuleManager.Initialize(manager));
        Assert.DoesNotContain("initialise second", Calls);
    }

    private abstract class Recording : Module
    {
        protected Recording(string name)
            : base(name) => Calls.Add("made " + Label);

        /// <summary>
        /// GetType gives the derived class even while the base constructor runs, so "made" entries
        /// carry the right name.
        /// </summary>
        private string Label => GetType().Name.ToLowerInvariant();

        public override void OnAssemble(Node root) => Calls.Add("assemble " + Label);

        public override void Initialize() => Calls.Add("initialise " + Label);

        public override void Uninitialize() => Calls.Add("uninitialise " + Label);

        public override void Dispose()
        {
            Calls.Add("dispose " + Label);
            base.Dispose();
        }
    }

    /// <summary>
    /// Passes its class key as the module name, which is the name the manager looks modules up by
    /// and refuses duplicates on.
    /// </summary>
    private sealed class First() : Recording(ClassKey.GetType<First>());

    private sealed class Second() : Recording(ClassKey.GetType<Second>());

    private sealed class Failing() : Recording(ClassKey.GetType<Failing>())
    {
        public override void Initialize() => throw new InvalidOperationException();
    }
}
