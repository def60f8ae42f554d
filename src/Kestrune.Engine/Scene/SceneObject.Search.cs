namespace Kestrune.Engine;

public sealed partial class SceneObject
{
    public T? Get<T>() where T : class
    {
        foreach (var behaviour in _behaviours)
        {
            if (behaviour is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>On this object or the nearest ancestor.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? _parent?.GetInParents<T>();

    /// <summary>On this object or, depth first, a descendant.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < _children.Count; i++)
        {
            found = includeInactive || _children[i].IsActive ? _children[i].GetInChildren<T>(includeInactive) : null;
        }

        return found;
    }

    /// <summary>On this object and, depth first, its descendants.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. Descend(includeInactive).SelectMany(member => member._behaviours.OfType<T>())];

    /// <summary>This object and, depth first, its descendants.</summary>
    public IEnumerable<SceneObject> Descend(bool includeInactive = true)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (int i = next._children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || next._children[i].IsActive)
                {
                    pending.Push(next._children[i]);
                }
            }
        }
    }

    /// <summary>
    /// A descendant by name, active or not: the direct children first, then each child's tree in turn.
    /// </summary>
    public SceneObject? Find(string name)
    {
        foreach (var child in _children)
        {
            if (child.Name == name)
            {
                return child;
            }
        }

        foreach (var child in _children)
        {
            if (child.Find(name) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Follows names joined by "/" with <see cref="Find"/>, for a part that the template must have.</summary>
    public SceneObject Child(string path) => path.Split('/').Aggregate(this, (from, name) =>
        from.Find(name) ?? throw new InvalidOperationException($"{from} has no descendant {name}."));

    /// <summary>The behaviour of a part that the template must have.</summary>
    public T Child<T>(string path) where T : class =>
        Child(path).Get<T>() ?? throw new InvalidOperationException($"{Child(path)} has no {typeof(T).Name}.");

    /// <summary>True for the ancestor itself too.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (_parent?.IsWithin(ancestor) ?? false);
}
