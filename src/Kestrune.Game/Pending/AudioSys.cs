/*
 * PlaySound returns at once, so a call with any id has no effect.
 */
namespace Kestrune.Game;

public partial class AudioSys : MonoSingleton<AudioSys>
{
    public void PlaySound(int id) { }
}
