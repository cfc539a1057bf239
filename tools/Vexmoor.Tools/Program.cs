/*
 * Gathers the tool's verbs under one root command, parses the arguments against it and returns the
 * invoked verb's result as the exit code.
 */
using System.CommandLine;
using Vexmoor.Tools;
using Vexmoor.Tools.Levels;
using Vexmoor.Tools.Play;
using Vexmoor.Tools.Play.Child;
using Vexmoor.Tools.Sounds;

var root = new RootCommand("The developer's tool of Vexmoor 3D: scripted play, pictures of every screen, level checks and the benchmark.")
{
    Subcommands = { PlayVerb.Create(), ShotsVerb.Create(), SoundsVerb.Create(), GameVerb.Create(), BenchCommand.Create(), LevelsVerb.Create() },
};
return root.Parse(args).Invoke();
