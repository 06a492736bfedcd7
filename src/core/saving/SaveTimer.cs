namespace Tamberin.Core;

/// <summary>Asks for a write now and then, for the changes that ask for none themselves.</summary>
public sealed class SaveTimer : Service<SaveTimer>
{
    public float timer = 20;

    private float timeLeft;

    protected override void OnCreate() => Register();

    protected override void OnStart() => timeLeft = timer;

    protected override void OnFrame()
    {
        timeLeft -= Time.Delta;
        if (timeLeft >= 0)
            return;
        GamePersistence.persistence.SaveGameDataToSaveFile();
        timeLeft = timer;
    }
}
