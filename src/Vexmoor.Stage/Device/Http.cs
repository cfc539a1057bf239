namespace Vexmoor.Stage;

/// <summary>A POST when it has a body, else a GET.</summary>
public sealed record HttpCall(string Address, string? Body = null)
{
    public IReadOnlyList<(string Name, string Value)> Headers { get; init; } = [];
}

/// <summary>What came back. Status 0 means that nothing did; the text then says why.</summary>
public sealed record HttpAnswer(int Status, string Text)
{
    public bool IsSuccess => Status is >= 200 and < 300;
}

/// <summary>Carries calls without blocking, and answers each exactly once, on any thread.</summary>
public interface IHttpTransport
{
    void Send(HttpCall call, Action<HttpAnswer> answered);
}

/// <summary>HTTP calls that never hold up a frame.</summary>
public static class Http
{
    /// <summary>The answer arrives on the main thread, at the start of a later frame.</summary>
    public static void Send(HttpCall call, Action<HttpAnswer> answered)
    {
        World world = World.Current;
        if (world.Host.Http is { } transport)
            transport.Send(call, Deliver);
        else
            Deliver(new HttpAnswer(0, "There is no network."));

        void Deliver(HttpAnswer answer) => world.Post(() => answered(answer));
    }
}
