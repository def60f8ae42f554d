using System.Reflection;

namespace Kestrune.Engine;

/// <summary>
/// A call of a behaviour's method by its name, public or not. Missing arguments are passed as defaults.
/// </summary>
public sealed class MethodCall
{
    private readonly MethodInfo _method;

    public MethodCall(Behaviour target, string method, params object?[] arguments)
    {
        _method = Find(target.GetType(), method) ?? throw new MissingMethodException(target.GetType().Name, method);
        Array.Resize(ref arguments, _method.GetParameters().Length);
        (Target, Arguments) = (target, arguments);
    }

    public Behaviour Target { get; }

    public string Method => _method.Name;

    /// <summary>One entry per parameter of the method; they may be replaced.</summary>
    public object?[] Arguments { get; }

    /// <summary>Runs the calls that the list holds now, whatever they do to it.</summary>
    public static void InvokeAll(List<MethodCall> calls)
    {
        foreach (var call in calls.ToArray())
        {
            call.Invoke();
        }
    }

    /// <summary>Does nothing once the target is destroyed.</summary>
    public void Invoke()
    {
        if (!Target.IsDestroyed)
        {
            _method.Invoke(Target, BindingFlags.DoNotWrapExceptions, null, Arguments, null);
        }
    }

    internal static MethodInfo? Find(Type type, string name) =>
        type.GetMethods(BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(method => method.Name == name)
            .MinBy(method => method.GetParameters().Length);
}
