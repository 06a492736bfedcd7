/*
 * Counts the solved puzzles from their flags at the start and shows the one picture for that
 * number. The count last seen is saved, so that progress since then can be marked by a blink.
 */
using static Tamberin.Core.CliffSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>Shows how many of the iguana's puzzles are solved, and the clue that all three earn.</summary>
public sealed class IguanaSuccessManager : Component
{
    public required SpriteRenderer successImage1;
    public required SpriteRenderer successImage2;
    public required SpriteRenderer successImage3;
    public SceneObject? zoom;

    private int lastAlreadySeen;

    private string Key => Name + ".lastAlreadySeen";

    public static int CountSuccess() =>
        (IsIguanaMemoryCompleted() ? 1 : 0) + (IsIguanaFailedAndRetryCompleted() ? 1 : 0) + (IsIguanaLightOnAllCompleted() ? 1 : 0);

    protected override void OnStart()
    {
        LoadFromGameData();
        var count = CountSuccess();
        MyLog.Log($"countSuccess:{count}");

        SpriteRenderer[] pictures = [successImage1, successImage2, successImage3];
        // The pictures stand for totals, not for particular puzzles: a count of 2 enables just the
        // second, and 0 enables none.
        for (var i = 0; i < pictures.Length; i++)
            pictures[i].Enabled = i == count - 1;
        if (count == pictures.Length)
            zoom?.Active = true;

        // Blinks for a single step forward: with 1 saved and a count of 2, the second picture
        // blinks and 2 is saved. An unchanged count stops here, which also keeps a count of 0 from
        // indexing -1.
        if (count != lastAlreadySeen + 1)
            return;
        StartRoutine(Blink(pictures[count - 1]));
        lastAlreadySeen = count;
        SaveToGameData();
    }

    public void LoadFromGameData() => this.TryRestore(Key, out lastAlreadySeen);

    public void SaveToGameData() => Utility.SaveInt(Key, lastAlreadySeen);

    private static IEnumerator<Wait> Blink(SpriteRenderer picture)
    {
        yield return Wait.For(picture.Blink(0.15f, 0.15f, times: 6));
        // Leaves the picture lit whatever state the blinking ends in.
        picture.Enabled = true;
    }
}
