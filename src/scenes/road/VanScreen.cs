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
            int[] digits = [.. code.Select(digit => digit - '0')];
            var windows = stage[name].Cells(code.Length, 1);
            var wheels = stage.CodeLock(name, digits, windows, RoadDigits.Sprites, prefix: name, isEntered ? digits : null);
            wheels.Owner.GetAllInChildren<SpriteRenderer>().ForEach(symbol => symbol.Color = RoadDigits.Lit);
            return wheels;
        }

        Collider Cover(string name) => stage[name].Named(name + "ColliderToMessage").Forwards().Collider;
    }
}
