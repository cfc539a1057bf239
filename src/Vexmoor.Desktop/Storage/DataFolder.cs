namespace Vexmoor.Desktop;

/// <summary>Where the save, the settings and the logs live.</summary>
public static class DataFolder
{
    public static string Resolve(string? chosen)
    {
        string folder = chosen ?? Path.Join(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Vexmoor");
        Directory.CreateDirectory(folder);
        return Path.GetFullPath(folder);
    }
}
