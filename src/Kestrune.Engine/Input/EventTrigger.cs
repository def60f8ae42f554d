namespace Kestrune.Engine;

/// <summary>Hands an object's clicks and long presses to methods bound by name.</summary>
public sealed class EventTrigger : PointerTarget
{
    public List<MethodCall> Clicks { get; } = [];

    public List<MethodCall> LongPresses { get; } = [];

    public override void OnClick() => MethodCall.InvokeAll(Clicks);

    public override void OnLongPress() => MethodCall.InvokeAll(LongPresses);
}
