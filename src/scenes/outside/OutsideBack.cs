/*
 * Builds the view behind the house, with its ways left and right, a shovel to pick up, and a dog
 * that talks and trades a telescope for the flashlight.
 */
namespace Tamberin.Scenery;

internal static class OutsideBack
{
    /// <summary>
    /// Shared by the dog's voice and its trade, so both name the same line.
    /// </summary>
    private const string Request = "speech_dog_request";

    [Scene(GameConst.SCENE_OUTSIDE_BACK)]
    private static void Write(Stage stage)
    {
        stage.View(left: "Right", right: "Left");
        OutsideNight.Stirs(stage);

        stage["Shovel"].Pickup(Items.Shovel);

        var dog = stage["Dog"].Named("Mr11farMaskManager").Tappable();
        dog.Add(new DogCharacterMaskManager
        {
            speechBalloonCaller = dog.Voice(SpeechBalloonManager.MaskEnum.Dog, "speech_dog_searching", Request, "speech_dog_brother"),
            flashlight = stage["DogFlashlight"],
        }).Trades(wants: Items.Flashlight, gives: Items.Telescope, Request);
    }
}
