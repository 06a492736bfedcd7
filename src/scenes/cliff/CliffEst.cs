/*
 * Sets up the east view: the Morse frame, the stele with the eagle before it, and the glass doors
 * with the eagle's close-ups. Guard ties the eagle's walk, his speech and the stele's opener to
 * one piece of progress, the prickly pear. The salt and the stele's door disappear as their
 * puzzles are completed.
 */
using static Tamberin.Core.CliffSuccessesEasyAccess;

namespace Tamberin.Scenery;

internal static class CliffEst
{
    /// <summary>
    /// This one key gives the eagle his line and later takes it away, so the voice, the manager and
    /// RemoveSpeech must agree on it.
    /// </summary>
    private const string Request = "eagle_cliff_request";

    [Scene(GameConst.SCENE_CLIFF_EST)]
    private static void Write(Stage stage)
    {
        stage.View(left: "North", right: "South");
        CliffSky.Stirs(stage);

        stage["MorseFrame"].Opens("Subscenable_Cliff_Est_MorseFrame");
        stage["Salt"].HiddenWhen(IsMorseFrameCompleted);
        stage["Tile"].Depicts(Items.GatePiece11, "Subscenable_Cliff_Est_MorseFrame");
        stage["SteleDoor"].HiddenWhen(IsGridPortalButtonsPuzzleCompleted);
        Guard(stage);

        stage.Manager("CliffEstGlassDoorManager", new CliffEstGlassDoorManager
        {
            leftDoor = stage["LeftDoor"].Motion(right: -120, frames: 60),
            rightDoor = stage["RightDoor"].Motion(right: 120, frames: 60),
            chapterCaller = stage.Title("chapter_cliff", asksForReview: false, hidden: true),
            mr11far = stage["EagleFar"],
            mr11close = stage["EagleClose"],
            mr11close2 = stage["EagleCloser"],
            mr11closeMaskManager = stage["EagleClose"].Shown().Named("Mr11closeMaskManager").Declaims("story_eagle_1_3", "story_eagle_1_4"),
            mr11closeMaskManager2 = stage["EagleCloser"].Named("Mr11closeMaskManager2").Declaims("story_eagle_1_11", "story_eagle_1_12"),
        });
    }

    /// <summary>The eagle stands before the stele until he has had his pear.</summary>
    private static void Guard(Stage stage)
    {
        var eagle = stage["EagleFar"].Named("Mr11farMaskManager").Tappable();
        var walk = eagle.Motion(right: -190, frames: 100);
        var speech = eagle.Voice(SpeechBalloonManager.MaskEnum.Eagle, Request, "eagle_cliff_advice");
        // The opener appears only when the pear has been given and the eagle stands still, so the
        // stele cannot be opened in the middle of his walk.
        var stele = stage["SteleArea"].Opens("Subscenable_Cliff_Est_PortalGridPuzzle");
        eagle.Add(new EagleMaskManager
        {
            portalGridPuzzleSubscenable = stele.ShownWhen(() => IsMr11PricklyPearCompleted() && !walk.animationOnGoing),
            speechBalloonCaller = speech,
            pricklyPearSprite = Utility.LoadSpriteFromResource(Items.PricklyPear),
            dialogLocalisationToRemove = Request,
            mr11ObjectToMove = walk,
        });
        stage.When(() => IsMr11PricklyPearCompleted() && !walk.animationOnGoing, () =>
        {
            // The condition above is false during a walk, so one that is under way is not started
            // over.
            walk.StartAnimation(true, false);
            speech.RemoveSpeech(Request, true);
        });
    }
}
