namespace Kestrune.DesignPattern;

/// <summary>One state of a <see cref="Context"/>.</summary>
public interface IState
{
    void Handle(Context context);
}
