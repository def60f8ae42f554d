/*
 * Keeps one instance per T, made by new() when the closed generic type is initialised, not by
 * adding it to a SceneObject.
 */
namespace Kestrune.Game;

public abstract class MonoSingleton<T> : Behaviour where T : new()
{
    public static T Inst { get; } = new();
    /// <summary>
    /// Constantly false, so Main.Restart passes over ReleaseMag.
    /// </summary>
    public static bool IsInsted => false;
}

public abstract class UISingleton<T> : MonoSingleton<T> where T : new()
{
    public static bool ExistAndVisible => false;
    public static void CloseAndDestroy() { }
    public void Show(bool isShow) { }
}
