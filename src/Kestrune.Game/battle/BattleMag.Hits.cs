/*
 * Turns a hit into damage, effects and, at the end, a kill. DoAttack sorts out hits that must not
 * count, then passes the rest to WoundMonster or KillMonster. Health comes in bars: nowMonsterHP
 * is what is left of the present one, and monsterHPCount says how many remain. KillMonster pays
 * the drops and moves on to the next wave.
 */
namespace Kestrune.Game;

public sealed partial class BattleMag
{
    private const int SE_MONSTER_DOWN = 202;
    private const float HIT_SCATTER = 0.1f;

    /// <summary>
    /// Lands a hit on the monster on stage. One that arrives during a pause is lost, except in a tutorial.
    /// </summary>
    /// <param name="propKind">How the elements met: 0 neutral, 1 strong, 2 weak.</param>
    /// <param name="attProp">Without a named effect, the index of the element whose hit effect plays; or -1.</param>
    public void DoAttack(
        double hitDamage, bool isCritical, int propKind, string hitEffStr, int attProp, Vector3 hitEffAngles)
    {
        if (mIsEditorPlay)
        {
            NowMonster?.PlayHit(isDead: false);
            PlayHitEffect(hitEffStr == "" ? GetPropEffStr(EFF_HIT, EProperty.Gold) : hitEffStr, attProp, hitEffAngles);
            return;
        }

        // A projectile can outlive the battle that fired it.
        if (!mIsInited || mIsBattlePause || (mIsPause && !GNoviceManager.IsNovice))
        {
            return;
        }

        var position = PlayHitEffect(hitEffStr, attProp, hitEffAngles);
        if (UI_JumpLabel.ExistAndVisible)
        {
            UI_JumpLabel.Inst.HitDamage(hitDamage, position, isCritical, propKind);
        }

        // A hit kills on the last bar alone. With three bars of 100, a hit of 250 empties one, the
        // next starts full at 100 and the surplus 150 is lost.
        if (hitDamage >= nowMonsterHP && monsterHPCount < 2)
        {
            KillMonster();
        }
        else
        {
            WoundMonster(hitDamage);
        }
    }

    private Vector3 PlayHitEffect(string hitEffStr, int attProp, Vector3 angles)
    {
        var position = TransformUtil.GetRandomPos2D(MonsterHitPos, HIT_SCATTER);
        if (hitEffStr != "")
        {
            EffectManager.PlayEft(hitEffStr, mMonsterContainer, position, angles, sortOrder: 0);
        }
        else
        {
            // An index outside the array, such as -1, or a pool not yet loaded gives null, and no
            // effect plays.
            mEffHitAy.ElementAtOrDefault(attProp)?.PlayEff(position);
        }

        return position;
    }

    private void WoundMonster(double hitDamage)
    {
        nowMonsterHP -= hitDamage;
        if (nowMonsterHP <= 0)
        {
            nowMonsterHP = maxMonsterHP;
            monsterHPCount--;
        }

        NowMonster?.PlayHit(isDead: false);
        MainScreen?.UpdateNowHP(false);
    }

    private void KillMonster()
    {
        // Read before the monster is hidden and the next wave begins, because the drops below
        // depend on it.
        var charType = NowMonster?.CharType ?? (IsNowBoss ? EBattleCharType.Boss : EBattleCharType.Monster);
        nowMonsterHP = 0;
        NowMonster?.PlayHit(isDead: true);
        HideNowMonster(isInstant: false);
        MainScreen?.UpdateNowHP(false);
        if (charType == EBattleCharType.Boss)
        {
            GAchieve.AddBossKill(mNowMonsterID);
        }
        else
        {
            AudioSys.Inst.PlaySound(SE_MONSTER_DOWN);
            mEffMonsterDead.PlayEft(MonsterPos);
        }

        GAchieve.AddEnemyKill(mNowMonsterID);
        AddKillCount();
        if (mIsDropEquip)
        {
            ChkIsGetEquip(charType);
        }

        GetMoney(charType);
        ChkIsGetSummon(charType);
        GetExp();
        // Comes after the drops: they read mIsDropEquip and mNowMonsterID, which are set anew for
        // the next monster.
        NextWave();
        GMissionManager.UpdateMission(EMissionCondKind.KillEnemy, 0, 1);
    }
}
