using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// One built weapon: its objects (activated together when chosen), its rigid body, charge line, gas and impact flash.
/// </summary>
public sealed record WeaponRig(string Kind, IReadOnlyList<GameObject> Objects, Rigidbody2D Body, LineRenderer Gauge, GameObject Gas, GameObject Impact)
{
    public GameObject Main => Objects[0];
}
