namespace Tamberin.Interaction;

/// <summary>The toast: a short text that fades in, stays the longer the more words it has, and fades out.</summary>
public sealed class MessageOnScreenManager : Component
{
    /// <summary>Opacity a second.</summary>
    public float fadeSpeed = 1.4f;
    public float initialStayLenght = 2;
    public float addedStayLenghtPerWord = 0.3f;

    private Label? messageOnScreen;
    private Image? textBackground;
    private float alpha;
    private int fadeDirection = 1;
    private float stayLenght = 2;
    private float stayStep;

    public static MessageOnScreenManager instance { get; private set; } = null!;

    /// <summary>A text is on screen, or fading in or out.</summary>
    public bool IsShowing => textBackground?.Owner.Active == true;

    protected override void OnCreate() => instance = this;

    protected override void OnFrame()
    {
        if (messageOnScreen == null || textBackground?.Owner.Active != true)
            return;
        Draw(Math.Clamp(alpha + fadeSpeed * fadeDirection * Time.Delta, 0, 1));
        if (alpha == 0 || messageOnScreen.Text == "")
            (messageOnScreen.Text, textBackground.Owner.Active) = ("", false);
        else if (alpha == 1 && stayStep > stayLenght)
            messageOnScreenSelected();
        else if (alpha == 1)
            stayStep += Time.Delta;
    }

    public void DisplayLocalized(string localizedKey) => Display(Texts.Of(localizedKey));

    /// <summary>Shows a text as it is, in place of the toast that may be showing.</summary>
    public void Display(string messageKey)
    {
        messageOnScreen = Owner.GetInChildren<Label>(includeInactive: true)!;
        textBackground = Owner.GetInChildren<Image>(includeInactive: true)!;
        textBackground.Owner.Active = true;
        messageOnScreen.Text = messageKey;
        stayLenght = initialStayLenght + addedStayLenghtPerWord * messageKey.Split(' ').Length;
        (fadeDirection, stayStep) = (1, 0);
        Draw(0);
    }

    public void messageOnScreenSelected() => (fadeDirection, stayStep) = (-1, 0);

    private void Draw(float opacity)
    {
        alpha = opacity;
        messageOnScreen?.Color = messageOnScreen.Color with { A = alpha };
        textBackground?.Color = textBackground.Color with { A = alpha };
    }
}
