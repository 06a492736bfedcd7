/*
 * Travels by the map menu and checks on the way which places it offers. The constants are both the
 * destinations and the names of the pictures to tap. MapPictures groups them by chapter, and the
 * numbers of FromChapter index those groups, so both must keep the same order. MapFastMove opens
 * the menu, compares the pictures with the progress that the caller states, and taps one; Travel
 * builds on it and also waits for the scene.
 */
namespace Tamberin.Walkthrough;

// Travel by the map.
public static partial class Common
{
    /// <summary>
    /// Each value must name a picture on the map and begin with a prefix from MapPlaces, since
    /// Travel derives the scene from it: "CliffNorth" without "Cliff" gives Scene_Cliff_North, and
    /// "RDCfront" gives Scene_KorvelRDC_Front, with its first letter raised.
    /// </summary>
    public const string MAP_FAST_MOVE_CLIFF_NORTH = "CliffNorth";
    public const string MAP_FAST_MOVE_CLIFF_WEST = "CliffWest";
    public const string MAP_FAST_MOVE_CLIFF_SOUTH = "CliffSouth";
    public const string MAP_FAST_MOVE_CLIFF_EST = "CliffEst";
    public const string MAP_FAST_MOVE_WAYTO_VAN = "WaytoVan";
    public const string MAP_FAST_MOVE_WAYTO_FULLVIEW = "WaytoFullView";
    public const string MAP_FAST_MOVE_OUTSIDE_FRONT = "OutsideFront";
    public const string MAP_FAST_MOVE_OUTSIDE_LEFT = "OutsideLeft";
    public const string MAP_FAST_MOVE_OUTSIDE_BACK = "OutsideBack";
    public const string MAP_FAST_MOVE_OUTSIDE_RIGHT = "OutsideRight";
    public const string MAP_FAST_MOVE_BASEMENT_FRONT = "BasementFront";
    public const string MAP_FAST_MOVE_BASEMENT_LEFT = "BasementLeft";
    public const string MAP_FAST_MOVE_BASEMENT_BACK = "BasementBack";
    public const string MAP_FAST_MOVE_BASEMENT_RIGHT = "BasementRight";
    public const string MAP_FAST_MOVE_RDC_FRONT = "RDCfront";
    public const string MAP_FAST_MOVE_RDC_LEFT = "RDCleft";
    public const string MAP_FAST_MOVE_RDC_BACK = "RDCback";
    public const string MAP_FAST_MOVE_RDC_RIGHT = "RDCright";

    /// <summary>The pictures that each <see cref="FromChapter"/> adds to the map.</summary>
    private static readonly string[][] MapPictures =
    [
        [MAP_FAST_MOVE_CLIFF_NORTH, MAP_FAST_MOVE_CLIFF_WEST, MAP_FAST_MOVE_CLIFF_SOUTH, MAP_FAST_MOVE_CLIFF_EST],
        [MAP_FAST_MOVE_WAYTO_VAN],
        [MAP_FAST_MOVE_WAYTO_FULLVIEW],
        [MAP_FAST_MOVE_OUTSIDE_FRONT, MAP_FAST_MOVE_OUTSIDE_LEFT, MAP_FAST_MOVE_OUTSIDE_BACK, MAP_FAST_MOVE_OUTSIDE_RIGHT],
        [MAP_FAST_MOVE_BASEMENT_FRONT, MAP_FAST_MOVE_BASEMENT_LEFT, MAP_FAST_MOVE_BASEMENT_BACK, MAP_FAST_MOVE_BASEMENT_RIGHT],
        [MAP_FAST_MOVE_RDC_FRONT, MAP_FAST_MOVE_RDC_LEFT, MAP_FAST_MOVE_RDC_BACK, MAP_FAST_MOVE_RDC_RIGHT],
    ];

    /// <summary>How far the game has come.</summary>
    public enum FromChapter { cliff, waytovan, waytoviewall, outside, basement, rdc }

    /// <summary>Opens the map, checks what it offers, and taps the destination. The caller waits for the scene.</summary>
    /// <param name="selectionPositionToTest">The picture that must be marked as the present place, or "".</param>
    public static void MapFastMove(string destination, FromChapter from, string selectionPositionToTest = "")
    {
        WaitAndPress("MapMenuButton");
        WaitObject("MapMenuPanel");
        DismissIfShown(GameConst.LOCALIZATION_TUTO_MAP_MENU_PANEL);
        // The marker hangs under the picture of the present place, so its parent tells which one
        // is marked. It is looked up inside the callback, so that a reading is not tied to an
        // earlier find.
        if (selectionPositionToTest != "")
            I.WaitFor("The place marked on the map", selectionPositionToTest, () => WaitObject("SelectionImage").Parent);
        // Checks both ways, so a picture enabled too early fails as well as one that is missing.
        // With outside, which is 3, groups 0 to 3 must be enabled and groups 4 and 5 must not.
        foreach (var (chapter, pictures) in MapPictures.Index())
        {
            foreach (var picture in pictures)
                WaitImageEnable(picture, chapter <= (int)from);
        }
        WaitAndTap(destination);
    }
}
