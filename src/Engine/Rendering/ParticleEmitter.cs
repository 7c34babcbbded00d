using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;

namespace WobbleDuel.Engine.Rendering;

/// <summary>
/// A small particle system: emits dots from its object while playing, which fly, fall and fade. Its own
/// random source keeps the game's draws unaffected by what is on screen.
/// </summary>
public sealed class ParticleEmitter : Component
{
    public Color StartColor = Color.White;

    /// <summary>With <see cref="ColorOverLife"/>, the colour a particle reaches at the end of its life.</summary>
    public Color EndColor = Color.White;

    /// <summary>Particles blend from <see cref="StartColor"/> to <see cref="EndColor"/>; otherwise they only fade out.</summary>
    public bool ColorOverLife;

    /// <summary>Particles per second while playing.</summary>
    public float EmissionRate = 30f;

    /// <summary>Seconds a particle lives.</summary>
    public float Lifetime = 0.6f;

    /// <summary>Start speed, units per second, in a random direction within <see cref="Spread"/> degrees of the object's up.</summary>
    public float Speed = 2f;

    public float Spread = 180f;

    /// <summary>Particle diameter, world units.</summary>
    public float Size = 0.12f;

    /// <summary>Multiplier of gravity on the particles.</summary>
    public float GravityScale;

    /// <summary>Leave a fading trail behind the object instead of flying dots.</summary>
    public bool Trail;

    public bool PlayOnAwake = true;

    public int SortingLayer;

    public int SortingOrder;

    private readonly List<Particle> particles = [];
    private readonly Random random = new(7);
    private float emitDebt;

    public bool IsPlaying { get; private set; }

    public IReadOnlyList<Particle> Particles => particles;

    public void Play() => IsPlaying = true;

    /// <summary>The colour of a particle at <paramref name="life"/>, its age over its lifetime (0 to 1).</summary>
    public Color ColorAt(float life)
    {
        var t = Math.Clamp(life, 0f, 1f);
        return ColorOverLife ? Color.Lerp(StartColor, EndColor, t) : StartColor.WithAlpha(StartColor.a * (1f - t));
    }

    public void Stop() => IsPlaying = false;

    public void Clear() => particles.Clear();

    /// <summary>Emits <paramref name="count"/> particles at once.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Spawn();
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnAwake)
        {
            Play();
        }
    }

    protected override void OnDisable() => particles.Clear();

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        for (var i = particles.Count - 1; i >= 0; i--)
        {
            var p = particles[i];
            p.Age += dt;
            if (p.Age >= Lifetime)
            {
                particles.RemoveAt(i);
                continue;
            }

            p.Velocity += new Vector2(0f, -9.81f * GravityScale * dt);
            p.Position += p.Velocity * dt;
            particles[i] = p;
        }

        if (!IsPlaying)
        {
            return;
        }

        emitDebt += EmissionRate * dt;
        while (emitDebt >= 1f)
        {
            emitDebt -= 1f;
            Spawn();
        }
    }

    private void Spawn()
    {
        var angle = Transform.Angle + 90f + (((float)random.NextDouble() - 0.5f) * Spread);
        var velocity = Trail ? Vector2.Zero : GameMath.Rotate(Vector2.UnitX, angle) * Speed * (0.5f + (float)random.NextDouble());
        particles.Add(new Particle { Position = Transform.Position.Xy(), Velocity = velocity });
    }

    public struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
    }
}
