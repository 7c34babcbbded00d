/*
 * Checks the colour ParticleEmitter.ColorAt gives for a point in a particle's life, with blending
 * over life switched on and off.
 */
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Engine.Tests.Rendering;

public sealed class ParticleEmitterTests
{
    [Theory]
    [InlineData(false, 0f, 1f, 0f, 0f, 0.8f)]
    [InlineData(false, 0.5f, 1f, 0f, 0f, 0.4f)]
    [InlineData(true, 0f, 1f, 0f, 0f, 0.8f)]
    [InlineData(true, 0.5f, 0.5f, 0f, 0.5f, 0.5f)]
    [InlineData(true, 1f, 0f, 0f, 1f, 0.2f)]
    [InlineData(true, 2f, 0f, 0f, 1f, 0.2f)]
    public void A_particle_blends_to_the_end_colour_over_its_life_or_only_fades(bool overLife, float life, float r, float g, float b, float a)
    {
        var scene = new TestScene();
        var emitter = scene.Create("Trail").AddComponent<ParticleEmitter>(e =>
        {
            e.StartColor = new Color(1f, 0f, 0f, 0.8f);
            e.EndColor = new Color(0f, 0f, 1f, 0.2f);
            e.ColorOverLife = overLife;
        });

        // With blending on, life 0.5 lies halfway from red to blue, and alpha halfway from 0.8 to
        // 0.2, giving 0.5. With it off, red stays and alpha scales down, 0.8 * (1 - 0.5) = 0.4.
        // Life 2 must equal life 1, so the blend is clamped.
        var c = emitter.ColorAt(life);

        Assert.Equal(r, c.r, 1e-5f);
        Assert.Equal(g, c.g, 1e-5f);
        Assert.Equal(b, c.b, 1e-5f);
        Assert.Equal(a, c.a, 1e-5f);
    }
}
