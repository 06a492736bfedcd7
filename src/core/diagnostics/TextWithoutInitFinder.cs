namespace Tamberin.Core;

/// <summary>Marks the component that gives a label the font of the chosen language.</summary>
public interface ITextInit;

/// <summary>In debug runs, reports each label of a new scene that nothing will give its font.</summary>
public sealed class TextWithoutInitFinder : Service<TextWithoutInitFinder>
{
    protected override void OnStart()
    {
        if (!Utility.IsDebugMode())
            Destroy();
        else if (Register())
            Scenes.ActiveChanged += ChangedActiveScene;
    }

    private static void ChangedActiveScene(string scene)
    {
        foreach (var label in Scenes.FindAll<Label>().Where(label => label.Owner.Get<ITextInit>() == null))
            MyLog.LogError($"{scene}->{label.Name} does not got a TextInit!");
    }
}
