using static Tamberin.Core.WayToKorvelSuccessesEasyAccess;

namespace Tamberin.Scenery;

internal static class VanScreen
{
    [Scene("Subscene_WayToKorvel_VanScreen")]
    private static void Write(Stage stage)
    {
        var back = Lock("CodeBack", VanCodes.Back, IsVanScreenBackCodeCompleted());
        back.animationEnabled = false;
        stage.Root.Add(new VanScreenCodesManager
        {
            startCodeManager = Lock("CodeStart", VanCodes.Start, IsVanScreenStartCodeCompleted()),
            gloveBoxCodeManager = Lock("CodeGloveBox", VanCodes.GloveBox, IsVanScreenGloveBoxCodeCompleted()),
            backCodeManager = back,
            startOn = stage["CodeStarton"],
            gloveBoxOn = stage["CodeGloveBoxon"],
            backOn = stage["CodeBackon"],
            startColliderToMessage = Cover("CodeStart"),
            gloveBoxColliderToMessage = Cover("CodeGloveBox"),
            backColliderToMessage = Cover("CodeBack"),
        });

        CodeSelectorManager Lock(string name, string code, bool isEntered)
        {
            var wheels = stage.CodeLock(name, code, stage[name], RoadDigits.Sprites, prefix: name, isEntered);
            wheels.Owner.Tinted(RoadDigits.Lit);
            return wheels;
        }

        Collider Cover(string name) => stage[name].Named(name + "ColliderToMessage").Forwards().Collider;
    }
}
