namespace Tamberin.Scenery;

internal static class CliffAshtray
{
    private const int LooseCoins = 34;
    private const int WallSides = 24;
    private const float CoinRadius = 0.44f;
    private const float GoldenAngle = 137.5f;

    [Scene("Subscene_Cliff_Cendar")]
    private static void Write(Stage stage)
    {
        var dish = stage["Dish"];
        Wall(dish);
        var coin = stage["Coin"].Pickup(Items.Coin);
        coin.Renderer.Color = Color.Hex(0xb4a090);
        var puff = stage["Puff"];
        puff.LocalScale = new(0.6f);

        // The heap is laid anew at each visit, and must not bury a coin that has been won.
        stage.When(CliffSuccessesEasyAccess.IsCendarCoinCompleted, () => coin.Renderer.Depth = puff.Depth);

        var heap = Enumerable.Range(0, LooseCoins).Select(i => LooseCoin(stage, dish, i));
        stage.Manager("CendarPuzzleManager", new CendarCoindPushObjectsPuzzleManager
        {
            pushCircle = puff,
            coinToFind = coin,
            cendarImage = stage["Bowl"].Renderer,
            UIDisplayAndCommonParent = stage.Hud.Owner,
            hintsPassPuzzleDisplayManager = stage.PassButton,
        }, [.. heap]);
    }

    /// <summary>The coins lie as a sunflower's seeds do: closely, and without overlapping.</summary>
    private static SceneObject LooseCoin(Stage stage, SceneObject dish, int number)
    {
        var look = stage[number % 3 == 0 ? "Nickel" : "Copper"];
        var coin = stage.Place(look.Picture, look).Named($"LooseCoin{number}");
        coin.Position = dish.Position + Angles.Direction(GoldenAngle * number) * 0.575f * MathF.Sqrt(number + 0.5f);
        coin.Angle = 53 * number;
        return coin.With(
            new CircleCollider { Radius = CoinRadius, TakesPointer = false },
            new RigidBody { Mass = 0.06f, LinearDamping = 4, AngularDamping = 4, Bounciness = 0.5f });
    }

    private static void Wall(SceneObject dish)
    {
        var radius = dish.Picture.Frame.Width / 2;
        for (var side = 0; side < WallSides; side++)
            dish.Add(new EdgeCollider { Start = Corner(side), End = Corner(side + 1), TakesPointer = false });
        dish.Add(new RigidBody { IsWall = true, Bounciness = 0.5f });

        Vector2 Corner(int side) => Angles.Direction(360f * side / WallSides) * radius;
    }
}
