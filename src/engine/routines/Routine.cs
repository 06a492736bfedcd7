namespace Tamberin.Engine;

/// <summary>The handle of a sequence that a component has started.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> calls = [];
    private Wait wait;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        calls.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    /// <summary>Ends it. Called from inside, the routine runs on to its next wait and no further.</summary>
    public void Stop() => IsRunning = false;

    internal void ResumeIfDue(Phase phase)
    {
        if (IsRunning && wait.Phase == phase)
            Run(afterWait: true);
    }

    internal void Run(bool afterWait)
    {
        try
        {
            if (!afterWait || wait.IsOver)
                RunToNextWait();
        }
        catch (Exception fault)
        {
            Stop();
            Log.Exception(fault);
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning && calls.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                calls.Pop();
                continue;
            }
            wait = steps.Current;
            if (wait.Steps == null)
                return;
            calls.Push(wait.Steps);
        }
        Stop();
    }
}
