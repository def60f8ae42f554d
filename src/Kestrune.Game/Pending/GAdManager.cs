/*
 * LoadAd returns at once without invoking the callback, so nothing may wait on it.
 */
namespace Kestrune.Game;

public partial class GAdManager : MonoSingleton<GAdManager>
{
    public void LoadAd(Action<int>? loadedCallback) { }
}
