namespace Vexmoor.Tests.Game.Fixtures;

/// <summary>A streaming assets folder of its own, filled with bundles packed from the fixture files beside this.</summary>
public sealed class StreamingFixture : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public StreamingFixture(VirtualDevice machine) => machine.StreamingFolder = _folder;

    public static string Read(string fixture) =>
        File.ReadAllText(Path.Join(AppContext.BaseDirectory, "Game", "Fixtures", fixture));

    /// <summary>Entries are (name in the bundle, fixture file).</summary>
    public void Pack(string bundle, params (string Entry, string Fixture)[] entries)
    {
        string file = Path.Join(_folder, bundle);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, Bundle.Pack([.. entries.Select(entry => (entry.Entry, Read(entry.Fixture)))]));
    }

    public void Write(string path, byte[] bytes) => File.WriteAllBytes(Path.Join(_folder, path), bytes);

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
