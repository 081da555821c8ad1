/*
 * Copying takes two passes because a field may refer to a part that is built later. CopyTree first
 * builds the whole hierarchy and records each template object, transform and component against its
 * counterpart in a map. CopyFields then fills the new components, looking references up in that
 * finished map. Lifecycle hooks stay suspended throughout, so they first run on a fully filled
 * copy.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Engine.Core;

/// <summary>
/// Copies a template object: the same components with the same field values, the same children, and every reference
/// that pointed inside the template pointing at the matching part of the copy. Lists and arrays are copied, other
/// references shared. The copy's root is named after the template with "(Clone)". Engine kinds derived from
/// <see cref="Transform"/> copy their own state in <see cref="Component.CopyFrom"/>; fields marked
/// <see cref="NotCopiedAttribute"/> keep the new component's value.
/// </summary>
internal static class Instancing
{
    /// <summary>
    /// The field walk in CopyFields stops at these kinds, so their own fields, such as parent and
    /// child links, are never overwritten with the template's.
    /// </summary>
    private static readonly HashSet<Type> BaseKinds =
        [typeof(object), typeof(EngineObject), typeof(Component), typeof(Behaviour), typeof(Transform)];

    /// <summary>
    /// DeclaredOnly makes each level of the type chain yield just its own fields, including private
    /// ones that a lookup on the derived type would omit.
    /// </summary>
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// The place callback runs after the fields are filled and before any hook, so hooks see the
    /// final placement.
    /// </summary>
    public static GameObject Copy(GameHost host, GameObject template, Transform? parent, Action<Transform>? place = null)
    {
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        host.Lifecycle.Suspend();
        GameObject copy;
        try
        {
            copy = CopyTree(host, template, parent, map);
            copy.Name = template.Name + "(Clone)";
            foreach (var (source, target) in map.Where(p => p.Key is Component).ToArray())
            {
                CopyFields((Component)source, (Component)target, map);
            }

            place?.Invoke(copy.Transform);
        }
        finally
        {
            // No roots are passed because the copy is activated below; the finally keeps the
            // suspend depth balanced if copying throws.
            host.Lifecycle.Resume([]);
        }

        if (copy.ActiveInHierarchy)
        {
            // Does nothing while an outer suspension is still in force, as when copying during a
            // scene build.
            host.Lifecycle.HierarchyActivityChanged(copy, wasActive: false);
        }

        return copy;
    }

    private static GameObject CopyTree(GameHost host, GameObject source, Transform? parent, Dictionary<object, object> map)
    {
        var transform = (Transform)Activator.CreateInstance(source.Transform.GetType())!;
        var obj = new GameObject(host, source.Name, transform, parent?.GameObject.Scene ?? host.Scenes.ActiveScene);
        obj.SetActiveSelfSilently(source.ActiveSelf);
        if (parent is null)
        {
            host.Scenes.ActiveScene.AddRoot(obj);
        }
        else
        {
            // Links directly instead of through SetParent, which would recompute local values to
            // keep the world position.
            parent.AttachChildDirect(transform);
        }

        // The GameObject constructor adds the transform without AddComponent, so this step is done
        // by hand.
        transform.OnAttached();
        transform.Awoken = true;
        obj.Tag = source.Tag;
        map[source] = obj;
        map[source.Transform] = transform;
        // Index 0 is the transform, already made above. Components pending destruction get no map
        // entry, so references to them stay unchanged.
        foreach (var component in source.Components.Skip(1).Where(c => !c.IsDestroyPending))
        {
            var clone = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            map[component] = clone;
            obj.AddComponent(clone);
        }

        foreach (var child in source.Transform.Children)
        {
            CopyTree(host, child.GameObject, transform, map);
        }

        return obj;
    }

    private static void CopyFields(Component source, Component target, Dictionary<object, object> map)
    {
        object? Remap(object? value) => value is not null && map.TryGetValue(value, out var mapped) ? mapped : value;
        target.CopyFrom(source, Remap);
        if (source is Behaviour sb && target is Behaviour tb)
        {
            tb.Enabled = sb.Enabled;
        }

        for (var type = source.GetType(); type is not null && !BaseKinds.Contains(type); type = ComponentKind.BaseOf(type))
        {
            foreach (var field in type.GetFields(Fields))
            {
                // Readonly fields keep what the new component's constructor gave them.
                if (!field.IsInitOnly && field.GetCustomAttribute<NotCopiedAttribute>() is null)
                {
                    field.SetValue(target, CopyValue(field.GetValue(source), Remap));
                }
            }
        }
    }

    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = "A List<T> held in a field was made, so its parameterless constructor is kept.")]
    private static object? CopyValue(object? value, Func<object?, object?> remap)
    {
        switch (value)
        {
            case null:
                return null;
            case EngineObject:
                return remap(value);
            case ICopyable copyable:
                return copyable.CopyWith(remap);
            case Array array:
                var copy = (Array)array.Clone();
                for (var i = 0; i < copy.Length; i++)
                {
                    copy.SetValue(remap(copy.GetValue(i)), i);
                }

                return copy;
            // Only exact List<T> is rebuilt, one level deep: {template child, outside object}
            // becomes {copied child, same outside object}. Dictionaries and nested lists stay
            // shared.
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                var newList = (IList)Activator.CreateInstance(value.GetType())!;
                foreach (var item in list)
                {
                    newList.Add(remap(item));
                }

                return newList;
            default:
                return value;
        }
    }
}
