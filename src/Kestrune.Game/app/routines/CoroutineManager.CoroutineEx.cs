namespace Kestrune.Game;

public sealed partial class CoroutineManager
{
    /// <summary>A started routine. Entering a nested enumerator and coming back from it each take a frame.</summary>
    public sealed class CoroutineEx
    {
        private readonly Stack<IEnumerator> _stack = new();
        private readonly CoroutineResNotify? _notify;
        private readonly double _starttime = Time.Now;
        private readonly double _timeout;
        private double _lastruntime;
        private bool _stoped;
        private bool _ended;

        internal CoroutineEx(IEnumerator steps, CoroutineResNotify? notify, object? custom, float timeout, bool notStop)
        {
            _stack.Push(steps);
            _timeout = timeout > 0 ? Time.Now + timeout : double.MaxValue;
            (_notify, CustomObj, NotStop) = (notify, custom, notStop);
        }

        /// <summary>Yield this to wait for the routine's end.</summary>
        public Routine? coroutine { get; internal set; }

        /// <summary>The message of the exception that ended it.</summary>
        public string? error { get; private set; }

        public object? CustomObj { get; }

        public bool IsRunning => !_ended;

        public float ElapsedTime => _ended ? 0 : (float)(Time.Now - _starttime);

        /// <summary>The time since its latest step.</summary>
        public float PendingTime => _ended ? 0 : (float)(Time.Now - _lastruntime);

        internal bool NotStop { get; }

        /// <summary>It takes no further step, and ends once its present wait is over.</summary>
        public void Stop() => _stoped = true;

        /// <summary>How the routine ended, or <see cref="CrNotifyKind.nkNone"/> while it goes on.</summary>
        internal CrNotifyKind Step(out object? awaited)
        {
            awaited = null;
            if (_stoped || Time.Now > _timeout)
            {
                return _stoped ? CrNotifyKind.nkBreak : CrNotifyKind.nkTimeOut;
            }

            _lastruntime = Time.Now;
            try
            {
                awaited = Advance();
                return _stack.Count > 0 ? CrNotifyKind.nkNone : CrNotifyKind.nkOk;
            }
            catch (Exception exception)
            {
                error = exception.Message;
                Log.Exception(exception);
                return CrNotifyKind.nkError;
            }
        }

        internal void End(CrNotifyKind kind)
        {
            _ended = true;
            _stack.Clear();
            try
            {
                _notify?.Invoke(this, kind);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        private object? Advance()
        {
            var steps = _stack.Peek();
            if (!steps.MoveNext())
            {
                _stack.Pop();
                return null;
            }

            if (steps.Current is IEnumerator nested)
            {
                _stack.Push(nested);
                return null;
            }

            return steps.Current;
        }
    }
}
