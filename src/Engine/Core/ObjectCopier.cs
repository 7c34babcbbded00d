/*
 * Works in three passes over one identity map from originals to copies. CopyTree builds the
 * objects and bare components and fills the map, CopyFields then carries the field values over
 * through Remap, and the OnCopied hooks run last. The order matters: a field may refer to an
 * object later in the tree, and a hook may read the fields of another copied component.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace WobbleDuel.Engine.Core;

/// <summary>
/// Copies an object tree with its components. A component copy is a fresh instance (so its private state
/// starts from its initialisers) that receives the template's public fields and fields marked
/// <see cref="SerializeFieldAttribute"/>. References to objects or components inside the copied tree point
/// at their copies; arrays and lists are copied; anything else (sprites, clips, strings) is shared.
/// </summary>
internal static class ObjectCopier
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = new();

    public static GameObject Copy(GameObject template, Scene scene, GameObject? parent)
    {
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CopyTree(template, scene, parent, map);
        foreach (var (from, to) in map)
        {
            if (from is Component source)
            {
                CopyFields(source, (Component)to, map);
            }
        }

        foreach (var to in map.Values)
        {
            if (to is Component c)
            {
                c.CallOnCopied();
            }
        }

        return copy;
    }

    private static GameObject CopyTree(GameObject source, Scene scene, GameObject? parent, Dictionary<object, object> map)
    {
        var obj = parent is null ? new GameObject(source.Name, scene) : scene.CreateObject(source.Name, parent);
        obj.Tag = source.Tag;
        // The raw setters skip the layer event and the runtime's activation handling, which would
        // otherwise act on a half-built object.
        obj.SetLayerRaw(source.Layer);
        obj.SetActiveSelfRaw(source.ActiveSelf);
        obj.Transform.CopyLocalFrom(source.Transform);
        map[source] = obj;
        map[source.Transform] = obj.Transform;
        foreach (var c in source.Components)
        {
            if (c.IsDestroyed)
            {
                continue;
            }

            var clone = (Component)Activator.CreateInstance(c.GetType(), nonPublic: true)!;
            // The Enabled setter would throw on a change here, as it reads GameObject before the
            // clone is attached. AddCopiedComponent then attaches the clone without notifying the
            // runtime, while its fields are still unset.
            clone.SetEnabledRaw(c.Enabled);
            obj.AddCopiedComponent(clone);
            map[c] = clone;
        }

        foreach (var child in source.Transform.Children)
        {
            CopyTree(child.GameObject, scene, obj, map);
        }

        // The raw setter left ActiveInHierarchy stale. Children recompute before their parent
        // does, but the parent's call walks down again, so an active child under an inactive root
        // ends up inactive in the hierarchy.
        obj.RecomputeActive();
        return obj;
    }

    private static void CopyFields(Component source, Component target, Dictionary<object, object> map)
    {
        foreach (var field in FieldsByType.GetOrAdd(source.GetType(), CopiedFields))
        {
            field.SetValue(target, Remap(field.GetValue(source), map));
        }
    }

    /// <summary>
    /// An array holding a child of the template, an outside object and null becomes a new array
    /// with the child's copy, the same outside object and null. Arrays and lists are not in the
    /// map, so two fields sharing one list get separate lists.
    /// </summary>
    private static object? Remap(object? value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case null:
                return null;
            case GameObject or Transform or Component:
                return map.TryGetValue(value, out var mapped) ? mapped : value;
            case Array array:
                var arrayCopy = (Array)array.Clone();
                if (!array.GetType().GetElementType()!.IsValueType)
                {
                    for (var i = 0; i < arrayCopy.Length; i++)
                    {
                        arrayCopy.SetValue(Remap(array.GetValue(i), map), i);
                    }
                }

                return arrayCopy;
            // Only the generic List type itself matches; other collections, such as dictionaries,
            // reach the default case and stay shared with the template.
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                var listCopy = (IList)Activator.CreateInstance(value.GetType())!;
                foreach (var item in list)
                {
                    listCopy.Add(Remap(item, map));
                }

                return listCopy;
            default:
                return value;
        }
    }

    private static FieldInfo[] CopiedFields(Type type)
    {
        var fields = new List<FieldInfo>();
        // Reflection does not return a base class's private fields from a derived type, so each
        // level is asked in turn, and DeclaredOnly keeps inherited fields from being listed twice.
        // Stopping before Component leaves out its attachment and lifecycle state.
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
        {
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (f.IsInitOnly || f.GetCustomAttribute<NotCopiedAttribute>() is not null)
                {
                    continue;
                }

                if (f.IsPublic || f.GetCustomAttribute<SerializeFieldAttribute>() is not null)
                {
                    fields.Add(f);
                }
            }
        }

        return [.. fields];
    }
}
