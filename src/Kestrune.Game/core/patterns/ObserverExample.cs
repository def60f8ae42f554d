/*
 * Run sends a tyre through its three kinds of notice, and each sensor still subscribed logs what
 * it hears. The sign of the speed picks the notice, and the sensors subscribe themselves as they
 * are built.
 */
namespace Kestrune.DesignPattern;

/// <summary>A demonstration of the observer pattern: a tyre, and sensors that log what it does.</summary>
public static class ObserverExample
{
    public static void Run()
    {
        var tire = new Tire();
        TireSensor[] sensors = [new("S1", tire), new("S2", tire), new("S3", tire)];
        tire.ChangeRpm(100);
        // Disposes the token of S1, so the error for -1 and the stop for 0 reach S2 and S3 alone.
        sensors[0].Stop();
        tire.ChangeRpm(-1);
        tire.ChangeRpm(0);
    }

    /// <summary>
    /// Carries the rejected speed, so that a sensor's error callback can print it.
    /// </summary>
    private sealed class UnknownRpm(int rpm) : Exception
    {
        public int Rpm => rpm;
    }

    private sealed class Tire : Observable<int>
    {
        public void ChangeRpm(int rpm)
        {
            if (rpm > 0)
            {
                Notify(rpm);
            }
            else if (rpm == 0)
            {
                // Also empties the list of observers, so a later speed would reach nobody until
                // someone subscribes again.
                NotifyComplete();
            }
            else
            {
                NotifyError(new UnknownRpm(rpm));
            }
        }
    }

    private sealed class TireSensor : Observer<int>
    {
        private readonly string _name;

        public TireSensor(string name, Tire tire)
        {
            _name = name;
            Subscribe(
                tire,
                rpm => Report($"R.P.M. = {rpm}"),
                () => Report("Tire stop "),
                error => Report(error is UnknownRpm unknown ? $"Unknown R.P.M. = {unknown.Rpm}" : "Unknown error"));
        }

        public void Stop()
        {
            Unsubscribe();
            Report("Sensor stop.");
        }

        private void Report(string line) => Log.Info($"{_name}: {line}");
    }
}
