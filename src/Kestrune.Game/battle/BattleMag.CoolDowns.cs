namespace Kestrune.Game;

public sealed partial class BattleMag
{
    private readonly float[] mSkillCDTime = new float[GConst.TEAM_NUM];
    private readonly float[] mSkillCDTime_MAX = new float[GConst.TEAM_NUM];
    private float mFatalCDTime;
    private float mFatalCDTime_MAX;

    public float FatalCDTime => mFatalCDTime;

    public bool CheckCanSkill(int setIdx) => GetTeamActor(setIdx) is { IsCanSkill: true };

    /// <summary>The seconds left of the slot's running skill.</summary>
    public float GetSkillTime(int objIdx) => GetTeamActor(objIdx)?.SkillTime ?? 0;

    public float GetSkillCDTime(int objIdx) => objIdx is >= 0 and < GConst.TEAM_NUM ? mSkillCDTime[objIdx] : 0;

    public float GetSkillCdPercent(int objIdx) =>
        GetSkillCDTime(objIdx) > 0 ? mSkillCDTime[objIdx] / mSkillCDTime_MAX[objIdx] : 0;

    public float GetFatalCdPercent() => mFatalCDTime > 0 ? mFatalCDTime / mFatalCDTime_MAX : 0;

    /// <summary>The cool-down starts to count once the skill has run out.</summary>
    public void SetSkillCDTime(int objIdx, float skillCD) => mSkillCDTime[objIdx] = mSkillCDTime_MAX[objIdx] = skillCD;

    /// <summary>It waits for no skill, so a time for which the ultimate lasts is added to it.</summary>
    public void SetFatalCDTime(float skillTime, float skillCD) =>
        (mFatalCDTime, mFatalCDTime_MAX) = (skillTime + skillCD, skillCD);

    /// <summary>Takes a share of the full cool-down off every slot but <paramref name="expect"/>.</summary>
    public void MinusTeamSkillCDTime(double percent, int expect)
    {
        for (var slot = 0; slot < GConst.TEAM_NUM; slot++)
        {
            if (slot != expect)
            {
                CountDown(ref mSkillCDTime[slot], (float)(mSkillCDTime_MAX[slot] * percent));
            }
        }
    }

    private static void CountDown(ref float remaining, float seconds) => remaining = Math.Max(0, remaining - seconds);

    private void UpdateRoleSkillCDTime(float deltaTime)
    {
        if (IsHeld)
        {
            return;
        }

        for (var slot = 0; slot < GConst.TEAM_NUM; slot++)
        {
            if (GetSkillTime(slot) > 0)
            {
                continue;
            }

            CountDown(ref mSkillCDTime[slot], deltaTime);
            if (mBattleAuto == AUTO_OFF || !CheckCanSkill(slot) || !GPlayerPrefs.SkillAuto || !IsCanUIClick)
            {
                continue;
            }

            if (slot == 0)
            {
                PlayerSkill();
            }
            else
            {
                SupportSkill(slot);
            }
        }

        CountDown(ref mFatalCDTime, deltaTime);
    }
}
