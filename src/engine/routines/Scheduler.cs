/*
 * Keeps started routines in one list, which Resume walks to continue those whose wait belongs to
 * the given phase and is over. Stopping only marks a routine; Resume drops the marked ones after
 * its walk, so the indices hold while routines stop one another.
 */
namespace Tamberin.Engine;

internal static class Scheduler
{
    private static readonly List<Routine> routines = [];

    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.Owner.IsActive && !owner.IsDestroyed)
        {
            // Listed before its first steps run, so that a StopAll from within them finds it.
            routines.Add(routine);
            routine.Run(afterWait: false);
        }
        else
        {
            routine.Stop();
            Log.Warning($"{owner.Owner.Path} is inactive and cannot start a routine.");
        }
        return routine;
    }

    public static void StopAll(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public static void Resume(Phase phase)
    {
        // Routines started during this pass wait for the next.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeIfDue(phase);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public static void Clear() => routines.Clear();
}
