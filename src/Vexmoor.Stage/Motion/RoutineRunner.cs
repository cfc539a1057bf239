/*
 * Holds a world's routines in a list, runs each up to its first yield as soon as it starts, and
 * later steps those whose wait is over. Stopping only marks a routine; Wake removes the finished
 * ones after its loop, so indices hold while routines run.
 */
namespace Vexmoor.Stage;

/// <summary>Wakes a world's routines in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public int Count => _routines.Count;

    public Routine Start(Component host, IEnumerator<Wait> steps)
    {
        var routine = new Routine(host, steps);
        _routines.Add(routine);
        routine.Step();
        return routine;
    }

    public void StopAll(Component host)
    {
        foreach (Routine routine in _routines)
        {
            if (routine.Host == host)
                routine.Stop();
        }
    }

    public void Wake(bool atEndOfFrame)
    {
        // The count is taken beforehand, so routines started during this pass are first checked in
        // a later one.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            if (_routines[i].IsDue(atEndOfFrame))
                _routines[i].Step();
        }

        _routines.RemoveAll(static routine => routine.IsOver);
    }
}
