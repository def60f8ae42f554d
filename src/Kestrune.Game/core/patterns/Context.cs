namespace Kestrune.DesignPattern;

/// <summary>Hands each request to its present state, which may put another in its place.</summary>
public class Context(IState? state = null)
{
    public IState? State { get; set; } = state;

    public void Request() => State?.Handle(this);
}
