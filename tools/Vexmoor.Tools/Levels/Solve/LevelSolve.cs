using System.CommandLine;

namespace Vexmoor.Tools.Levels;

/// <summary><c>./vex levels solve N</c>: the level's solutions, best first.</summary>
internal static class LevelSolve
{
    public static Command Create()
    {
        var command = new Command("solve", "Searches a level's solutions and prints them best first.");
        command.SetAction(_ => 1);
        return command;
    }
}
