namespace Vexmoor.Game;

/// <summary>The install-attribution service's client, as the game uses it.</summary>
public interface IAttributionClient
{
    void Start(string devKey, string appId);

    void Send(string eventName, IReadOnlyDictionary<string, string> parameters);

    void Stop();
}

/// <summary>
/// The client of this build: the attribution service is not part of it, so each call is only written to the log.
/// The developer key never is.
/// </summary>
public sealed class LoggedAttributionClient : IAttributionClient
{
    public bool IsStopped { get; private set; }

    public void Start(string devKey, string appId)
    {
        IsStopped = false;
        Journal.Info($"Attribution starts for {appId}.");
    }

    public void Send(string eventName, IReadOnlyDictionary<string, string> parameters)
    {
        if (IsStopped)
            return;

        string values = string.Join(", ", parameters.Select(pair => $"{pair.Key}={pair.Value}"));
        Journal.Info($"Attribution event {eventName} ({values}).");
    }

    public void Stop()
    {
        IsStopped = true;
        Journal.Info("Attribution stops.");
    }
}
