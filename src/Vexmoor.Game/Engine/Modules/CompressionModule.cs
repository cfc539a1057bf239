using System.Threading;

namespace Vexmoor.Game;

/// <summary>
/// The game's one background thread: it takes uncompress requests from a queue, one a pass, 1 ms apart, so that a
/// loader never stalls a frame on a compressed download. The requester checks completion once a frame. With nothing
/// queued the worker waits to be woken rather than polling, so that a game left idle or minimised costs no CPU.
/// </summary>
public sealed class CompressionModule : Module
{
    private static volatile CompressionModule? _instance;

    private Thread? _thread;
    private volatile bool _isRunning;
    private volatile bool _isReqClose;
    private Queue<Uncompressor>? _reqUncompresses = new();

    public CompressionModule()
        : base(ClassKey.GetType<CompressionModule>()) => _instance = this;

    /// <summary>The worker is inside its loop.</summary>
    public static bool IsRunning => _instance?._isRunning == true;

    /// <summary>Null without the module; the request runs on the worker, in the order made.</summary>
    public static Uncompressor? ReqUncompression(byte[] uncompressBytes)
    {
        if (_instance?._reqUncompresses is not { } queue)
            return null;

        var request = new Uncompressor(uncompressBytes);
        lock (queue)
        {
            queue.Enqueue(request);
            Monitor.Pulse(queue);
        }

        return request;
    }

    public override void Initialize()
    {
        base.Initialize();
        _thread = new Thread(Work) { IsBackground = true, Name = "Uncompress" };
        _thread.Start();
    }

    public override void Uninitialize()
    {
        if (_thread is { } thread)
        {
            // Also when the worker has not reached its loop yet: it then sees the request at its start and ends.
            _isReqClose = true;
            if (_reqUncompresses is { } queue)
            {
                lock (queue)
                    Monitor.PulseAll(queue);
            }

            while (thread.IsAlive)
                Thread.Sleep(1);
            _isReqClose = false;
            _thread = null;
        }

        base.Uninitialize();
    }

    public override void Dispose()
    {
        if (_reqUncompresses is { } queue)
        {
            lock (queue)
            {
                while (queue.TryDequeue(out Uncompressor? request))
                    request.Dispose();
            }
        }

        _reqUncompresses = null;
        _instance = null;
        base.Dispose();
    }

    private void Work()
    {
        bool closing = _isReqClose;
        _isRunning = true;
        // A world dropped with no tear-down leaves its worker behind; the next module's start retires it.
        while (!closing && !_isReqClose && _instance == this)
        {
            Uncompressor? request = null;
            if (_reqUncompresses is { } queue)
            {
                lock (queue)
                {
                    // The timeout only bounds how long a retired worker lingers.
                    if (!queue.TryDequeue(out request) && !_isReqClose)
                        Monitor.Wait(queue, 100);
                }
            }

            if (request is null)
                continue;

            request.Run();
            Thread.Sleep(1);
        }

        _isRunning = false;
    }
}
