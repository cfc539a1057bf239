using System.Net.Http;
using System.Text;
using System.Threading;
using System.Threading.Tasks;

namespace Vexmoor.Stage;

/// <summary>
/// HTTP over the real network. Calls to one host are carried one after another, in the order they were sent, so
/// that they arrive in that order too; calls to other hosts do not wait for them. Disposing of it abandons the calls
/// that are under way.
/// </summary>
public sealed class WebTransport : IHttpTransport, IDisposable
{
    /// <summary>What is read of an answer's body; the rest is left unread, and the answer stands.</summary>
    public const int MostAnswerBytes = 1 << 20;

    private readonly Dictionary<string, Task> _lanes = new(StringComparer.OrdinalIgnoreCase);
    private readonly Lock _gate = new();
    private readonly TimeSpan _timeout;

    // The call's own time-out covers the whole exchange, the body's reading included.
    private readonly Lazy<HttpClient> _client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });

    /// <param name="timeout">How long one call may take, from its start to the end of its answer; 10 s if not given.</param>
    public WebTransport(TimeSpan? timeout = null) => _timeout = timeout ?? TimeSpan.FromSeconds(10);

    // Even the first steps of a call (the proxy, the handler) can take tens of milliseconds, so all of it runs elsewhere.
    public void Send(HttpCall call, Action<HttpAnswer> answered)
    {
        string lane = LaneOf(call.Address);
        lock (_gate)
        {
            Task before = _lanes.GetValueOrDefault(lane, Task.CompletedTask);
            _lanes[lane] = before
                .ContinueWith(async _ => answered(await Exchange(call)), CancellationToken.None,
                    TaskContinuationOptions.None, TaskScheduler.Default)
                .Unwrap();
        }
    }

    public void Dispose()
    {
        if (_client.IsValueCreated)
            _client.Value.Dispose();
    }

    private static string LaneOf(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) ? uri.GetLeftPart(UriPartial.Authority) : address;

    private static HttpRequestMessage ToRequest(HttpCall call)
    {
        var request = new HttpRequestMessage(call.Body is null ? HttpMethod.Get : HttpMethod.Post, call.Address);
        if (call.Body is not null)
            request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(call.Body));

        foreach ((string name, string value) in call.Headers)
        {
            if (!request.Headers.TryAddWithoutValidation(name, value))
                request.Content?.Headers.TryAddWithoutValidation(name, value);
        }

        return request;
    }

    private async Task<HttpAnswer> Exchange(HttpCall call)
    {
        using var timer = new CancellationTokenSource(_timeout);
        try
        {
            using HttpRequestMessage request = ToRequest(call);
            using HttpResponseMessage response =
                await _client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, timer.Token);
            return new HttpAnswer((int)response.StatusCode, await Read(response.Content, timer.Token));
        }
        catch (OperationCanceledException) when (timer.IsCancellationRequested)
        {
            return new HttpAnswer(0, "No answer came in time.");
        }
        catch (Exception exception)
        {
            return new HttpAnswer(0, exception.Message);
        }
    }

    /// <summary>The body as text, cut at <see cref="MostAnswerBytes"/>: an answer is not judged by its length.</summary>
    private static async Task<string> Read(HttpContent content, CancellationToken cancel)
    {
        await using Stream body = await content.ReadAsStreamAsync(cancel);
        using var kept = new MemoryStream();
        var chunk = new byte[16 << 10];
        for (int read; kept.Length < MostAnswerBytes && (read = await body.ReadAsync(chunk, cancel)) > 0;)
            kept.Write(chunk, 0, (int)Math.Min(read, MostAnswerBytes - kept.Length));
        return Encoding.UTF8.GetString(kept.GetBuffer(), 0, (int)kept.Length);
    }
}
