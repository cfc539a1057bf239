namespace Vexmoor.Tests.Game.Platform;

/// <summary>A native layer that writes down what it is asked and gives the answers it is told to.</summary>
internal sealed class RecordingNative : INativeLayer
{
    public List<(int Action, string Payload)> Done { get; } = [];

    public Dictionary<int, string?> Answers { get; } = [];

    public List<int> Asked { get; } = [];

    public void Do(int action, string payload) => Done.Add((action, payload));

    public string? Ask(int action, string payload)
    {
        Asked.Add(action);
        return Answers.GetValueOrDefault(action);
    }

    public void DoAndCallBack(int action, int tag, string payload) => Done.Add((action, payload));
}
