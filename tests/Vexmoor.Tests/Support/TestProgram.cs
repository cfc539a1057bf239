using Vexmoor.Tests.Desktop.Storage;

namespace Vexmoor.Tests;

/// <summary>
/// The test assembly as a program, for the tests that need a process of their own to kill. Run by the test runner,
/// it is never called.
/// </summary>
public static class TestProgram
{
    public static int Main(string[] args) => args switch
    {
        ["save-writer", string folder] => SaveWriter.Run(folder),
        _ => 2,
    };

    /// <summary>How to start this assembly as a program with the given arguments.</summary>
    public static System.Diagnostics.ProcessStartInfo StartInfo(params string[] args)
    {
        // Test projects get no launcher of their own, so the runtime's host starts the assembly.
        string dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new System.Diagnostics.ProcessStartInfo(dotnet) { UseShellExecute = false };
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(typeof(TestProgram).Assembly.Location);
        foreach (string arg in args)
            start.ArgumentList.Add(arg);
        return start;
    }
}
