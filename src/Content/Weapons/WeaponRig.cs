using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// One built weapon: its objects (activated together when chosen), its rigid body, and, where it has them, its charge
/// line, gas and impact flash.
/// </summary>
public sealed record WeaponRig(string Kind, IReadOnlyList<GameObject> Objects, Rigidbody2D Body, LineRenderer? Gauge = null, GameObject? Gas = null, GameObject? Impact = null)
{
    public GameObject Main => Objects[0];
}
