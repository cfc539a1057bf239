using System.Reflection;
using Vexmoor.Desktop;
using Vexmoor.Game;

namespace Vexmoor.Tools.Play.Child;

/// <summary>
/// Counts what a long run could pile up: the world's nodes, components, routines and tweens, the listeners of the
/// saved values, the pictures and meshes that the renderer holds, and the managed memory. The first count of a game
/// is the one that later counts must stay near. Memory grows, as it should, with each chapter's pictures and each
/// gun's model the first time they are drawn; so it is held to the first count that had as many pictures and meshes.
/// </summary>
internal sealed class Census
{
    /// <summary>Growth allowed over the first count: a share, and a few over it for what comes and goes.</summary>
    private const double Share = 0.10;
    private const int Few = 40;
    private const double MemoryShare = 0.25;

    private static readonly DataHelp[] SavedValues = [.. typeof(UserData).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => field.GetValue(null)).OfType<DataHelp>()];

    private const string Memory = "managed KB";

    private readonly List<Dictionary<string, long>> _taken = [];

    /// <summary>Counts now, and says what it found.</summary>
    public string Take(World world)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        WorldCensus held = world.Census;
        var now = new Dictionary<string, long>
        {
            ["nodes"] = held.Nodes,
            ["components"] = held.Components,
            ["routines"] = held.Routines,
            ["tweens"] = held.Tweens,
            ["listeners"] = SavedValues.Sum(value => value.ListenerCount),
            ["sprites"] = Screenshot.Renderer.Painter.Sprites.Count,
            ["meshes"] = Screenshot.Renderer.Solid.Meshes,
            [Memory] = GC.GetTotalMemory(forceFullCollection: true) / 1024,
        };
        _taken.Add(now);
        return "census: " + string.Join(", ", now.Select(pair => $"{pair.Value} {pair.Key}"));
    }

    /// <summary>Fails naming what grew past what the first count allows.</summary>
    public void ExpectSteady()
    {
        if (_taken is not [var first, .., var last])
            throw new StepFailure("two censuses of this game to compare", $"{_taken.Count}");

        foreach ((string name, long now) in last)
        {
            if (name != Memory && now > (long)(first[name] * (1 + Share)) + Few)
                throw new StepFailure($"{name} to stay near {first[name]}", $"{now}");
        }

        Dictionary<string, long> alike = _taken.First(census =>
            census["sprites"] == last["sprites"] && census["meshes"] == last["meshes"]);
        if (last[Memory] > (long)(alike[Memory] * (1 + MemoryShare)))
            throw new StepFailure($"managed memory to stay near {alike[Memory]} KB with the same pictures", $"{last[Memory]} KB");
    }
}
