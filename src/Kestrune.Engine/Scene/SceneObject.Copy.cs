/*
 * Duplicates an object's tree in two passes. CopyTree builds sleeping twins outside the scene and
 * notes each original with its twin in Twins; RelinkTree then goes through the twins' fields and
 * points links into the copied tree at the matching twin. The second pass has to wait for the
 * whole first one, since a behaviour may refer to an object that is copied later. The fields to
 * relink are found by reflection once per type and kept in LinkFields.
 */
using System.Collections;
using System.Reflection;

namespace Kestrune.Engine;

public sealed partial class SceneObject
{
    private static readonly Dictionary<Type, FieldInfo[]> LinkFields = [];
    /// <summary>
    /// Filled by CopyTree and emptied at the end of Copy. Keys are compared by reference, so
    /// distinct objects that count as equal keep separate twins.
    /// </summary>
    private static readonly Dictionary<object, object> Twins = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// A deep copy named "NAME(Clone)", with the same local transform, under <paramref name="parent"/> or at the top
    /// of the scene. The copy has arrays and lists of its own, references into the copied tree follow it, and every
    /// other reference, delegates included, is shared.
    /// </summary>
    public SceneObject Copy(SceneObject? parent = null)
    {
        var copy = CopyTree();
        copy.RelinkTree();
        Twins.Clear();
        copy.Name += "(Clone)";
        // Comes last, because under a parent that is active in the scene this wakes the
        // behaviours, which must find their links already in place.
        copy.SetParent(parent);
        return copy;
    }

    private SceneObject CopyTree()
    {
        // A prototype has no parent and is not active in the scene, so nothing wakes while the
        // tree is being built.
        var copy = CreatePrototype(Name);
        (copy.LocalPosition, copy.LocalScale, copy.LocalRotation) = (LocalPosition, LocalScale, LocalRotation);
        copy.IsActive = IsActive;
        Twins[this] = copy;
        foreach (var behaviour in _behaviours)
        {
            var twin = behaviour.CloneAsleep();
            Twins[behaviour] = twin;
            copy._behaviours.Add(twin);
        }

        foreach (var child in _children)
        {
            child.CopyTree().SetParent(copy);
        }

        return copy;
    }

    private void RelinkTree()
    {
        foreach (var behaviour in _behaviours)
        {
            foreach (var field in LinkFieldsOf(behaviour.GetType()))
            {
                field.SetValue(behaviour, Relink(field.GetValue(behaviour)));
            }

            behaviour.NotifyCopied();
        }

        foreach (var child in _children)
        {
            child.RelinkTree();
        }
    }

    private static object? Relink(object? value)
    {
        switch (value)
        {
            case SceneObject or Behaviour:
                return Twins.GetValueOrDefault(value, value);
            case MethodCall call:
                // A call is bound to its target for good, so the copy needs a new one around the
                // twin.
                return new MethodCall((Behaviour)Relink(call.Target)!, call.Method, (object?[])Relink(call.Arguments)!);
            case Array array:
                return RelinkItems((Array)array.Clone(), array.GetType().GetElementType()!);
            case IList list when IsList(list.GetType()):
                var own = (IList)Activator.CreateInstance(list.GetType(), list)!;
                return RelinkItems(own, list.GetType().GenericTypeArguments[0]);
            default:
                return value;
        }
    }

    private static IList RelinkItems(IList items, Type itemType)
    {
        // Items of a value type stay as the shallow copy made them.
        for (int i = 0; !itemType.IsValueType && i < items.Count; i++)
        {
            items[i] = Relink(items[i]);
        }

        return items;
    }

    private static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    private static FieldInfo[] LinkFieldsOf(Type type)
    {
        const BindingFlags Own =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        if (!LinkFields.TryGetValue(type, out var fields))
        {
            // GetFields leaves out the private fields of base classes, so each class up to
            // Behaviour contributes its own.
            var inherited = type == typeof(Behaviour) ? [] : LinkFieldsOf(type.BaseType!);
            LinkFields[type] = fields = [.. inherited, .. type.GetFields(Own).Where(field => CanLink(field.FieldType))];
        }

        return fields;
    }

    private static bool CanLink(Type type) =>
        type == typeof(SceneObject) || type.IsAssignableTo(typeof(Behaviour)) || type.IsArray || IsList(type);
}
