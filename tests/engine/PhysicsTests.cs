/*
 * Tests overlap queries between collider shapes and the motion of a pushed body. The queries run
 * without a frame in between, so they must see positions as just set; the motion test steps
 * through five seconds and looks at where the body came to rest.
 */
namespace Tamberin.Tests;

public sealed class PhysicsTests : EngineTest
{
    [Theory]
    [InlineData("box", 1, 0, 0, false)]
    [InlineData("box", 1.1f, 0, 45, true)]
    [InlineData("box", 1.1f, 1.1f, 45, false)]
    [InlineData("circle", 0.9f, 0, 0, true)]
    [InlineData("circle", 0.9f, 0.9f, 0, false)]
    [InlineData("edge", 0, 0.4f, 0, true)]
    [InlineData("edge", 0, 0.6f, 0, false)]
    [InlineData("edge", 0, 0.6f, 90, true)]
    public void A_query_sees_a_move_at_once_and_keeps_to_its_layers(string shape, float x, float y, float angle, bool overlaps)
    {
        Play(() => { });
        var probe = new SceneObject("probe").Add(new BoxCollider { Size = Vector2.One });
        // Created far away and moved only afterwards, so a query that still used the old place
        // would find nothing.
        var other = new SceneObject("other") { Layer = 3, Position = new(9, 9) }.Add<Collider>(shape switch
        {
            "box" => new BoxCollider { Size = Vector2.One },
            "circle" => new CircleCollider { Radius = 0.5f },
            _ => new EdgeCollider { Start = new(-2, 0), End = new(2, 0) },
        });
        (other.Owner.Position, other.Owner.Angle) = (new(x, y), angle);

        // Boxes that merely touch, at a distance of 1, do not overlap. Turned by 45 degrees a box
        // reaches 0.71 instead of 0.5, so at 1.1 it does.
        Assert.Equal(overlaps, Physics.FirstOverlap(probe, LayerMask.Of(3)) == other);
        Assert.Null(Physics.FirstOverlap(probe, LayerMask.Of(4)));
    }

    [Fact]
    public void A_pushed_body_crosses_a_trigger_stops_at_a_wall_and_sleeps()
    {
        Play(() =>
        {
            new SceneObject("coin").With(new CircleCollider { Radius = 0.5f }, new RigidBody { Mass = 2, LinearDamping = 1 });
            new SceneObject("zone") { Position = new(2, 0) }.With(new BoxCollider { Size = Vector2.One, IsTrigger = true }, Noting("enter"));
            new SceneObject("wall") { Position = new(5, 0) }.With(new BoxCollider { Size = new(1, 9) }, new RigidBody { IsWall = true });
        });
        var coin = Scenes.Find<RigidBody>()!;

        coin.AddImpulse(new(16, 0));
        // An impulse of 16 on a mass of 2 gives a speed of 8 at once, before any frame.
        Assert.Equal(8, coin.Velocity.X, 0.001);
        Step(300);

        Assert.Equal("zone.enter", Diary());
        // The wall's near face is at 4.5 and the coin's radius is 0.5.
        Assert.Equal(4, coin.Owner.Position.X, 0.05);
        Assert.True(coin.IsSleeping);
    }
}
