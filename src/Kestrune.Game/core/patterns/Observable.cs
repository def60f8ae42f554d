namespace Kestrune.DesignPattern;

/// <summary>Publishes values to its observers, in the order in which they subscribed.</summary>
public class Observable<T> : IObservable<T>
{
    private readonly List<IObserver<T>> mObservers = [];

    public IDisposable Subscribe(IObserver<T> observer)
    {
        if (!mObservers.Contains(observer))
        {
            mObservers.Add(observer);
        }

        return new Unsubscriber(mObservers, observer);
    }

    /// <summary>The observer keeps the token itself.</summary>
    public void Subscribe(Observer<T> observer) => observer.Unsubscriber = Subscribe((IObserver<T>)observer);

    /// <summary>No observer may come or go meanwhile.</summary>
    public void Notify(T value) => mObservers.ForEach(observer => observer.OnNext(value));

    public void NotifyError(Exception error) => mObservers.ForEach(observer => observer.OnError(error));

    public void NotifyComplete()
    {
        // Observers unsubscribe as they are told, so this walks a copy.
        foreach (var observer in mObservers.ToArray())
        {
            observer.OnCompleted();
        }

        mObservers.Clear();
    }

    private sealed class Unsubscriber(List<IObserver<T>> observers, IObserver<T> observer) : IDisposable
    {
        private List<IObserver<T>>? _observers = observers;
        private readonly IObserver<T> _observer = observer;

        public void Dispose()
        {
            _observers?.Remove(_observer);
            _observers = null;
        }
    }
}
