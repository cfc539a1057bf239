using System.CommandLine;
using Vexmoor.Tools;

var root = new RootCommand("The developer's tool: scripted play, level checks and the benchmark.")
{
    BenchCommand.Create(),
};
return root.Parse(args).Invoke();
