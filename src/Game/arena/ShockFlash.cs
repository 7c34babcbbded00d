using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game;

/// <summary>
/// The crackle round a fighter an electric field has shocked: its picture follows the middle of the fighter's parts
/// and flickers for as long as the field holds the fighter, and is hidden otherwise.
/// </summary>
public sealed class ShockFlash : Component
{
    /// <summary>The field whose shocked fighter it shows (content).</summary>
    public electricity? Field;

    /// <summary>Physics steps it stays lit, then dark, in turn (content, default 2).</summary>
    public int Flicker = 2;

    private SpriteRenderer? picture;
    private readonly List<Rigidbody2D> parts = [];
    private int steps;

    protected override void Start()
    {
        picture = GetComponent<SpriteRenderer>();
        picture!.Enabled = false;
    }

    protected override void OnDisable() => picture?.Enabled = false;

    protected override void FixedUpdate()
    {
        var fighter = Field?.ParentStick;
        if (fighter is null || fighter.IsDestroyed || !Field!.Holds(fighter))
        {
            picture!.Enabled = false;
            return;
        }

        FighterParts.Bodies(fighter, parts);
        if (parts.Count == 0)
        {
            picture!.Enabled = false;
            return;
        }

        var middle = Vector2.Zero;
        foreach (var body in parts)
        {
            middle += body.WorldCenterOfMass;
        }

        middle /= parts.Count;
        Transform.Position = new Vector3(middle, Transform.Position.Z);
        steps++;
        picture!.Enabled = steps / Math.Max(1, Flicker) % 2 == 0;
    }
}
