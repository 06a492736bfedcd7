using static Tamberin.Core.CliffSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>A masked figure to tap. Close by, it steps through a speech; far off, it waits for an item and then walks away.</summary>
public sealed class EagleMaskManager : Component
{
    public delegate void Mr11CloseSpeechCompletedHandler();

    public event Mr11CloseSpeechCompletedHandler? onMr11CloseSpeechCompleted;

    /// <summary>What the far figure uncovers by walking away.</summary>
    public SceneObject? portalGridPuzzleSubscenable;

    public required SpeechBalloonCaller speechBalloonCaller;

    /// <summary>The far figure wants the item that is named like this picture.</summary>
    public Sprite? pricklyPearSprite;

    public string dialogLocalisationToRemove = "";
    public GameAnimatableSimple? mr11ObjectToMove;
    public bool isFar = true;

    private bool IsSpeechCompleted;

    /// <summary>Close by: how many lines of the speech have been shown.</summary>
    public int LinesShown => IsSpeechCompleted ? speechBalloonCaller.speeches.Length : speechBalloonCaller.NextLine;

    protected override void OnStart()
    {
        if (!isFar)
            speechBalloonCaller.onSpeechEndReachedHandler += () => IsSpeechCompleted = true;
    }

    protected override void OnTap() => OnClicked();

    public void OnClicked()
    {
        if (isFar && pricklyPearSprite != null && HeldItem.TryUse(pricklyPearSprite))
            WalkAway();
        else if (IsSpeechCompleted)
            EndSpeech();
        else
            speechBalloonCaller.Display(OnClicked);
    }

    /// <summary>Close by: shows again the line on which the player left the speech, the <paramref name="linesShown"/>th.</summary>
    public void PickUp(int linesShown)
    {
        speechBalloonCaller.NextLine = linesShown - 1;
        OnClicked();
    }

    private void EndSpeech()
    {
        speechBalloonCaller.Hide();
        onMr11CloseSpeechCompleted?.Invoke();
        Owner.Require<Collider>().Switch(false);
    }

    private void WalkAway()
    {
        speechBalloonCaller.Hide();
        speechBalloonCaller.RemoveSpeech(dialogLocalisationToRemove, false);
        AudioManager.instance.PlaySound(GameConst.SOUND_WALKING);
        mr11ObjectToMove!.onAnimationCompleted += OnWalkFinished;
        mr11ObjectToMove.StartAnimation(true);
        SetMr11PricklyPearCompleted();
    }

    private void OnWalkFinished(bool isOn)
    {
        AudioManager.instance.StopSound(GameConst.SOUND_WALKING);
        mr11ObjectToMove!.onAnimationCompleted -= OnWalkFinished;
        portalGridPuzzleSubscenable?.Active = true;
    }
}
