using static Tamberin.Interaction.SpeechBalloonManager;

namespace Tamberin.Scenery;

/// <summary>The words for the masked figures, and for what the game itself tells the player.</summary>
public static class Figures
{
    /// <summary>Says these lines, one at a tap. The figure needs a name of its own, under which dropped lines are saved.</summary>
    public static CharacterMaskManager Talks(this SceneObject figure, MaskEnum mask, params string[] lines) =>
        figure.Tappable().Add(new CharacterMaskManager { speechBalloonCaller = figure.Voice(mask, lines) });

    /// <summary>Lines for a component to play.</summary>
    public static SpeechBalloonCaller Voice(this SceneObject figure, MaskEnum mask, params string[] lines) =>
        figure.Add(new SpeechBalloonCaller { maskToDisplay = mask, speeches = lines });

    /// <summary>The eagle close by, for a story to wake. His lines wait for the player, and a tap on the balloon is a tap on him.</summary>
    public static EagleMaskManager Declaims(this SceneObject figure, params string[] lines) => figure.Tappable(false).Beckons().Add(new EagleMaskManager
    {
        isFar = false,
        speechBalloonCaller = figure.Add(new SpeechBalloonCaller { speeches = lines, closeOnTimeout = false }),
    });

    /// <summary>Takes one item and gives another, and from then on leaves out the line <paramref name="request"/>.</summary>
    public static T Trades<T>(this T figure, string wants, string gives, string request) where T : CharacterMaskManager
    {
        figure.collectable1ToGive = figure.Owner.Child(wants).Hidden();
        figure.object1ToCollect = figure.Owner.Child(gives).With(new ItemSelectionManager());
        figure.dialogLocalisation1ToRemove = request;

        // A fast-forward makes the trade without the figure.
        if (Progress.Took(gives))
            figure.speechBalloonCaller.speeches = [.. figure.speechBalloonCaller.speeches.Where(line => line != request)];
        return figure;
    }

    /// <summary>Shows a chapter's title, once: as the scene starts, or when a story activates the hidden object.</summary>
    public static ChapterDisplayCaller Title(this Stage stage, string key, bool asksForReview = true, bool hidden = false) =>
        stage.Root.Child("ChapterDisplayCaller").Shown(!hidden)
            .Add(new ChapterDisplayCaller { chapterText = key, askUserReview = asksForReview });

    /// <summary>For a clue that zooms: the first look at it explains the camera, and the first step back the album.</summary>
    public static SceneObject ExplainsCamera(this SceneObject clue) =>
        clue.With(new DisplayScreenshotsTutoManager { zoomableItem = clue.Require<GameZoomableItem>() });

    /// <summary>While the figure can be tapped, a speech mark bobs in the top right corner of its hit area.</summary>
    private static SceneObject Beckons(this SceneObject figure)
    {
        var (mark, collider) = (Resources.Art("SpeechMark").Sprite("Mark"), figure.Collider);
        figure.Bears(mark, figure.Picture.Hit.Max - figure.Picture.Position - mark.Size / 2).Owner
            .Floats(up: 6, speed: 5).Pulses(dimmest: 0.85f, seconds: 1.6f).ShownWhen(() => collider.Enabled);
        return figure;
    }
}
