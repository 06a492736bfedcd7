/*
 * Holds the strings by which scenes refer to the inventory's items, and two lookups that lead from
 * such a string to its picture. The same string names a trigger in Needs, a child object in Gives
 * and Trades and a sprite in Offers, and Progress is asked about it too, so it has to match to the
 * letter everywhere. IsItem answers false for a name that does not parse, is no collectable or has
 * no sprite. Picture throws for a missing sprite instead, so ask IsItem first where a name may be
 * something else.
 */
namespace Tamberin.Scenery;

/// <summary>The inventory's items. Each name is also that of the item's picture, of its text and of its object in a scene.</summary>
public static class Items
{
    /// <summary>
    /// The constant can be renamed freely, but its value is looked up at run time and asked for in
    /// the player's progress. Change the value and it no longer matches what was recorded under the
    /// old one.
    /// </summary>
    public const string Screwdriver = "Collectable_Cliff_SpotLight_Screwdriver";
    public const string Battery = "Collectable_Cliff_SpotLight_Battery";
    public const string Coin = "Collectable_Cliff_Binocular_Coin";
    public const string KeyYellow = "Collectable_Cliff_MainGrid_KeyYellow";
    public const string GardenGloves = "Collectable_Cliff_PricklyPear_GardenGloves";
    public const string PricklyPear = "Collectable_Cliff_PricklyPear_PricklyPear";
    public const string KeyRed = "Collectable_Cliff_MainGrid_KeyRed";
    /// <summary>
    /// The numbers are part of the names and not a count: the four gate pieces are 3, 7, 11 and 14,
    /// so a loop from 1 to 4 would mostly build names that are not here.
    /// </summary>
    public const string GatePiece3 = "Collectable_Cliff_MainGrid_MiddleLockPuzzlePiece3";
    public const string GatePiece7 = "Collectable_Cliff_MainGrid_MiddleLockPuzzlePiece7";
    public const string GatePiece11 = "Collectable_Cliff_MainGrid_MiddleLockPuzzlePiece11";
    public const string GatePiece14 = "Collectable_Cliff_MainGrid_MiddleLockPuzzlePiece14";

    public const string VanDoorKey = "Collectable_WayToKorvel_VanDoorHandle_VanDoorKey";

    public const string Bird1 = "Collectable_KorvelOutside_BirdsPuzzle_Bird1";
    public const string Knife = "Collectable_KorvelOutside_SeedBag_Knife";
    /// <summary>
    /// The empty and the full bag are separate items, and having had one says nothing of the other.
    /// This value is also the beginning of the next, so compare whole names, never prefixes.
    /// </summary>
    public const string PaperBag = "Collectable_KorvelOutside_SeedBag_PaperBag";
    public const string PaperBagFull = "Collectable_KorvelOutside_SeedBag_PaperBagFull";
    public const string Bird2 = "Collectable_KorvelOutside_BirdsPuzzle_Bird2";
    /// <summary>
    /// The value ends in Gusset, so a search for the constant's name will not find the picture or
    /// the text.
    /// </summary>
    public const string PocketWatch = "Collectable_KorvelOutside_BirdsPuzzle_Gusset";
    public const string Keycard = "Collectable_KorvelOutside_ToBasement_DoorLockKeycard";

    public const string Rotators = "Collectable_KorvelBasement_LibraryCabinet_AlignCursorsRotators";
    public const string Shovel = "Collectable_KorvelOutside_Back_Shovel";
    /// <summary>
    /// The place within the value, here Cliff, need not be that of the neighbouring constants, so
    /// read it from the string and not from the position in this list.
    /// </summary>
    public const string DresserKey = "Collectable_Cliff_Dresser_Key";
    public const string SmokerBellows = "Collectable_WayToKorvel_Ruche_EnfumoirSouflet";
    public const string SmokerHat = "Collectable_WayToKorvel_Ruche_EnfumoirChapeau";
    public const string Matchbox = "Collectable_WayToKorvel_Ruche_Matchbox";
    /// <summary>
    /// One single item in spite of the plural, unlike the gate's pieces, which are taken one by
    /// one.
    /// </summary>
    public const string GlassPieces = "Collectable_Cliff_StainedGlass_PiecePack";
    public const string Hay = "Collectable_WayToKorvel_Ruche_Foin";
    /// <summary>
    /// An item in its own right, with its own picture and progress. Nothing in this list ties it to
    /// the bellows, hat or hay; whatever exchanges them has to name each.
    /// </summary>
    public const string Smoker = "Collectable_WayToKorvel_Ruche_EnfumoirAll";
    public const string HexKey = "Collectable_KorvelOutside_FrontDoorLock_6panTool";
    public const string ScrewRed = "Collectable_KorvelOutside_FrontDoorLock_ScrewRed";
    /// <summary>
    /// The bottom pieces count from 0, and 4 and 6 occur among the top pieces as well, so a number
    /// identifies a piece only together with its Bottom or Top.
    /// </summary>
    public const string LockBottomPiece0 = "Collectable_KorvelOutside_FrontDoorLock_BottomPieces0";
    public const string LockBottomPiece3 = "Collectable_KorvelOutside_FrontDoorLock_BottomPieces3";
    public const string LockBottomPiece4 = "Collectable_KorvelOutside_FrontDoorLock_BottomPieces4";
    public const string LockBottomPiece6 = "Collectable_KorvelOutside_FrontDoorLock_BottomPieces6";
    public const string LockBottomPiece8 = "Collectable_KorvelOutside_FrontDoorLock_BottomPieces8";
    public const string LockBottomPiece9 = "Collectable_KorvelOutside_FrontDoorLock_BottomPieces9";
    public const string LockTopPiece1 = "Collectable_KorvelOutside_FrontDoorLock_TopPieces1";
    public const string LockTopPiece2 = "Collectable_KorvelOutside_FrontDoorLock_TopPieces2";
    public const string LockTopPiece4 = "Collectable_KorvelOutside_FrontDoorLock_TopPieces4";
    public const string LockTopPiece6 = "Collectable_KorvelOutside_FrontDoorLock_TopPieces6";
    public const string LockTopPiece7 = "Collectable_KorvelOutside_FrontDoorLock_TopPieces7";
    public const string ScrewGreen = "Collectable_KorvelOutside_FrontDoorLock_ScrewGreen";
    public const string ScrewBlue = "Collectable_KorvelOutside_FrontDoorLock_ScrewBlue";
    public const string ScrewYellow = "Collectable_KorvelOutside_FrontDoorLock_ScrewYellow";
    /// <summary>
    /// A different item from the numbered top pieces above, whose values read TopPieces and not
    /// LockTop.
    /// </summary>
    public const string LockTop = "Collectable_KorvelOutside_FrontDoorLock_LockTop";
    /// <summary>
    /// The value ends in a small "key" where the dresser's has a capital. String comparison in C#
    /// heeds case, so copy it as it stands.
    /// </summary>
    public const string FrontDoorKey = "Collectable_KorvelOutside_FrontDoorLock_key";

    public const string EarPlug = "Collectable_Cliff_HexaMultipleObjectsBox_EarPlug";
    public const string PowerCable = "Collectable_KorvelBasement_Bulbs_PowerCable";
    public const string Horseshoe = "Collectable_KorvelRDC_HyperbaricChamber_Horseshoe";
    public const string TrapLockKey = "Collectable_KorvelRDC_HyperbaricChamber_TrapLockKey";
    /// <summary>
    /// The eight balloon pieces are not in numerical order, as 8 follows 11, and the value of piece
    /// 1 is also the beginning of those of 11, 13 and 14.
    /// </summary>
    public const string BalloonPiece1 = "Collectable_KorvelRDC_BalloonsPuzzle_piece1";
    public const string BalloonPiece4 = "Collectable_KorvelRDC_BalloonsPuzzle_piece4";
    public const string BalloonPiece6 = "Collectable_KorvelRDC_BalloonsPuzzle_piece6";
    public const string BalloonPiece9 = "Collectable_KorvelRDC_BalloonsPuzzle_piece9";
    public const string BalloonPiece11 = "Collectable_KorvelRDC_BalloonsPuzzle_piece11";
    public const string BalloonPiece8 = "Collectable_KorvelRDC_BalloonsPuzzle_piece8";
    public const string BalloonPiece13 = "Collectable_KorvelRDC_BalloonsPuzzle_piece13";
    public const string BalloonPiece14 = "Collectable_KorvelRDC_BalloonsPuzzle_piece14";
    public const string FishingRod = "Collectable_KorvelBasement_FishingRod_FishingRod";
    public const string SafeWheel = "Collectable_KorvelRDC_Safe_SafeWheel";
    /// <summary>
    /// The value spells it Pallet, and that spelling is the one the picture is loaded by.
    /// </summary>
    public const string Palette = "Collectable_WayToKorvel_Easel_Pallet";
    public const string Brush = "Collectable_WayToKorvel_Easel_Brush";
    public const string Colors = "Collectable_WayToKorvel_Easel_Colors";
    public const string EyesProtection = "Collectable_KorvelRDC_InsideTowerCabine_EyesProtection";
    /// <summary>
    /// Its value begins like that of the telescope below, with the same puzzle and the same word,
    /// so only the full string tells the two apart.
    /// </summary>
    public const string Flashlight = "Collectable_KorvelRDC_TelescopeSlidingPuzzle_TelescopeFlashlight";
    public const string Telescope = "Collectable_KorvelRDC_TelescopeSlidingPuzzle_Telescope";

    /// <summary>Whether the name is a collectable's with a picture, which the strip can show.</summary>
    public static bool IsItem(string name) => GameItem.TryParse(name)?.IsCollectable() == true && Utility.LoadSpriteFromResource(name) != null;

    /// <summary>An item's picture, which bears its name.</summary>
    public static Sprite Picture(string item) => Utility.LoadSpriteFromResource(item) ?? throw new KeyNotFoundException($"{item} has no picture.");
}
