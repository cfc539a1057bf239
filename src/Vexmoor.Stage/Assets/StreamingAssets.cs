namespace Vexmoor.Stage;

/// <summary>The files that ship beside the program, such as the level bundles.</summary>
public static class StreamingAssets
{
    /// <summary>Null when the file is missing, unreadable or outside the folder.</summary>
    public static byte[]? Read(string path)
    {
        try
        {
            string folder = Path.GetFullPath(World.Current.Host.Device.StreamingFolder + Path.DirectorySeparatorChar);
            string file = Path.GetFullPath(Path.Join(folder, path));
            return file.StartsWith(folder, StringComparison.Ordinal) ? File.ReadAllBytes(file) : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }

    public static AssetRequest<byte[]> ReadLater(string path) => new(() => Read(path));
}
