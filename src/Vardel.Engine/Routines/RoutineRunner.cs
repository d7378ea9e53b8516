/*
 * Keeps routines in a list that only grows while it is walked, as ended ones are removed after the
 * walk in Advance, so callbacks may start or stop routines meanwhile.
 */
using System.Collections;

namespace Vardel.Engine;

internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.IsOnActiveNode)
        {
            // The caller gets a routine already over, and awaiting it throws a cancellation.
            routine.Stop();
            return routine;
        }

        // Listed before its first step, so that StopAll called from that step finds it.
        _routines.Add(routine);
        routine.Step();
        return routine;
    }

    public void StopAll(Component owner)
    {
        for (int index = 0, count = _routines.Count; index < count; index++)
        {
            if (_routines[index].Owner == owner)
            {
                _routines[index].Stop();
            }
        }
    }

    public void Advance()
    {
        for (int index = 0, count = _routines.Count; index < count; index++)
        {
            _routines[index].Advance();
        }

        _routines.RemoveAll(static routine => routine.IsOver);
    }
}
