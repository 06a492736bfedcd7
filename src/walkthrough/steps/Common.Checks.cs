/*
 * Reads the state of the running game and waits until it is as expected. Component checks go
 * through GetComponentPropertyValue, while colliders, texts and translations are asked from
 * AccessorForTests inside the game. Methods that end in a WaitFor poll until the value fits, and
 * the others answer at once or after the object has appeared. Message and dialog helpers combine
 * such a check with the tap that closes the message.
 */
namespace Tamberin.Walkthrough;

// Reading components and texts.
public static partial class Common
{
    /// <summary>
    /// The type is matched as a part of the component's name, so a short type may also match a
    /// longer one.
    /// </summary>
    public static bool IsComponentExist(string name, string type) => WaitObject(name).Components.Any(component => component.Contains(type));

    /// <summary>The first property whose name holds <paramref name="property"/>, on a component whose type's name holds <paramref name="type"/>.</summary>
    public static string GetComponentPropertyValue(string name, string type, string property)
    {
        var thing = WaitObject(name);
        // Sorting puts false before true, so a property with exactly the given name wins over one
        // that only contains it. If nothing matches, the default is returned and no error is
        // raised.
        return thing.Components.Where(component => component.Contains(type)).SelectMany(component => I.GetProperties(thing, component))
            .Where(found => found.Key.Contains(property)).OrderBy(found => found.Key != property).Select(found => found.Value).FirstOrDefault("");
    }

    public static bool IsComponentPropertyEnable(string name, string type, bool waitedValue) => Enabled(name, type) == $"{waitedValue}";

    /// <summary>
    /// Values are compared as text, and a bool is written True or False. The component is read
    /// again at each poll, so a change within the timeout of 20 seconds is enough.
    /// </summary>
    public static void CheckComponentPropertyEnable(string name, string type, bool waitedValue, int timeout = 20_000) =>
        I.WaitFor($"The {type} of {name} is on", $"{waitedValue}", () => Enabled(name, type), timeout);

    public static void WaitImageEnable(string name, bool waitedValue, int timeout = 20_000) =>
        CheckComponentPropertyEnable(name, nameof(Image), waitedValue, timeout);

    public static void WaitSpriteRendererEnable(string name, bool waitedValue, int timeout = 20_000) =>
        CheckComponentPropertyEnable(name, nameof(SpriteRenderer), waitedValue, timeout);

    /// <summary>
    /// Waits like the method it calls, in spite of its name, so a wrong value fails only after 20
    /// seconds.
    /// </summary>
    public static void CheckSpriteRendererEnable(string name, bool waitedValue) => WaitSpriteRendererEnable(name, waitedValue);

    public static bool UtilsIsColliderEnabled(string name) => Holds(nameof(AccessorForTests.IsColliderEnabled), name);

    /// <summary>
    /// Polls too, so a collider may still be changing when this is called. UtilsIsColliderEnabled
    /// gives the state of the moment instead.
    /// </summary>
    public static void CheckColliderEnable(string name, bool waitedValue) =>
        I.WaitFor($"The collider of {name} is on", waitedValue, () => UtilsIsColliderEnabled(name));

    public static string UtilsGetLocalizedValue(string key) => Accessor(nameof(AccessorForTests.GetLocalizedValue), key);

    public static string WaitObjectAndGetText(string name)
    {
        WaitObject(name);
        return Accessor(nameof(AccessorForTests.GetText), name);
    }

    public static void WaitObjectAndCheckText(string name, string text)
    {
        // A toast comes and goes, so a failure tells the last text that was seen.
        var seen = "(nothing)";
        // While the object is missing, the last text seen is compared again. A toast that was read
        // in time therefore still counts after it has gone.
        I.WaitFor($"The text of {name}", text, () => seen = IsPresent(name) ? Accessor(nameof(AccessorForTests.GetText), name) : seen);
    }

    /// <summary>
    /// The expected text is looked up by its key in the game, so the check holds no wording of its
    /// own.
    /// </summary>
    public static void CheckTextEqualsLocalized(string name, string key) => WaitObjectAndCheckText(name, UtilsGetLocalizedValue(key));

    /// <summary>
    /// The object has to be present, because its text is read at each poll. A missing object
    /// doesn't count as a different text.
    /// </summary>
    public static void WaitObjectAndCheckTextNotPresent(string name, string text) =>
        I.WaitFor($"{name} reads \"{text}\"", false, () => WaitObjectAndGetText(name) == text);

    public static void CheckTextNotEqualsLocalized(string name, string key) => WaitObjectAndCheckTextNotPresent(name, UtilsGetLocalizedValue(key));

    public static void WaitMessageOnScreen(string key) => CheckTextEqualsLocalized("messageOnScreenText", key);

    public static void WaitAndTapMessageOnFullScreen(string key)
    {
        CheckTextEqualsLocalized("MessageOnFullScreenText", key);
        Sleep(500);
        // The tap must fall on a finished message. The half second before gives the typing time to
        // begin, as otherwise a message not yet started would look finished.
        I.WaitFor($"{key} is still being typed", false, IsMessageOnFullScreenAnimationOngoing, poll: 100);
        WaitAndTap("FullScreenGreyPanel");
    }

    public static bool IsMessageOnFullScreenAnimationOngoing() => Holds(nameof(AccessorForTests.MessageOnFullScreenIsAnimationOngoing));

    public static void WaitAndTapOKbuttonDialogBox(string key)
    {
        WaitObject("DialogBoxMainPanel");
        CheckTextEqualsLocalized("DialogBoxText", key);
        WaitAndTap("OkButton");
    }

    /// <summary>Closes a first-time explanation if it is showing. Any other dialog ends the run.</summary>
    public static void DismissIfShown(string key)
    {
        // Looks once and doesn't wait, so the dialog has to be open already when this is called.
        if (IsPresent("DialogBoxMainPanel"))
            WaitAndTapOKbuttonDialogBox(key);
    }

    private static string Enabled(string name, string type) => GetComponentPropertyValue(name, type, nameof(Component.Enabled));

    /// <summary>
    /// Accepts whatever dialog is open, without the check of its text that
    /// WaitAndTapOKbuttonDialogBox makes.
    /// </summary>
    private static void ConfirmDialog()
    {
        WaitObject("DialogBoxMainPanel");
        WaitAndTap("OkButton");
    }
}
