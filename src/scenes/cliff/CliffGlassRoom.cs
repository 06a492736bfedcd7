/*
 * Sets up the room behind the glass doors: seven glowing trails, a pair of doors, the two parts of
 * an eye, and a tappable glass whose manager receives them. Trail makes each light after one
 * hidden spark. The way back to the east view covers the same glass and starts hidden; the manager
 * holds it as colliderToNextScene.
 */
namespace Tamberin.Scenery;

internal static class CliffGlassRoom
{
    private const int TrailCount = 7;

    [Scene("Scene_Cliff_BehindTheGlassDoor")]
    private static void Write(Stage stage)
    {
        stage.View();

        // With no inventory strip, the picture reaches across the whole screen.
        Scenes.Find("RightCurtain")!.Hidden();

        // Serves as a pattern: Trail takes its picture and depth, while the spark itself stays
        // hidden.
        var spark = stage["Spark"].Hidden();
        var trails = Enumerable.Range(0, TrailCount).Select(i => Trail(stage, spark, i)).ToArray();
        var group = stage.Group("Trails", [.. trails.Select(trail => trail.Owner)]).With(new GameVisibilityMultiple { saveOn = false });

        var glass = stage["Glass"];
        var wayOut = glass.Cells(1, 1)[0].Opens("Scenable_Cliff_BehindTheGlassDoor_Cliff_Est").Hidden();
        glass.Named("CliffBehindTheGlassDoorSceneManager").Tappable().Add(new CliffBehindTheGlassDoorSceneManager
        {
            leftDoor = stage["LeftDoor"].Motion(right: -280, frames: 90),
            rightDoor = stage["RightDoor"].Motion(right: 280, frames: 90),
            trailsManager = group.Add(new CliffBehindTheGlassDoorTraysManager { trails = trails }),
            eyeTop = stage["EyeTop"].Motion(frames: 34),
            eyeBottom = stage["EyeBottom"].Motion(frames: 34),
            colliderToNextScene = wayOut,
        });
    }

    private static CliffBehindTheGlassDoorTrayManager Trail(Stage stage, SceneObject spark, int number)
    {
        var color = number % 2 == 0 ? Color.Hex(0xffe7a8) : Color.Hex(0x8fe8d4);
        // The trails start spread over a flat ellipse, 360 / 7 or about 51 degrees apart.
        var trail = stage.Place(spark.Picture, spark).Named($"Trail{number}").Glows();
        trail.LocalPosition = Angles.Direction(360f * number / TrailCount) * new Vector2(4.5f, 1.2f);
        trail.Motion();
        trail.Floats(across: 20, up: 20).Add(new TrailRenderer
        {
            Lifetime = 0.7f,
            StartWidth = 0.07f,
            EndWidth = 0.02f,
            StartColor = color,
            EndColor = color with { A = 0 },
            Depth = spark.Depth,
        });
        // Speed and size grow with the number, from 2.2 and 0.008 for trail 0 to 4.0 and 0.020 for
        // trail 6, so the trails do not move in step.
        return trail.Add(new CliffBehindTheGlassDoorTrayManager { circleSpeed = 2.2f + 0.3f * number, circleSize = 0.008f + 0.002f * number });
    }
}
