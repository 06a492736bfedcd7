/*
 * Builds the dashboard's screen with its three code locks, and repeats it in small for the cab.
 * Both go through Lock with the same names and codes, which keeps the copy in line with the
 * close-up. Write also gives VanScreenCodesManager the ticks and a collider for each row, while
 * Repeat makes only the locks and ticks and needs no such manager.
 */
using static Tamberin.Core.WayToKorvelSuccessesEasyAccess;

namespace Tamberin.Scenery;

internal static class VanScreen
{
    public const string Name = "Subscene_WayToKorvel_VanScreen";

    [Scene(Name)]
    private static void Write(Stage stage)
    {
        // Built ahead of the others because its animation has to be switched off before the
        // manager gets it.
        var back = Lock(stage, "CodeBack", VanCodes.Back, IsVanScreenBackCodeCompleted());
        back.animationEnabled = false;
        stage.Root.Add(new VanScreenCodesManager
        {
            startCodeManager = Lock(stage, "CodeStart", VanCodes.Start, IsVanScreenStartCodeCompleted()),
            gloveBoxCodeManager = Lock(stage, "CodeGloveBox", VanCodes.GloveBox, IsVanScreenGloveBoxCodeCompleted()),
            backCodeManager = back,
            startOn = stage["CodeStarton"],
            gloveBoxOn = stage["CodeGloveBoxon"],
            backOn = stage["CodeBackon"],
            startColliderToMessage = Cover("CodeStart"),
            gloveBoxColliderToMessage = Cover("CodeGloveBox"),
            backColliderToMessage = Cover("CodeBack"),
        });

        Collider Cover(string name) => stage[name].Named(name + "ColliderToMessage").Forwards().Collider;
    }

    /// <summary>What the dashboard shows of it: the wheels as they were left, and a tick by each code that was accepted.</summary>
    public static void Repeat(Set copy)
    {
        Row("CodeStart", VanCodes.Start, IsVanScreenStartCodeCompleted);
        Row("CodeGloveBox", VanCodes.GloveBox, IsVanScreenGloveBoxCodeCompleted);
        Row("CodeBack", VanCodes.Back, IsVanScreenBackCodeCompleted);

        // The wheels take the answer as it is when the copy is built, but the tick keeps the
        // function, so it can follow later progress.
        void Row(string name, string code, Func<bool> isEntered)
        {
            Lock(copy, name, code, isEntered());
            copy[name + "on"].ShownWhen(isEntered);
        }
    }

    /// <summary>
    /// Takes a Set, so it serves the close-up and the copy alike. The row's layer marks where the
    /// wheels go, and the tint is put on their owner.
    /// </summary>
    private static CodeSelectorManager Lock(Set set, string name, string code, bool isEntered)
    {
        var wheels = set.CodeLock(name, code, set[name], RoadDigits.Sprites, prefix: name, isEntered);
        wheels.Owner.Tinted(RoadDigits.Lit);
        return wheels;
    }
}
