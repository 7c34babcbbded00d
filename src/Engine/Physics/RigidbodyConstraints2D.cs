/*
 * Combinable bits that Rigidbody2D masks to hold axes still.
 */
namespace WobbleDuel.Engine.Physics;

[Flags]
public enum RigidbodyConstraints2D
{
    None = 0,
    FreezePositionX = 1,
    FreezePositionY = 2,
    /// <summary>
    /// Value 3; both bits pin the body, one leaves a free axis.
    /// </summary>
    FreezePosition = FreezePositionX | FreezePositionY,
    FreezeRotation = 4,
    FreezeAll = FreezePosition | FreezeRotation,
}
