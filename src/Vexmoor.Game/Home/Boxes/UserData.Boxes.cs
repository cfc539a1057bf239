namespace Vexmoor.Game;

public static partial class UserData
{
    /// <summary>The gun keys of the boxes that wait for a free cell, oldest first.</summary>
    public static Queue<string> List { get; } = [];

    public static void InitBoxFactory()
    {
    }
}
