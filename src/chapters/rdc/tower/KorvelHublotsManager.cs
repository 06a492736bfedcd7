using static Tamberin.Core.KorvelRDCSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>One of the tower's four portholes, which together open the sliding tiles' shutter.</summary>
public sealed class KorvelHublotsManager : Component
{
    /// <summary>Eighths of a turn, clockwise, of the portholes from the left one round the back to the right one.</summary>
    public static readonly int[] Solution = [5, 4, 7, 1];

    public required Game8Rotation hublot;

    protected override void OnStart()
    {
        if (!IsKorvelHublotsCompleted())
            hublot.onRotationCompleted += OnHublotRotationCompleted;
        if (IsKorvelHublotsCompleted() || !IsChapterAlreadyDisplayed())
            hublot.enableRotation = false;
    }

    protected override void OnTap()
    {
        if (!IsChapterAlreadyDisplayed())
            Refusal.Say(GameConst.LOCALIZATION_MISSING_CLUE);
    }

    public void OnHublotRotationCompleted(Game8Rotation piece, float angle)
    {
        AudioManager.instance.PlaySound(GameConst.SOUND_HUBLOT_ROTATION);
        if (CheckSuccess())
            OnSuccess();
    }

    public static bool CheckSuccess() => Solution.SequenceEqual(
        [GetKorvelHublotLeftPosition(), GetKorvelHublotBackLeftPosition(), GetKorvelHublotBackRightPosition(), GetKorvelHublotRightPosition()]);

    public void OnSuccess()
    {
        SuccessEffectManager.instance.ShowSuccessEffect("");
        SetKorvelHublotsCompleted();
        hublot.enableRotation = false;
    }
}
