/*
 * Gives the east view its story manager, with the Eagle declaiming five lines in the order listed.
 */
namespace Tamberin.Scenery;

internal static class RdcStory
{
    [Scene(GameConst.SCENE_RDC_EST)]
    private static void Write(Stage stage) => stage.Root.Add(new Story3Manager
    {
        mr11close = stage["Eagle"],
        mr11closeMaskManager = stage["Eagle"].Named("Mr11closeMaskManager")
            .Declaims("story_eagle_3_11", "story_eagle_3_12", "story_eagle_3_13", "story_eagle_3_14", "story_eagle_3_15"),
    });
}
