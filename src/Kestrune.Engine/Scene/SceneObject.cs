using System.Diagnostics.CodeAnalysis;

namespace Kestrune.Engine;

/// <summary>
/// A named node of the scene tree, with a transform and behaviours. Destruction takes effect at once.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Behaviour> _behaviours = [];
    private SceneObject? _parent;

    /// <summary>Makes an active object under <paramref name="parent"/>, or at the top of the scene.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        SetParent(parent);
    }

    private SceneObject(string name, bool isSceneRoot) => (Name, IsActiveInScene) = (name, isSceneRoot);

    public string Name { get; set; }

    public SceneObject? Parent => _parent == Scene.Root ? null : _parent;

    /// <summary>The live list: copy it before destroying or moving children in a loop.</summary>
    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Behaviour> Behaviours => _behaviours;

    /// <summary>The object's own flag.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>It and all its ancestors are active, and it is no prototype.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] SceneObject? target) => target is { IsDestroyed: false };

    /// <summary>An object outside the scene, whose behaviours sleep; <see cref="Copy"/> brings it to life.</summary>
    public static SceneObject CreatePrototype(string name) => new(name, isSceneRoot: false);

    public void SetActive(bool active)
    {
        IsActive = active;
        RefreshActivity();
    }

    /// <summary>Moves the object behind the last child of a new parent, keeping its local transform.</summary>
    public void SetParent(SceneObject? parent)
    {
        if (IsDestroyed)
        {
            return;
        }

        _parent?._children.Remove(this);
        _parent = parent ?? Scene.Root;
        _parent._children.Add(this);
        RefreshActivity();
    }

    public void Destroy()
    {
        _parent?._children.Remove(this);
        TearDown();
    }

    public void DestroyChildren()
    {
        while (_children.Count > 0)
        {
            _children[^1].Destroy();
        }
    }

    public T Add<T>() where T : Behaviour, new() => Add(new T());

    /// <summary>Adds a behaviour that is already set up, so that it wakes with its settings.</summary>
    public T Add<T>(T behaviour) where T : Behaviour
    {
        behaviour.Attach(this);
        _behaviours.Add(behaviour);
        behaviour.Refresh();
        return behaviour;
    }

    public T GetOrAdd<T>() where T : Behaviour, new() => Get<T>() ?? Add<T>();

    /// <summary>Calls the method of that name on every behaviour of this object that has one.</summary>
    public void SendMessage(string method, params object?[] arguments)
    {
        foreach (var behaviour in _behaviours.ToArray())
        {
            if (MethodCall.Find(behaviour.GetType(), method) != null)
            {
                Runtime.Guard(new MethodCall(behaviour, method, arguments), static call => call.Invoke());
            }
        }
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal static SceneObject CreateSceneRoot() => new("", isSceneRoot: true);

    internal void Detach(Behaviour behaviour) => _behaviours.Remove(behaviour);

    private void RefreshActivity()
    {
        if (ShouldBeActive() != IsActiveInScene)
        {
            // All flags first, so that a waking behaviour sees its whole tree as active.
            UpdateFlags();
            RefreshBehaviours();
        }
    }

    private bool ShouldBeActive() => IsActive && !IsDestroyed && _parent is { IsActiveInScene: true };

    private void UpdateFlags()
    {
        IsActiveInScene = ShouldBeActive();
        foreach (var child in _children)
        {
            child.UpdateFlags();
        }
    }

    private void RefreshBehaviours()
    {
        // Backwards, because a hook may destroy its own object.
        for (int i = _children.Count - 1; i >= 0; i = Math.Min(i, _children.Count) - 1)
        {
            _children[i].RefreshBehaviours();
        }

        for (int i = 0; i < _behaviours.Count; i++)
        {
            _behaviours[i].Refresh();
        }
    }

    private void TearDown()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        IsActiveInScene = false;
        for (int i = 0; i < _behaviours.Count; i++)
        {
            _behaviours[i].TearDown();
        }

        DestroyChildren();
    }
}
