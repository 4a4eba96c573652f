/*
 * Throws a ball up and lets it fall through a collider that is not solid onto one that is, at 4,
 * 24 and 144 frames per second. The same heights must come out each time, so the motion may not
 * depend on the frame length.
 */
namespace Quorvane.Tests;

public sealed class PhysicsTests
{
    [Theory]
    [InlineData(4)]
    [InlineData(24)]
    [InlineData(144)]
    public void A_jump_takes_the_same_curve_and_ends_on_a_thin_floor_at_any_frame_rate(int framesPerSecond)
    {
        using var game = TestGame.OnEmptyScene();
        (Runtime.TargetFrameRate, Physics.Gravity) = (framesPerSecond, new(0, -20));
        var body = Scene.Root.Child("Ball").Add(new RigidBody(radius: 0.5f, mass: 10));
        AddCollider("Mist", y: -2, isSolid: false);
        AddCollider("Floor", y: -5.1f, isSolid: true);
        List<string> touched = [];
        body.Touched += collider => touched.Add(collider.Object.Name);

        body.AddForce(new(0, 5000));
        game.Wait(0.5);
        // The top of the curve: 10 × 0.5 − 20 × 0.5² / 2 = 2.5. The force must therefore give the
        // mass of 10 a speed of 10, as if it acted for 0.02 s.
        Assert.Equal(2.5, body.Object.Y, 0.001);
        game.Wait(3);
        // The floor's top is at -5.1 + 0.1 = -5, and the radius adds 0.5. The ball arrives at
        // almost 17 units a second, over 4 units in a frame at the lowest rate, so a check only
        // once a frame could miss a floor 0.2 thick.
        Assert.Equal(-4.5, body.Object.Y, 0.001);
        Assert.Equal(["Mist", "Floor"], touched);

        static void AddCollider(string name, float y, bool isSolid)
        {
            var box = Scene.Root.Child(name);
            (box.Size, box.Y) = (new(4, 0.2f), y);
            box.Add(new Collider { IsSolid = isSolid });
        }
    }
}
