/*
 * Keeps one subscription token together with its callbacks, and replaces both on each Subscribe.
 * Disposing the old token first is what keeps the observer on a single subject.
 */
namespace Kestrune.DesignPattern;

/// <summary>Listens to one subject at a time and passes what it hears to callbacks.</summary>
public class Observer<T> : IObserver<T>
{
    private IDisposable? mUnsubscriber;
    private Action<T>? Next;
    private Action? Completed;
    private Action<Exception>? Error;

    public IDisposable? Unsubscriber { get => mUnsubscriber; set => mUnsubscriber = value; }

    public void Subscribe(
        IObservable<T>? subject, Action<T>? next, Action? completed = null, Action<Exception>? error = null)
    {
        mUnsubscriber?.Dispose();
        mUnsubscriber = subject?.Subscribe(this);
        (Next, Completed, Error) = (next, completed, error);
    }

    /// <summary>
    /// A null subject leaves no token, and the cleared callbacks turn later notices into no-ops.
    /// </summary>
    public void Unsubscribe() => Subscribe(null, null);

    public void OnNext(T value) => Next?.Invoke(value);

    public void OnError(Exception error) => Error?.Invoke(error);

    public void OnCompleted()
    {
        // Runs first because Unsubscribe clears Completed as well.
        Completed?.Invoke();
        Unsubscribe();
    }
}
