using System.CommandLine;

namespace Vexmoor.Tools.Levels;

/// <summary><c>./vex levels sheet [CHAPTER...] --out DIR</c>: a picture a chapter.</summary>
internal static class LevelSheet
{
    public static Command Create()
    {
        var command = new Command("sheet", "Draws each chapter on one picture, its solutions shown.");
        command.SetAction(_ => 1);
        return command;
    }
}
