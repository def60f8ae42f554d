/*
 * Checks what moves a scene object over time: projectiles, attached effects and shaking. Each test
 * adds a component to one fresh object, starts the motion, steps time with Wait and compares the
 * object's place or children just before and after the moment when something should change.
 * Callbacks are collected or counted, so that a missing or repeated one fails the test.
 */
using System.Numerics;

namespace Kestrune.Game.Tests;

public class MotionTests : BattleTest
{
    private static readonly Vector3 Target = new(4, 0, 0);

    private readonly SceneObject _object;

    /// <summary>
    /// Created here because a field initialiser would run before the base class's constructor.
    /// </summary>
    public MotionTests() => _object = new("moved");

    [Theory]
    [InlineData(EPlayEffMoveKind.Normal, 2, 0, 1.5)]
    [InlineData(EPlayEffMoveKind.Parabola, 0, 1, 0.75)]
    [InlineData(EPlayEffMoveKind.Jump, 2, 1, 3)]
    [InlineData(EPlayEffMoveKind.Jump, 0, 0, 0)]
    public void AProjectileWaitsFliesItsPathAndArrivesOnce(
        EPlayEffMoveKind kind, float startY, float power, float quarterY)
    {
        var (projectile, start, arrivals) =
            (_object.Add<Com_MovingEffect>(), new Vector3(0, startY, 0), new List<Vector3>());
        Action launch = kind switch
        {
            EPlayEffMoveKind.Normal => () => projectile.MoveTo(start, Target, 2, 0.5f, false, endEvt: arrivals.Add),
            EPlayEffMoveKind.Parabola =>
                () => projectile.JumpTo(start, Target, 2, power, 0.5f, false, endEvt: arrivals.Add),
            _ => () => projectile.GravityJumpTo(start, Target, 2, power, 0.5f, false, (int)Ease.Linear, arrivals.Add),
        };
        launch();

        Wait(0.48f);
        Assert.Equal(start, _object.Position);
        Wait(0.52f);
        // One second in, half a second of delay and a quarter of the two-second flight are over,
        // hence x = 1. The straight path has then sunk from 2 to 1.5. The tolerance of 0.06 is
        // worth about 0.03 seconds of flight.
        Assert.InRange(Vector3.Distance(new(1, quarterY, 0), _object.Position), 0, 0.06);
        Wait(2);
        Assert.Equal([Target], arrivals);
    }

    [Fact]
    public void AnEffectRemovesItselfUnlessItsOwnerKeepsItLooping()
    {
        RMSPreLoadMgr.AddResObj("aura", SceneObject.CreatePrototype("aura").Add(new Particles { Loop = true }).Object);
        // The particles loop, so it is the play time of 2.5 seconds that removes this one, between
        // the two checks at 2.4 and 2.6.
        EffectManager.PlayEft("aura", _object, default, default, 0, playTime: 2.5f);
        var kept = EffectManager.PlayPreLoadEft("aura", _object, default, default);

        Wait(2.4f);
        Assert.Equal(2, _object.Children.Count);
        Wait(0.2f);
        Assert.Equal([kept!.Object], _object.Children);
        kept.Stop();
        Wait(Frame);
        Assert.Empty(_object.Children);
    }

    [Fact]
    public void AShakeChangesDirectionEachFrameAndEndsAtRestEvenWhenRestarted()
    {
        _object.LocalPosition = Target;
        var (shaker, ends) = (_object.Add<VibrateEff>(), 0);
        for (var i = 0; i < 3; i++)
        {
            var before = _object.LocalPosition;
            // Restarted while displaced: the rest position must stay the first one, or the object
            // would end away from Target.
            shaker.SetParamsForPosition();
            shaker.SetShakeDuration(1, 0.1f, count => ends += count, 1);
            Wait(Frame);
            Assert.InRange(Vector3.Distance(before, _object.LocalPosition), 0.1, 0.41);
        }

        Wait(2);
        // The sum is 1 after three starts, so the shakes that were replaced did not add their
        // counts.
        Assert.Equal((Target, 1), (_object.LocalPosition, ends));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AVibrationRunsUntilItIsSwitchedOff(bool ofPosition)
    {
        var (shaker, ends) = (_object.Add<VibrateEff>(), 0);
        ((Action)(ofPosition ? shaker.SetParamsForPosition : shaker.SetParamsForAngles))();
        Dice.Share = 0;
        shaker.SetVibrateSwitch(3);
        Wait(5);
        // The matrix covers both place and angles, so one check serves both variants.
        Assert.False(_object.LocalMatrix.IsIdentity);

        // The same call again switches the vibration off; the callback reports once, when the
        // object is back at rest.
        shaker.SetVibrateSwitch(3, funcCallBack: _ => ends++);
        Wait(3);
        Assert.Equal((true, 1), (_object.LocalMatrix.IsIdentity, ends));
    }
}
