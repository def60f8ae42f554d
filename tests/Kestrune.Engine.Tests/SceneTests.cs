/*
 * Steps the engine by hand and checks how scene objects live, copy themselves and keep time, and
 * how tweens run. Probe is the measuring tool: it writes down each hook as it runs and counts its
 * rings, so a test can compare the order or number of calls with what it expects.
 */
using System.Collections;

namespace Kestrune.Engine.Tests;

public sealed class SceneTests : EngineTest
{
    [Fact]
    public void HooksRunInOrderAndAFaultyBehaviourStopsNoOther()
    {
        // The faulty behaviour sits on Root, so it throws in the two frames in which Root is
        // active.
        Root.Add(new Probe { OnUpdate = () => throw new InvalidOperationException("boom") });
        var probe = new SceneObject("Probe", Root).Add<Probe>();
        Run();
        Root.SetActive(false);
        Run();
        Root.SetActive(true);
        Run();
        Root.Destroy();
        Run();

        Assert.Equal("awake enable start update disable enable update disable destroy", string.Join(' ', probe.Calls));
        // Taking the two expected errors out is needed, because Dispose fails the test on those
        // left over.
        Assert.Equal(2, Errors.RemoveAll(line => line.Contains("boom")));
    }

    [Fact]
    public void ACopyFollowsReferencesIntoItsOwnTreeAndSharesTheRest()
    {
        var row = Box("Row");
        // One link points inside the copied tree and one outside it, which shows both rules at
        // once.
        var probe = row.Add(new Probe { Links = [Box("Inner", parent: row), Root] });

        var copy = row.Copy(Root);

        Assert.Equal([copy.Child("Inner"), Root], copy.Get<Probe>()!.Links);
        Assert.Same(row.Child("Inner"), probe.Links[0]);
    }

    [Fact]
    public void RoutinesAndTimersFollowScaledTimeAndEndWithTheirOwner()
    {
        var probe = Root.Add<Probe>();
        IEnumerator Ticks()
        {
            while (true)
            {
                // The waits end near 0.5 and 1 s and the first Invoke at 0.7 s, which makes three
                // rings within 1.1 s. The Invoke at 5 s falls after Root is destroyed and must not
                // ring.
                yield return new WaitForSeconds(0.49f);
                probe.Ring();
            }
        }

        probe.StartRoutine(Ticks());
        probe.Invoke(nameof(Probe.Ring), 0.7f);
        probe.Invoke(nameof(Probe.Ring), 5);
        Time.Scale = 0;
        Run(3);
        Assert.Equal(0, probe.Rings);

        Time.Scale = 1;
        Run(1.1f);
        Root.Destroy();
        Run(10);
        Assert.Equal((3, 0), (probe.Rings, Routine.Count));
    }

    [Fact]
    public void AStalledFrameIsCapped()
    {
        Runtime.Step(30);
        // Delta is cut to its limit, while Real keeps the full 30 s.
        Assert.Equal((Time.MaxDelta, 30), (Time.Delta, Time.Real));
    }

    [Fact]
    public void ATweenStartsFromTheValueAfterItsDelayAndAKilledOneNeverCompletes()
    {
        float value = 0;
        int completed = 0;
        Tween.To(() => value, next => value = next, 20, 1)
            .SetDelay(1)
            .SetEase(Ease.Linear)
            .OnComplete(() => completed++);
        // Adding 10 instead of 1 would make a completion of the killed tween show in the sum.
        Tween.Between(0, 1, 1, _ => { }).OnComplete(() => completed += 10).Kill();
        Run(0.5f);
        value = 10;
        // Half a second after the delay the tween is midway from 10 to 20. A start value read at
        // creation would give 10 here.
        Run(1);
        Assert.Equal(15, value, 0.01);
        Run(1);
        Assert.Equal((20, 1), (value, completed));
    }

    [Fact]
    public void EveryEaseIsUnbrokenFromStartToEnd()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            float[] values = [.. Enumerable.Range(0, 2001).Select(i => ease.Apply(i / 2000f))];
            // Neighbouring samples are 1/2000 apart, so a step of 0.04 would mean a slope of 80,
            // which is taken for a break.
            Assert.True(values.Zip(values[1..], (a, b) => Math.Abs(a - b)).Max() < 0.04f, ease.ToString());
        }
    }

    private sealed class Probe : Behaviour
    {
        public List<string> Calls { get; } = [];

        public List<SceneObject> Links { get; init; } = [];

        public Action? OnUpdate { get; init; }

        public int Rings { get; private set; }

        public void Ring() => Rings++;

        protected override void Awake() => Calls.Add("awake");

        protected override void OnEnable() => Calls.Add("enable");

        protected override void Start() => Calls.Add("start");

        protected override void Update()
        {
            // The call is noted before OnUpdate, so an update that throws is still on the list.
            Calls.Add("update");
            OnUpdate?.Invoke();
        }

        protected override void OnDisable() => Calls.Add("disable");

        protected override void OnDestroy() => Calls.Add("destroy");
    }
}
