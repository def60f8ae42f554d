namespace Kestrune.Engine;

/// <summary>Places its object's active children when it starts and whenever it is told to.</summary>
public abstract class Arrangement : Behaviour
{
    /// <summary>Null keeps the order of the tree.</summary>
    public Comparison<SceneObject>? Order { get; set; }

    /// <summary>The active children, in the order in which they are placed.</summary>
    public List<SceneObject> GetChildren()
    {
        var active = Object.Children.Where(child => child.IsActive);
        return [.. Order is null ? active : active.Order(Comparer<SceneObject>.Create(Order))];
    }

    public abstract void Reposition();

    protected override void Start() => Reposition();
}
