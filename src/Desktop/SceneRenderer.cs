using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using Color = WobbleDuel.Engine.Mathematics.Color;
using WobbleDuel.Engine.Rendering;
using Camera = WobbleDuel.Engine.Rendering.Camera;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Desktop;

/// <summary>
/// Draws the world of the active and the persistent scene through the scene's camera: the background, then
/// every active sprite, text, line and particle emitter by sorting layer, order within the layer, and depth
/// (farther first), ties in hierarchy order.
/// </summary>
internal sealed class SceneRenderer(SpritePainter sprites, GameFont font)
{
    /// <summary>Name of the object whose camera is preferred when a scene has several.</summary>
    public const string MainCameraName = ObjectNames.MainCamera;

    /// <summary>Half view height in world units when a scene has no camera at all, that of a new camera.</summary>
    private const float fallbackOrthographicSize = 5f;

    /// <summary>Share of its size a trail dot has lost when it dies.</summary>
    private const float trailThinning = 0.6f;

    /// <summary>Shown when a scene has no camera: a dim grey, so that a missing camera is noticed.</summary>
    private static readonly Color noCameraBackground = new(0.12f, 0.12f, 0.14f);

    private readonly List<Item> items = [];
    private readonly List<Vector2> points = [];

    public void Draw(Runtime runtime, Letterbox view)
    {
        var camera = FindCamera(runtime);
        var background = camera?.BackgroundColor ?? noCameraBackground;
        Raylib.DrawRectangle(view.X, view.Y, view.Width, view.Height, Painter.ToRaylib(background.WithAlpha(1f)));

        var orthographicSize = camera is null ? fallbackOrthographicSize : Math.Max(camera.OrthographicSize, 1e-4f);
        var center = camera?.Transform.Position.Xy() ?? Vector2.Zero;
        var pixelsPerUnit = view.Height / (2f * orthographicSize);
        var toWindow = new Affine2D(
            pixelsPerUnit,
            0f,
            0f,
            -pixelsPerUnit,
            view.X + (view.Width / 2f) - (center.X * pixelsPerUnit),
            view.Y + (view.Height / 2f) + (center.Y * pixelsPerUnit));

        Collect(runtime);
        foreach (var item in items)
        {
            switch (item.Component)
            {
                case SpriteRenderer r:
                    DrawSprite(r, toWindow);
                    break;
                case TextMesh t:
                    DrawText(t, toWindow, pixelsPerUnit);
                    break;
                case LineRenderer l:
                    DrawLine(l, toWindow, pixelsPerUnit);
                    break;
                case ParticleEmitter p:
                    DrawParticles(p, toWindow, pixelsPerUnit);
                    break;
                default:
                    break;
            }
        }
    }

    /// <summary>The enabled camera on "Main Camera", else the first enabled camera, else none.</summary>
    public static Camera? FindCamera(Runtime runtime)
    {
        var main = runtime.Find(MainCameraName)?.GetComponent<Camera>();
        if (main is { IsActiveAndEnabled: true })
        {
            return main;
        }

        return runtime.FindObjectsOfType<Camera>().Find(c => c.IsActiveAndEnabled);
    }

    private void Collect(Runtime runtime)
    {
        items.Clear();
        var sequence = 0;
        foreach (var obj in runtime.AllObjects(includeInactive: false))
        {
            foreach (var c in obj.Components)
            {
                var (layer, order, drawn) = c switch
                {
                    SpriteRenderer r => (r.SortingLayer, r.SortingOrder, r.Sprite is not null),
                    TextMesh t => (t.SortingLayer, t.SortingOrder, t.Text.Length > 0),
                    LineRenderer l => (l.SortingLayer, l.SortingOrder, l.Positions.Length >= 2),
                    ParticleEmitter p => (p.SortingLayer, p.SortingOrder, p.Particles.Count > 0),
                    _ => (0, 0, false),
                };
                if (drawn && c.IsActiveAndEnabled)
                {
                    items.Add(new Item(layer, order, obj.Transform.Position.Z, sequence++, c));
                }
            }
        }

        items.Sort(static (a, b) =>
        {
            var byLayer = a.Layer.CompareTo(b.Layer);
            if (byLayer != 0)
            {
                return byLayer;
            }

            var byOrder = a.Order.CompareTo(b.Order);
            if (byOrder != 0)
            {
                return byOrder;
            }

            // The camera looks along +z: larger z is farther away and goes underneath.
            var byDepth = b.Z.CompareTo(a.Z);
            return byDepth != 0 ? byDepth : a.Sequence.CompareTo(b.Sequence);
        });
    }

    private void DrawSprite(SpriteRenderer renderer, Affine2D toWindow)
    {
        var transform = renderer.Transform;
        var scale = transform.LossyScale;
        var flip = new Vector2(renderer.FlipX ? -scale.X : scale.X, renderer.FlipY ? -scale.Y : scale.Y);
        var toWorld = Affine2D.ScaleRotateTranslate(flip, transform.Angle, transform.Position.Xy());
        sprites.Draw(renderer.Sprite!, toWindow.After(toWorld), renderer.Color);
    }

    private void DrawText(TextMesh text, Affine2D toWindow, float pixelsPerUnit)
    {
        var transform = text.Transform;
        var em = text.FontSize * MathF.Abs(transform.LossyScale.Y) * pixelsPerUnit;
        var at = toWindow.Apply(transform.Position.Xy());

        // World angles turn counter-clockwise with y up; raylib turns clockwise with y down, so the sign flips.
        font.Draw(text.Text, at, text.Anchor, em, -transform.Angle, Painter.ToRaylib(text.Color));
    }

    private void DrawLine(LineRenderer line, Affine2D toWindow, float pixelsPerUnit)
    {
        points.Clear();
        for (var i = 0; i < line.Positions.Length; i++)
        {
            points.Add(toWindow.Apply(line.WorldPosition(i).Xy()));
        }

        sprites.GradientStroke(
            CollectionsMarshal.AsSpan(points),
            line.StartWidth * pixelsPerUnit,
            line.EndWidth * pixelsPerUnit,
            line.StartColor,
            line.EndColor);
    }

    private void DrawParticles(ParticleEmitter emitter, Affine2D toWindow, float pixelsPerUnit)
    {
        var lifetime = Math.Max(emitter.Lifetime, 1e-4f);
        foreach (var particle in emitter.Particles)
        {
            var age = Math.Clamp(particle.Age / lifetime, 0f, 1f);

            // Flying sparks only fade; a trail also thins out towards its old end.
            var radius = emitter.Size * 0.5f * pixelsPerUnit * (emitter.Trail ? 1f - (trailThinning * age) : 1f);
            var color = emitter.ColorAt(age);
            sprites.Painter.Disc(toWindow.Apply(particle.Position), radius, Painter.ToRaylib(color));
        }
    }

    private readonly record struct Item(int Layer, int Order, float Z, int Sequence, Component Component);
}
