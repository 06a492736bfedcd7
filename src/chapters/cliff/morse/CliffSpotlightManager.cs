/*
 * Turns taps on two keys into signals, signals into signs, and three signs into a check against
 * the balloons' answers. OnClicked fills the next lamp, locks the keys and calls DisplayFlash,
 * which stores the signal and starts Beam. When the flash is over, Beam clears a full row of
 * lamps, waits for CheckAnswer if three signs stand, and unlocks the keys. The renderers hold part
 * of the state: a place is free while its Sprite is null, and the signs are read back from their
 * sprite names.
 */
using static Tamberin.Core.CliffSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>The spotlight's two keys. Four signals make a sign, and three signs an answer to one of the balloons.</summary>
public sealed class CliffSpotlightManager : Component, ColliderObjectReceiveEventsManager
{
    /// <summary>The signals of each sign, 1 for long and 0 for short.</summary>
    public static readonly int[][] morseBips =
    [
        [0, 0, 0, 0], [0, 0, 0, 1], [0, 0, 1, 0], [0, 1, 0, 0], [1, 0, 0, 0], [0, 0, 1, 1], [0, 1, 1, 0], [1, 1, 0, 0],
        [0, 1, 0, 1], [1, 0, 1, 0], [1, 0, 0, 1], [1, 1, 1, 0], [1, 1, 0, 1], [1, 0, 1, 1], [0, 1, 1, 1], [1, 1, 1, 1],
    ];

    /// <summary>The three signs that each balloon waits for.</summary>
    public static readonly int[][] Answers = [[10, 2, 15], [11, 12, 8]];

    private static readonly Color Locked = new(1, 0.92156863f, 0.015686275f);

    public required SceneObject flash;
    public required SpriteRenderer buttonsSprite;
    public required Collider buttonLong;
    public required Collider buttonShort;
    public required SpriteRenderer[] morseBipSigns;
    public required Sprite longSign;
    public required Sprite shortSign;
    public required SpriteRenderer morseSign0;
    public required SpriteRenderer morseSign1;
    public required SpriteRenderer morseSign2;
    public required SpriteRenderer screenOn;
    public required Sprite[] morseSprites;
    /// <summary>
    /// Shares its array with Answers, so changing an element here changes that table too.
    /// </summary>
    public int[] successBalloon0 = Answers[0];
    public int[] successBalloon1 = Answers[1];

    /// <summary>
    /// Old signals stay here after a sign is finished and are overwritten one by one, so read it as
    /// a sign only when four new ones are in.
    /// </summary>
    private readonly int[] userMorseBip = new int[4];
    private int userMorseBipCurrentIndex;

    /// <summary>
    /// The order counts: signs are filled in and compared from first to last.
    /// </summary>
    private SpriteRenderer[] Places => [morseSign0, morseSign1, morseSign2];

    public void OnClicked(SceneObject go)
    {
        if (!IsMorseFrameCompleted())
        {
            Refusal.Say(GameConst.LOCALIZATION_MISSING_CLUE);
            return;
        }

        var isLong = go.Name == buttonLong.Name;
        if (!isLong && go.Name != buttonShort.Name)
            return;
        AudioManager.instance.PlaySound(isLong ? GameConst.SOUND_MORSE_BIP_LONG : GameConst.SOUND_MORSE_BIP_SHORT);
        // The lamp must be filled before DisplayFlash, which moves the index on and sets it back
        // to 0 after the fourth signal.
        Fill(morseBipSigns[userMorseBipCurrentIndex], isLong ? longSign : shortSign);
        // Beam unlocks the keys again. A tap in between could land on a row of lamps not yet
        // cleared, or find no free place for its sign.
        EnableMorseButtons(false);
        DisplayFlash(isLong);
    }

    public void EnableMorseButtons(bool on)
    {
        buttonLong.Switch(on);
        buttonShort.Switch(on);
        buttonsSprite.Color = on ? Color.White : Locked;
    }

    public void DisplayFlash(bool isLong)
    {
        userMorseBip[userMorseBipCurrentIndex++] = isLong ? 1 : 0;
        if (userMorseBipCurrentIndex == userMorseBip.Length)
            MorseCompleted();
        StartRoutine(Beam(isLong ? 0.8f : 0.2f));
    }

    public void MorseCompleted()
    {
        userMorseBipCurrentIndex = 0;
        // First throws when no place is free; Beam prevents that by emptying the three places
        // before the keys unlock. The sprites must stand in the same order as morseBips.
        Fill(Places.First(place => place.Sprite == null), morseSprites[MorseToSpriteIndex()]);
    }

    /// <summary>
    /// Long, short, short, long is [1, 0, 0, 1] and gives 10. The table holds all sixteen
    /// combinations, so four signals find a match.
    /// </summary>
    public int MorseToSpriteIndex() => Array.FindIndex(morseBips, code => code.SequenceEqual(userMorseBip));

    /// <summary>
    /// Gives the first sprite of that name, or -1 if there is none, so the sprites need distinct
    /// names.
    /// </summary>
    public int MorseSpriteNameToIndex(string name) => Array.FindIndex(morseSprites, sprite => sprite.Name == name);

    /// <summary>
    /// Order and number both count: 10, 2, 15 completes balloon 0, while 2, 10, 15 matches nothing
    /// and gives false.
    /// </summary>
    public bool CheckSuccess(params int[] signs)
    {
        var balloon = Array.FindIndex([successBalloon0, successBalloon1], answer => answer.SequenceEqual(signs));
        if (balloon < 0)
            return false;
        MyLog.Log($"SetBallonMorseCompleted {balloon}");
        if (balloon == 0)
            SetBallon0MorseCompleted();
        else
            SetBallon1MorseCompleted();
        return true;
    }

    private static void Fill(SpriteRenderer place, Sprite? picture) => (place.Sprite, place.Enabled) = (picture, picture != null);

    private static void EmptyAll(SpriteRenderer[] places) => Array.ForEach(places, place => Fill(place, null));

    private static bool AreFull(SpriteRenderer[] places) => Array.TrueForAll(places, place => place.Sprite != null);

    private IEnumerator<Wait> Beam(float seconds)
    {
        flash.Active = true;
        yield return Wait.Seconds(seconds);
        MyLog.Log("after wait");
        flash.Active = false;

        if (AreFull(morseBipSigns))
            EmptyAll(morseBipSigns);
        // Waiting here keeps the keys locked until the answer has been judged and wiped.
        if (AreFull(Places))
            yield return Wait.For(CheckAnswer());
        EnableMorseButtons(true);
    }

    private IEnumerator<Wait> CheckAnswer()
    {
        // Relies on Beam having found all three places full, since an empty one has no name to
        // read.
        var signs = Array.ConvertAll(Places, place => MorseSpriteNameToIndex(place.Sprite!.Name));
        MyLog.Log($"index1 = {signs[0]} index2 = {signs[1]} index3 = {signs[2]}");
        var isRight = CheckSuccess(signs);
        AudioManager.instance.PlaySound(isRight ? GameConst.SOUND_SUCCESS_BIP_DEFAULT : GameConst.SOUND_MORSE_FAILED);
        screenOn.Color = Hues.Shade(isRight ? new(0, 1, 0) : new(1, 0, 0));

        // Blinking changes Enabled and leaves Sprite alone, so the places still count as full
        // until EmptyAll.
        yield return Wait.For(Blinking.Blink(hidden => Array.ForEach(Places, place => place.Enabled = !hidden), 0.1f, 0.1f, times: 6));
        screenOn.Color = Color.White;
        EmptyAll(Places);
    }
}
