/*
 * Reports a battle that is neither ready nor paused; the calls here change nothing, and InitMag
 * ends on its first step.
 */
namespace Kestrune.Game;

public partial class BattleMag : MonoSingleton<BattleMag>
{
    public static bool IsReady => false;
    public bool IsPause => false;
    public IEnumerator InitMag() { yield break; }
    public void StartMag(bool isMapBoss) { }
    public void DoPause(bool isPause, bool isForce) { }
    public void DoReloadTeam() { }
    public void RefreshBattleAuto() { }
}
