namespace Tamberin.Puzzles;

/// <summary>A timer in real time that reports its start, each tick and its end.</summary>
public sealed class ChronoManagerNotCompleted : Component
{
    public delegate void ChronoEventHandler(int code);

    public const int STARTED = 10;
    public const int TICK = 20;
    public const int COMPLETED = 30;

    public float totalTime = 5;
    public float tickTime = 0.05f;
    public bool startAtStart;

    public event ChronoEventHandler? onChronoEvent;

    public float currentTime { get; private set; }

    private string Key => Name + ".currentTime";

    public void StartChrono() => RunFrom(0);

    public void PauseChrono()
    {
        StopAllRoutines();
        Utility.SaveFloat(Key, currentTime);
    }

    public void ContinueChrono()
    {
        if (!Utility.TryLoad(Key, out float _))
            MyLog.LogError($" try continue a chrono not paused! : {Name}", this);
        RunFrom(Utility.LoadOr(Key, currentTime));
    }

    protected override void OnStart()
    {
        if (startAtStart)
            StartChrono();
    }

    private void RunFrom(float time)
    {
        StopAllRoutines();
        currentTime = time;
        StartRoutine(Run());
    }

    private IEnumerator<Wait> Run()
    {
        onChronoEvent?.Invoke(STARTED);
        for (; currentTime < totalTime; currentTime += tickTime)
        {
            onChronoEvent?.Invoke(TICK);
            yield return Wait.RealSeconds(tickTime);
        }
        currentTime = 0;
        onChronoEvent?.Invoke(COMPLETED);
    }
}
