using Vexmoor.Desktop;

namespace Vexmoor.Tests.Desktop.Window;

public sealed class CodeWarmerTests
{
    // The warming runs on a thread of its own, where a method that cannot be compiled ahead would end the game.
    [Fact]
    public void CompilesTheWholeGameWithoutFailing() => Assert.InRange(CodeWarmer.Warm(), 5000, int.MaxValue);
}
