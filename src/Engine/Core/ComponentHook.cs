namespace WobbleDuel.Engine.Core;

/// <summary>Callbacks a component type may override, which the runtime and the physics call only where overridden.</summary>
[Flags]
internal enum ComponentHook
{
    None = 0,
    FixedUpdate = 1,
    Update = 2,
    LateUpdate = 4,

    /// <summary>OnCollisionEnter2D or OnCollisionExit2D.</summary>
    Collision = 8,
}
