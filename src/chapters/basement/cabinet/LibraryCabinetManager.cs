/*
 * Brings the cabinet's doors and close-up colliders in line with the three puzzles' saved results
 * when the scene starts. OnStart tests the masks, the buttons and the cursors in turn, and passes
 * the doors of a finished puzzle to Open. Open starts the animations and, if the first door was
 * still shut, a sound that the door's completion handler stops.
 */
using static Tamberin.Core.KorvelBasementSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>Opens the cabinet's doors, each on the first look at it after its puzzle, and with them the ways to its close-ups.</summary>
public sealed class LibraryCabinetManager : Component
{
    public required GameAnimatableSimple leftDoor;
    public required GameAnimatableSimple rightDoor;
    public required GameAnimatableSimple doorTop;
    public required GameAnimatableSimple doorMiddleBottom;
    public required GameAnimatableSimple doorBottom;
    public Collider? collidertoMaskStatuesSubscene;
    public Collider? collidertoPlaceButtonsSubscene;
    public Collider? collidertoAlignCursorsSubscene;
    public DelegateConfig? placeButtonsPuzzleDelegate;

    protected override void OnStart()
    {
        if (IsLibraryCabinetMaskStatuesCompleted())
        {
            Open(GameConst.SOUND_LIBRARY_DOORS, OnDoorBottomAnimationCompleted, doorBottom);
            collidertoMaskStatuesSubscene?.Switch(false);
            collidertoPlaceButtonsSubscene?.Switch(true);
        }
        // Must come after the masks' block, since both set the buttons' collider and the last call
        // wins. With the masks done, the buttons not, and a config whose isDelegate is false, the
        // collider goes on above and off again here. With no config it is left as it was.
        if (IsLibraryCabinetPlaceButtonsCompleted())
        {
            Open(GameConst.SOUND_LIBRARY_DOORS, OnDoorMiddleBottomAndTopAnimationCompleted, doorMiddleBottom, doorTop);
            collidertoAlignCursorsSubscene?.Switch(true);
        }
        else if (placeButtonsPuzzleDelegate is { isDelegate: false })
        {
            collidertoPlaceButtonsSubscene?.Switch(false);
        }
        if (IsLibraryCabinetAlignCursorsCompleted())
            Open(GameConst.SOUND_LIBRARY_OPEN, OnLeftDoorAnimationCompleted, leftDoor, rightDoor);
    }

    private static void OnDoorBottomAnimationCompleted(bool isOn) => AudioManager.instance.StopSound(GameConst.SOUND_LIBRARY_DOORS);

    private static void OnDoorMiddleBottomAndTopAnimationCompleted(bool isOn) => AudioManager.instance.StopSound(GameConst.SOUND_LIBRARY_DOORS);

    private static void OnLeftDoorAnimationCompleted(bool isOn) => AudioManager.instance.StopSound(GameConst.SOUND_LIBRARY_OPEN);

    /// <summary>The sound lasts as long as the first door moves.</summary>
    private static void Open(string sound, Action<bool> opened, GameAnimatableSimple first, GameAnimatableSimple? second = null)
    {
        // A first door that is already on gets neither sound nor handler, so later visits are
        // silent. The second door is not tested, as its sound is the first one's.
        if (!first.IsOn())
        {
            AudioManager.instance.PlaySound(sound);
            first.onAnimationCompleted += opened.Invoke;
        }
        first.StartAnimation(true);
        second?.StartAnimation(true);
    }
}
