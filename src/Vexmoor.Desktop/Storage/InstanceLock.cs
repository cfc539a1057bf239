namespace Vexmoor.Desktop;

/// <summary>
/// Keeps a second copy of the game off the same data folder, by a lock that the system holds on a file of its own
/// for as long as the game runs. It ends with the process, however that ends, so a kill never leaves it stuck.
/// </summary>
public sealed class InstanceLock : IDisposable
{
    public const string FileName = "instance.lock";

    private readonly FileStream _file;

    private InstanceLock(FileStream file) => _file = file;

    public static InstanceLock Take(string folder)
    {
        try
        {
            return new InstanceLock(new FileStream(
                Path.Join(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException exception)
        {
            throw new StartFailure(
                $"Vexmoor 3D is already running on the data folder {folder}. Close that copy first, " +
                "or start this one with another --data-dir.", exception);
        }
    }

    public void Dispose() => _file.Dispose();
}
