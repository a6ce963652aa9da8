/*
 * Runs a routine's first step at once on start, then updates the kept ones in starting order and
 * drops those no longer running.
 */
using Goldlap.Engine.Scenes;

namespace Goldlap.Engine.Timing;

internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Node owner, IEnumerator<Wait> steps, bool outlastsHiding = false)
    {
        var routine = new Routine(owner, steps, outlastsHiding);
        if (routine.IsRunning)
        {
            _routines.Add(routine);
            routine.Resume(Stage.Current);
        }

        return routine;
    }

    public void Update(Stage stage)
    {
        // Indexed because a step may start another routine, and growing the list would break a
        // foreach.
        for (var i = 0; i < _routines.Count; i++)
        {
            _routines[i].Update(stage);
        }

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
