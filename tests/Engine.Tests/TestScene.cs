using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Engine.Tests;

/// <summary>A runtime with one loaded scene, stepped by hand, with short ways to make objects, bodies and touches.</summary>
public sealed class TestScene
{
    private readonly HashSet<int> fingersDown = [];

    public TestScene(Action<Scene>? build = null, int seed = 1)
    {
        Runtime = new Runtime(RuntimeServices.Headless(seed));
        Runtime.RegisterScene(new SceneDefinition("Test", s => build?.Invoke(s)));
        Runtime.LoadScene(0);
    }

    public Runtime Runtime { get; }

    public Scene Scene => Runtime.ActiveScene;

    public GameObject Create(string name, GameObject? parent = null) => Scene.CreateObject(name, parent);

    /// <summary>Runs <paramref name="frames"/> frames of one physics step each.</summary>
    public void Step(int frames = 1) => Runtime.Step(frames);

    /// <summary>Puts finger <paramref name="finger"/> down at a screen pixel, or moves it there if it is already down.</summary>
    public void Touch(float x, float y, int finger = 0)
    {
        if (fingersDown.Add(finger))
        {
            Runtime.Input.Press(finger, new Vector2(x, y));
        }
        else
        {
            Runtime.Input.Move(finger, new Vector2(x, y));
        }
    }

    public void Release(int finger = 0)
    {
        fingersDown.Remove(finger);
        Runtime.Input.Release(finger);
    }

    /// <summary>A dynamic body with a circle collider.</summary>
    public Rigidbody2D Ball(float x, float y, float radius = 0.5f, Action<Rigidbody2D>? setup = null, string name = "Ball")
    {
        var obj = Create(name);
        obj.Transform.Position = new Vector3(x, y, 0f);
        obj.AddComponent<CircleCollider2D>(c => c.Radius = radius);
        return obj.AddComponent<Rigidbody2D>(setup);
    }

    /// <summary>A dynamic body with a box collider.</summary>
    public Rigidbody2D Crate(float x, float y, float width = 1f, float height = 1f, Action<Rigidbody2D>? setup = null, string name = "Crate")
    {
        var obj = Create(name);
        obj.Transform.Position = new Vector3(x, y, 0f);
        obj.AddComponent<BoxCollider2D>(c => c.Size = new Vector2(width, height));
        return obj.AddComponent<Rigidbody2D>(setup);
    }

    /// <summary>A static box (no rigid body) centred at (x, y).</summary>
    public BoxCollider2D Wall(float x, float y, float width, float height, string name = "Wall")
    {
        var obj = Create(name);
        obj.Transform.Position = new Vector3(x, y, 0f);
        return obj.AddComponent<BoxCollider2D>(c => c.Size = new Vector2(width, height));
    }

    /// <summary>A wide static floor whose top face is at <paramref name="top"/>.</summary>
    public BoxCollider2D Ground(float top = 0f, string name = "Ground") => Wall(0f, top - 0.5f, 40f, 1f, name);

    /// <summary>World gravity off, for tests of forces and velocities alone.</summary>
    public TestScene WithoutGravity()
    {
        Runtime.Physics.Gravity = Vector2.Zero;
        return this;
    }
}
