/*
 * Sets up a box with three lockers, each with a pattern of buttons, a door and a prize. The
 * buttons are made in code at HexaPatterns.Places, and the manager gets pattern, door and prize
 * under matching numbers, so the three sets must stay in step.
 */
namespace Tamberin.Scenery;

internal static class CliffHexaBox
{
    [Scene("Subscene_Cliff_HexaMultipleObjectsBox")]
    private static void Write(Stage stage)
    {
        stage["Tile"].Pickup(Items.GatePiece7);

        // The marked button is hidden and lends only its sprite; half the sprite's width is also
        // the radius of each button's circle.
        var (up, down) = (stage["ButtonUp"].Hidden().Renderer.Sprite!, stage.Art.Sprite("ButtonDown"));
        var buttons = HexaPatterns.Places.Select(Button).ToArray();
        stage.Root.Add(new HexaMultipleObjectsBoxManager
        {
            buttons = buttons,
            success1 = Pattern(HexaPatterns.Hay),
            success2 = Pattern(HexaPatterns.YellowKey),
            success3 = Pattern(HexaPatterns.EarPlugs),
            door1 = stage["Door1"].Swing(openAngle: 125),
            door2 = stage["Door2"].Swing(openAngle: 125),
            door3 = stage["Door3"].Swing(openAngle: 125),
            collectableDoor1 = stage["Prize1"].Pickup(Items.Hay).Tappable(false).Collider,
            collectableDoor2 = stage["Prize2"].Pickup(Items.KeyYellow).Tappable(false).Collider,
            collectableDoor3 = stage["Prize3"].Pickup(Items.EarPlug).Tappable(false).Collider,
            resetButton = stage["Reset"].Forwards(),
        });

        ButtonManager Button(Vector2 place, int number) => stage["Cells"].Child($"HexaMultipleObjectsBoxButton{number}", place)
            .With(new CircleCollider { Radius = up.Size.X / 2, Depth = stage["Cells"].Depth }).IsButton(up, down);

        // Turns indexes into HexaPatterns.Places into the buttons made there, so it may run only
        // once buttons is filled.
        ButtonManager[] Pattern(int[] numbers) => Array.ConvertAll(numbers, number => buttons[number]);
    }
}
