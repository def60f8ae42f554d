namespace Kestrune.Game;

/// <summary>A behaviour that exists once, on an object of its own that is made on first use.</summary>
public abstract class MonoSingleton<T> : Behaviour where T : MonoSingleton<T>, new()
{
    private static T? mInst;

    public static T Inst => Exists(mInst) ? mInst : mInst = Scene.Find<T>() ?? Create();

    /// <summary>Never creates the instance.</summary>
    public static bool IsExist => Exists(mInst);

    /// <summary>Names the object and, for a window, its template.</summary>
    public virtual string ResName => typeof(T).Name;

    public static void DestroyInst() => mInst?.Object.Destroy();

    /// <summary>Runs once, on an instance that <see cref="Inst"/> has just made.</summary>
    protected virtual void Init()
    {
    }

    protected override void OnDestroy() => mInst = mInst == this ? null : mInst;

    private static T Create()
    {
        // Stored before it wakes, so that whatever it sets up can already reach it.
        var created = mInst = new T();
        new SceneObject(created.ResName).Add(created).Init();
        return created;
    }
}
