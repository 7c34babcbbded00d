/*
 * Reflects over a component type to build a bit set of the callbacks it overrides, so that a
 * caller can test a bit instead of calling an empty hook. Of caches the set by the exact runtime
 * type, and Has tests it.
 */
using System.Collections.Concurrent;
using System.Reflection;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Engine.Core;

/// <summary>Which callbacks each component type overrides, looked up once per type and shared by every runtime.</summary>
internal static class ComponentHooks
{
    private const BindingFlags flags = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public;

    private static readonly ConcurrentDictionary<Type, ComponentHook> ByType = new();

    public static ComponentHook Of(Component c) => ByType.GetOrAdd(c.GetType(), Find);

    public static bool Has(Component c, ComponentHook hook) => (Of(c) & hook) != 0;

    private static ComponentHook Find(Type type)
    {
        var hooks = ComponentHook.None;
        if (Overrides(type, "FixedUpdate"))
        {
            hooks |= ComponentHook.FixedUpdate;
        }

        if (Overrides(type, "Update"))
        {
            hooks |= ComponentHook.Update;
        }

        if (Overrides(type, "LateUpdate"))
        {
            hooks |= ComponentHook.LateUpdate;
        }

        if (Overrides(type, "OnCollisionEnter2D", typeof(Collision2D)) || Overrides(type, "OnCollisionExit2D", typeof(Collision2D)))
        {
            hooks |= ComponentHook.Collision;
        }

        return hooks;
    }

    /// <summary>
    /// Without DeclaredOnly the lookup returns the most derived version of the method, so an
    /// override in an intermediate base class counts too. The lookup relies on Component declaring
    /// each name with exactly these parameters.
    /// </summary>
    private static bool Overrides(Type type, string name, params Type[] parameters) =>
        type.GetMethod(name, flags, parameters)!.DeclaringType != typeof(Component);
}
