/*
 * Clones in two passes. CopyTree first builds the whole new tree and records in twins which copy
 * stands for which original. Relink then redirects the copied components' fields, which needs the
 * finished map because a field may point to an object anywhere in the tree. References to things
 * outside the tree stay shared with the original.
 */
using System.Collections;
using System.Reflection;

namespace Tamberin.Engine;

/// <summary>Copies one object tree.</summary>
internal sealed class Cloner
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);

    public SceneObject Clone(SceneObject original, SceneObject? parent)
    {
        var copy = CopyTree(original, parent);
        foreach (var thing in copy.Tree())
        {
            thing.Mask = (Mask?)Twin(thing.Mask);
            foreach (var component in thing.Components)
                Relink(component);
        }
        // Waking comes last, so that code it runs finds fields that already point into the copy.
        if (copy.IsActive)
            LifeCycle.Wake(copy.Gather([]));
        return copy;
    }

    private SceneObject CopyTree(SceneObject original, SceneObject? parent)
    {
        var children = original.Children;
        var copy = new SceneObject(original.Name, parent)
        {
            Active = original.Active,
            Layer = original.Layer,
            Mask = original.Mask,
            GroupDepth = original.GroupDepth,
            LocalPosition = original.LocalPosition,
            LocalAngle = original.LocalAngle,
            LocalScale = original.LocalScale,
            Size = original.Size,
        };
        twins[original] = copy;
        foreach (var component in original.Components)
        {
            var twin = component.ShallowCopy();
            // The shallow copy also took over the original's progress through its life cycle, and
            // the twin must begin its own.
            twin.IsCreated = twin.IsAwake = twin.IsStarted = false;
            twins[component] = twin;
            copy.Attach(twin);
        }
        foreach (var child in children)
            CopyTree(child, copy);
        return copy;
    }

    private void Relink(Component component)
    {
        // Private fields are only found on the type that declares them, hence the climb. It stops
        // short of Component, whose own fields, such as Owner, are not relinked.
        for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
        {
            // An event's backing field bears the event's name; it is emptied so that the copy does
            // not call the original's subscribers.
            foreach (var field in type.GetFields(Declared).Where(field => !field.FieldType.IsValueType))
                field.SetValue(component, type.GetEvent(field.Name, Declared) != null ? null : Twin(field.GetValue(component)));
        }
    }

    /// <summary>
    /// Arrays and generic collections are copied, so that the clone can change its own; a running
    /// Routine is not carried over.
    /// </summary>
    private object? Twin(object? value) => value switch
    {
        null or Routine => null,
        Array array => array.Rank == 1 ? TwinItems((IList)array.Clone()) : array.Clone(),
        IEnumerable when value.GetType().Namespace == "System.Collections.Generic" => TwinItems(Activator.CreateInstance(value.GetType(), [value])!),
        _ => twins.GetValueOrDefault(value, value),
    };

    private object TwinItems(object collection)
    {
        // Only lists and arrays have their items replaced, nested ones by recursion; a set or
        // queue keeps the items it was copied with.
        for (var i = 0; collection is IList list && i < list.Count; i++)
            list[i] = Twin(list[i]);
        return collection;
    }
}
