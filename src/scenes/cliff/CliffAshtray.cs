namespace Tamberin.Scenery;

internal static class CliffAshtray
{
    private const int LooseCoins = 34;
    private const int CoinsAgainstTheWall = 22;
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

        // The coins lie where they were left: heaped until they have been blown away, then against the wall.
        var blownAway = CliffSuccessesEasyAccess.IsCendarCoinCompleted();
        var heap = Enumerable.Range(0, LooseCoins).Select(i => LooseCoin(stage, dish, i, blownAway));
        stage.Manager("CendarPuzzleManager", new CendarCoindPushObjectsPuzzleManager
        {
            pushCircle = puff,
            coinToFind = coin,
            cendarImage = stage["Bowl"].Renderer,
            UIDisplayAndCommonParent = stage.Hud.Owner,
            hintsPassPuzzleDisplayManager = stage.PassButton,
        }, [.. heap]);
    }

    /// <summary>The dish as it is seen from the bench and from afar: heaped, then blown clear with the won coin alone until it is taken.</summary>
    public static void ShowIn(SceneObject heap, SceneObject scattered, SceneObject coin)
    {
        heap.HiddenWhen(CliffSuccessesEasyAccess.IsCendarCoinCompleted);
        scattered.ShownWhen(CliffSuccessesEasyAccess.IsCendarCoinCompleted);
        coin.ShownWhen(() => CliffSuccessesEasyAccess.IsCendarCoinCompleted() && !Progress.Took(Items.Coin));
    }

    private static SceneObject LooseCoin(Stage stage, SceneObject dish, int number, bool blownAway)
    {
        var look = stage[number % 3 == 0 ? "Nickel" : "Copper"];
        var coin = stage.Place(look.Picture, look).Named($"LooseCoin{number}");
        coin.Position = dish.Position + (blownAway ? AgainstTheWall(dish, number) : InTheHeap(number));
        coin.Angle = 53 * number;
        return coin.With(
            new CircleCollider { Radius = CoinRadius, TakesPointer = false },
            new RigidBody { Mass = 0.06f, LinearDamping = 4, AngularDamping = 4, Bounciness = 0.5f });
    }

    /// <summary>The coins lie as a sunflower's seeds do: closely, and without overlapping.</summary>
    private static Vector2 InTheHeap(int number) => Angles.Direction(GoldenAngle * number) * 0.575f * MathF.Sqrt(number + 0.5f);

    /// <summary>Blown away, the coins rest in a ring against the wall and a looser one inside it, and leave the middle bare.</summary>
    private static Vector2 AgainstTheWall(SceneObject dish, int number)
    {
        var outer = WallRadius(dish) * MathF.Cos(MathF.PI / WallSides) - CoinRadius - 0.01f;
        if (number < CoinsAgainstTheWall)
            return Angles.Direction(360f * number / CoinsAgainstTheWall) * outer;
        var (place, scatter) = (number - CoinsAgainstTheWall, MathF.Sin(number * GoldenAngle));
        var inner = outer - 2 * CoinRadius - 0.02f - 0.25f * MathF.Abs(scatter);
        return Angles.Direction(360f * (place + 0.5f) / (LooseCoins - CoinsAgainstTheWall) + 3 * scatter) * inner;
    }

    private static float WallRadius(SceneObject dish) => dish.Picture.Frame.Width / 2;

    private static void Wall(SceneObject dish)
    {
        for (var side = 0; side < WallSides; side++)
            dish.Add(new EdgeCollider { Start = Corner(side), End = Corner(side + 1), TakesPointer = false });
        dish.Add(new RigidBody { IsWall = true, Bounciness = 0.5f });

        Vector2 Corner(int side) => Angles.Direction(360f * side / WallSides) * WallRadius(dish);
    }
}
