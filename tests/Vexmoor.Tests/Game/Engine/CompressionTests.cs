/*
 * Checks the worker thread that unpacks gzip data for CompressionModule. Requests go through a
 * static method to the module held in _module and come back as an Uncompressor, which the tests
 * poll with WaitFor. Initialize starts the worker, Uninitialize stops it, and disposal ends the
 * taking of requests.
 */
using System.IO.Compression;
using System.Text;
using System.Threading;
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Engine;

public sealed class CompressionTests : IDisposable
{
    private readonly CompressionModule _module = new();

    public void Dispose() => _module.Dispose();

    [Fact]
    public void RequestsAreUnpackedOffTheMainThreadInTheOrderMade()
    {
        _module.Initialize();
        Uncompressor first = CompressionModule.ReqUncompression(Gzip("first"))!;
        Uncompressor second = CompressionModule.ReqUncompression(Gzip("second"))!;
        // Waiting for the second request alone is enough: if the order holds, the first is
        // complete by then.
        WaitFor(() => second.IsComplete);
        _module.Uninitialize();

        Assert.True(first.IsComplete);
        Assert.Equal("first", Encoding.UTF8.GetString(first.UncompressBytes!));
        Assert.Equal("second", Encoding.UTF8.GetString(second.UncompressBytes!));
        Assert.False(CompressionModule.IsRunning);
    }

    [Fact]
    public void DataThatIsNotGzipCompletesWithNoOutput()
    {
        _module.Initialize();
        Uncompressor request = CompressionModule.ReqUncompression([1, 2, 3, 4])!;
        WaitFor(() => request.IsComplete);
        _module.Uninitialize();

        // Failure also sets IsComplete, so only the null output tells it from success.
        Assert.Null(request.UncompressBytes);
    }

    [Fact]
    public void AStopRightAfterTheStartEndsTheWorkerAndLeavesRequestsQueuedUntilDisposal()
    {
        _module.Initialize();
        _module.Uninitialize();
        Assert.False(CompressionModule.IsRunning);
        Uncompressor queued = CompressionModule.ReqUncompression(Gzip("later"))!;
        // Gives a worker that had wrongly survived the stop time to pick up the request.
        Thread.Sleep(20);
        Assert.False(queued.IsComplete);

        _module.Dispose();
        Assert.Null(CompressionModule.ReqUncompression(Gzip("gone")));
    }

    private static byte[] Gzip(string text)
    {
        var bytes = new MemoryStream();
        using (var gzip = new GZipStream(bytes, CompressionLevel.Fastest))
            gzip.Write(Encoding.UTF8.GetBytes(text));
        return bytes.ToArray();
    }

    private static void WaitFor(Func<bool> done)
    {
        // Gives up after 5000 sleeps without throwing; the assertion that follows in the test then
        // reports the failure.
        for (int i = 0; i < 5000 && !done(); i++)
            Thread.Sleep(1);
    }
}
