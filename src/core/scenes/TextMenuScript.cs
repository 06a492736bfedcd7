namespace Tamberin.Core;

/// <summary>The text scene: it shows one text in the first label at or below its object, and goes back to where the player was.</summary>
public sealed class TextMenuScript : Component
{
    private const string NoText = "No text";

    static TextMenuScript() => Game.Ended += () => (textToDisplay, sceneCalling) = (NoText, null);

    public static string textToDisplay { get; private set; } = NoText;
    public static string? sceneCalling { get; private set; }

    public static void setText(string text)
    {
        MyLog.Log($" {text}");
        textToDisplay = text;
    }

    public static void setSceneCalling(string? scene)
    {
        MyLog.Log($" {scene}");
        sceneCalling = scene;
    }

    protected override void OnStart()
    {
        MyLog.Log($" text={textToDisplay}");
        if (GameInitialization.EnsureInitialized())
            Owner.GetInChildren<Label>()!.Text = textToDisplay;
    }

    public void closeAndGoBack()
    {
        MyLog.Log();
        GamePersistence.persistence.ChangeScene(sceneCalling);
    }
}
