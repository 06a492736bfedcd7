/*
 * Shows the hints for the step that HintsManager names as next, and lets the player uncover them
 * one by one. RevealHint checks the order, sets the flag on the step, saves, and calls
 * UpdateHintsDisplay, which redraws all levels from those flags. Opening the menu runs the same
 * redraw without a blink. The flags live on the HintItem, so the menu itself remembers nothing.
 */
using static Tamberin.Core.GameConst;

namespace Tamberin.Interface;

/// <summary>The three levels of help for the player's next step. They are revealed in order, and stay so.</summary>
public sealed class HintsMenu : HudMenu
{
    /// <summary>
    /// From the name of a shared hint picture to the key of its caption. A new shared picture needs
    /// an entry here, or CommonImageToText logs an error and shows no caption.
    /// </summary>
    private static readonly Dictionary<string, string> Captions = new()
    {
        [HINTS_PUZZLE_WAITING_COMMON_IMAGE] = HINTS_PUZZLE_WAITING_LOCALISATION,
        [HINTS_SEARCH_OBJECT_COMMON_IMAGE] = HINTS_SEARCH_OBJECT_LOCALISATION,
        [HINTS_USE_INVENTORY_COMMON_IMAGE] = HINTS_USE_INVENTORY_LOCALISATION,
        [HINTS_ENTER_CODE_COMMON_IMAGE] = HINTS_ENTER_CODE_LOCALISATION,
        [HINTS_PERFORM_ACTION_COMMON_IMAGE] = HINTS_PERFORM_ACTION_LOCALISATION,
        [HINTS_SEARCH_CLUE_IMAGE] = HINTS_SEARCH_CLUE_LOCALISATION,
    };

    /// <param name="Text">Shown until the level is revealed.</param>
    public sealed record Level(Image Image, Label Text);

    public required SceneObject hintsPanel;
    /// <summary>
    /// In order, with level 1 at index 0.
    /// </summary>
    public required Level[] levels;
    public required Label hint1ImageText;
    public required Sprite defaultBackground;

    protected override SceneObject Panel => hintsPanel;

    public void PlayButtonPushedSound() => Play(SOUND_MENU_BUTTON_CLICK);

    /// <param name="level">From 1.</param>
    public void RevealHint(int level)
    {
        MyLog.Log();
        PlayButtonPushedSound();
        // Stops when there is no next step, when the level is already open, or when the one before
        // it is still closed. Asking for level 2 first does nothing; a number outside 1 to 3
        // counts as revealed and stops here too.
        if (HintsManager.instance.FindNextHint() is not { } step || IsRevealed(step, level) || !IsRevealed(step, level - 1))
            return;
        // Each line can only set its flag and never clears it, so the two levels not asked for
        // keep their state.
        step.hint1alreadyRevealed |= level == 1;
        step.hint2alreadyRevealed |= level == 2;
        step.hint3alreadyRevealed |= level == 3;
        HintsManager.instance.Save();
        UpdateHintsDisplay(level);
    }

    /// <param name="newHintDiscovered">The level that has just been revealed and is to blink, or 0.</param>
    public void UpdateHintsDisplay(int newHintDiscovered)
    {
        if (HintsManager.instance.FindNextHint() is not { } step)
            return;
        MyLog.Log($"next hint : {step.id}");
        foreach (var (i, (image, text)) in levels.Index())
        {
            var isRevealed = IsRevealed(step, i + 1);
            // Before the reveal the common background stands in the picture's place.
            image.Sprite = isRevealed ? Utility.LoadSpriteFromHintsResource(step.PictureName(i + 1)) : defaultBackground;
            // An image without a picture is turned off rather than drawn empty.
            image.Enabled = image.Sprite != null;
            text.Owner.Active = !isRevealed;
            // As i counts from 0, this asks about the level before the one being drawn. With only
            // level 1 open, level 2 invites the player to reveal it and level 3 says that it is
            // not yet available.
            var invitation = IsRevealed(step, i) ? HINTS_REVEAL_TEXT_LOCALISATION : HINTS_NOTYETAVAILABLE_TEXT_LOCALISATION;
            text.Text = isRevealed ? "" : Texts.Of(invitation);
        }
        hint1ImageText.Text = step.hint1alreadyRevealed && step.imtmp1 != "" ? CommonImageToText(step.imtmp1) : "";
        // For 0 the index is -1, where ElementAtOrDefault gives null instead of throwing, so
        // nothing blinks.
        if (levels.ElementAtOrDefault(newHintDiscovered - 1) is { } discovered)
            StartRoutine(Blink(discovered.Image.Owner));
    }

    public string CommonImageToText(string picture)
    {
        if (Captions.TryGetValue(picture, out var key))
            return Texts.Of(key);
        MyLog.LogError($"Unknown common image name: {picture}");
        return "";
    }

    protected override void OnShown() => UpdateHintsDisplay(0);

    // What is no level counts as revealed: the first needs none before it, and there is no fourth to reveal.
    private static bool IsRevealed(HintItem step, int level) => level switch
    {
        1 => step.hint1alreadyRevealed,
        2 => step.hint2alreadyRevealed,
        3 => step.hint3alreadyRevealed,
        _ => true,
    };

    private static IEnumerator<Wait> Blink(SceneObject picture)
    {
        // The number of flips must stay even, so that the picture ends as visible as it began.
        // Eight flips take about 0.8 seconds.
        for (var i = 0; i < 8; i++)
        {
            picture.Active = !picture.Active;
            yield return Wait.Seconds(0.1f);
        }
    }
}
