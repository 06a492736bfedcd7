namespace Tamberin.Interface;

/// <summary>Fills the first label at or below its object with the text of a key, as it starts.</summary>
public sealed class LocalizedText : Component
{
    public required string key;

    protected override void OnStart() => Fill();

    internal void Fill()
    {
        if (!GameInitialization.alreadyDone || LocalizationManager.instance is not { loadDone: true })
            return;
        if (Owner.GetInChildren<Label>() is { } label)
            label.Text = Texts.Of(key);
        else
            MyLog.LogError(" should not be something else than Text object");
    }
}
