/*
 * Runs an enumerator, with those nested in it, as a single engine routine. Start hands Drive to
 * the engine; Drive calls Step for each move, Step turns an exception into a result, and Advance
 * goes down into nested enumerators and back up by means of a stack. When the loop ends, End drops
 * the enumerators and reports the outcome, and the routine leaves the manager's list.
 */
namespace Kestrune.Game;

public sealed partial class CoroutineManager
{
    /// <summary>A started routine. Entering a nested enumerator and coming back from it each take a frame.</summary>
    public sealed class CoroutineEx
    {
        private readonly Stack<IEnumerator> _stack = new();
        private readonly CoroutineResNotify? _notify;
        private readonly object? _custom;
        private readonly bool _notstop;
        private readonly double _starttime = Time.Now;
        private readonly double _timeout;
        private IEnumerator? _enmtor;
        private Routine? _crout;
        private string? _error;
        private double _lastruntime;
        private bool _stoped;
        private bool _ended;

        internal CoroutineEx(IEnumerator steps, CoroutineResNotify? notify, object? custom, float timeout, bool notStop)
        {
            // Stored as a point in time; zero or less means no limit.
            _timeout = timeout > 0 ? Time.Now + timeout : double.MaxValue;
            (_enmtor, _notify, _custom, _notstop) = (steps, notify, custom, notStop);
        }

        /// <summary>Yield this to wait for the routine's end.</summary>
        public Routine? coroutine => _crout;

        /// <summary>The message of the exception that ended it.</summary>
        public string? error => _error;

        public object? CustomObj => _custom;

        public bool IsRunning => !_ended;

        public float ElapsedTime => _ended ? 0 : (float)(Time.Now - _starttime);

        /// <summary>The time since its latest step.</summary>
        public float PendingTime => _ended ? 0 : (float)(Time.Now - _lastruntime);

        internal bool NotStop => _notstop;

        /// <summary>It takes no further step, and ends once its present wait is over.</summary>
        public void Stop() => _stoped = true;

        internal void Start(CoroutineManager manager) => _crout = manager.StartRoutine(Drive(manager));

        private IEnumerator Drive(CoroutineManager manager)
        {
            // Starting with resContinue matters: if the loop ends through Stop or the time limit,
            // the kind is still resContinue, and the switch below then tells those two apart.
            var step = new CrExecRes(null, CrExecKind.resContinue);
            // Stop and the limit are tested only between steps, not during a wait. With a timeout
            // of 5 started at time 10 the limit is 15; a wait of 3 yielded at 14 ends at 17, and
            // only then is the timeout reported.
            while (!_stoped && Time.Now <= _timeout && (step = Step()).kind == CrExecKind.resContinue)
            {
                yield return step.curr;
            }

            // The last step's result goes first, so a routine that calls Stop on itself and
            // finishes in that same step still reports nkOk.
            End(step.kind switch
            {
                CrExecKind.resBreak => CrNotifyKind.nkOk,
                CrExecKind.resError => CrNotifyKind.nkError,
                _ => _stoped ? CrNotifyKind.nkBreak : CrNotifyKind.nkTimeOut,
            });
            // Comes after the notification, so during the callback IsExists is still true while
            // IsRunning is already false.
            manager.crouts.Remove(this);
        }

        private CrExecRes Step()
        {
            _lastruntime = Time.Now;
            try
            {
                return Advance();
            }
            catch (Exception exception)
            {
                _error = exception.Message;
                Log.Exception(exception);
                return new(null, CrExecKind.resError);
            }
        }

        private CrExecRes Advance()
        {
            if (!_enmtor!.MoveNext())
            {
                // A finished nested enumerator hands over to its parent, which moves on at the
                // next step. With the stack empty, TryPop sets _enmtor to null and the whole
                // routine is over.
                return new(null, _stack.TryPop(out _enmtor) ? CrExecKind.resContinue : CrExecKind.resBreak);
            }

            // Only enumerators are unfolded here; any other value goes to the engine to wait on.
            if (_enmtor.Current is not IEnumerator nested)
            {
                return new(_enmtor.Current, CrExecKind.resContinue);
            }

            // The parent has to be kept before _enmtor is replaced, or there would be no way back
            // to it.
            _stack.Push(_enmtor);
            _enmtor = nested;
            return new(null, CrExecKind.resContinue);
        }

        private void End(CrNotifyKind kind)
        {
            (_ended, _enmtor) = (true, null);
            _stack.Clear();
            // An exception from the callback is logged and goes no further, so Drive still reaches
            // the removal from the list.
            try
            {
                _notify?.Invoke(this, kind);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private enum CrExecKind { resBreak, resContinue, resError }

    /// <summary>What one step reports; <c>curr</c> is what the engine is to wait on.</summary>
    private readonly record struct CrExecRes(object? curr, CrExecKind kind);
}
