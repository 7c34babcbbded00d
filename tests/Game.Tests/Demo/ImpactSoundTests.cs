/*
 * Measures impact knocks by dropping a body onto a floor in a small scene of its own. Drop builds
 * a fresh runtime for each height, steps it 150 times and returns the volumes still pending, so an
 * empty array means silence and two entries mean a second knock.
 */
using System.Numerics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Demo;

namespace WobbleDuel.Game.Tests.Demo;

public class ImpactSoundTests
{
    private static readonly AudioClip knock = new("knock", 8000, new float[80]);

    /// <summary>Drops a body from <paramref name="height"/> onto a floor at y = 0 and returns the volumes of its knocks.</summary>
    private static float[] Drop(float height, params Vector2[] feet)
    {
        var runtime = new Runtime(RuntimeServices.Headless());
        runtime.RegisterScene(new SceneDefinition("Drop", scene =>
        {
            var floor = scene.CreateObject("Floor");
            floor.Transform.LocalPosition = new Vector3(0f, -0.5f, 0f);
            floor.AddComponent<BoxCollider2D>(b => b.Size = new Vector2(20f, 1f));
            var player = scene.CreateObject("Sound").AddComponent<SoundPlayer>();
            var body = scene.CreateObject("Body");
            // A foot's radius is 0.25, so adding it makes height the clear distance between the
            // foot's lowest point and the floor.
            body.Transform.LocalPosition = new Vector3(0f, height + 0.25f, 0f);
            // Without rotation the feet stay level and reach the floor together.
            body.AddComponent<Rigidbody2D>(rb => rb.Constraints = RigidbodyConstraints2D.FreezeRotation);
            foreach (var foot in feet)
            {
                body.AddComponent<CircleCollider2D>(c =>
                {
                    c.Radius = 0.25f;
                    c.Offset = foot;
                });
            }

            body.AddComponent<ImpactSound>(s =>
            {
                s.Player = player;
                s.Clip = knock;
                s.MinSpeed = 1.5f;
                s.FullVolumeSpeed = 8f;
                s.MinVolume = 0.15f;
            });
        }));
        runtime.LoadScene("Drop");
        runtime.Step(150);
        return [.. runtime.Audio.Pending.Select(r => r.Volume)];
    }

    [Fact]
    public void KnockGetsLouderWithTheImpactSpeedAndSoftTouchesAreSilent()
    {
        // Impact speeds about 1, 3.1, 6.3 and 9.9 units per second.
        var volumes = new[] { 0.05f, 0.5f, 2f, 5f }.Select(h => Drop(h, Vector2.Zero)).ToArray();

        Assert.Empty(volumes[0]);
        Assert.All(volumes[1..], v => Assert.Single(v));
        // The two middle volumes bound each other: they must differ by at least 0.1, the lower
        // stays above MinVolume (0.15) and the higher below full. The last drop, at about 9.9,
        // exceeds FullVolumeSpeed (8) and must give exactly 1.
        Assert.InRange(volumes[1][0], 0.16f, volumes[2][0] - 0.1f);
        Assert.InRange(volumes[2][0], volumes[1][0] + 0.1f, 0.99f);
        Assert.Equal(1f, volumes[3][0]);
    }

    [Fact]
    public void TwoFeetLandingTogetherKnockOnce()
    {
        Assert.Single(Drop(2f, new Vector2(-0.5f, 0f), new Vector2(0.5f, 0f)));
    }
}
