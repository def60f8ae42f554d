/*
 * Stops an effect before moving it, then plays it anew there.
 */
namespace Kestrune.Game;

internal static class ParticlesExtensions
{
    public static void ReplayAt(this Particles effect, Vector3 position)
    {
        effect.Stop();
        effect.Object.Position = position;
        effect.Play();
    }
}
