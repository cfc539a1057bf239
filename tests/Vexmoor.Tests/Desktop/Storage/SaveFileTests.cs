using Vexmoor.Desktop;

namespace Vexmoor.Tests.Desktop.Storage;

public sealed class SaveFileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("vexmoor-save").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void What_was_committed_is_read_back_after_a_restart()
    {
        using (var log = LogFile.Open(_folder))
        using (var save = SaveFile.Open(_folder, log))
        {
            Assert.True(save.Commit(new Dictionary<string, object?> { ["coins"] = "3000", ["cell"] = 1001, ["x"] = 0.5f }));
            Assert.True(save.Commit(new Dictionary<string, object?> { ["x"] = null }));
        }

        using var again = LogFile.Open(_folder);
        using var reopened = SaveFile.Open(_folder, again);
        Assert.Equal(new Dictionary<string, object> { ["coins"] = "3000", ["cell"] = 1001 }, reopened.Load());
    }
}
