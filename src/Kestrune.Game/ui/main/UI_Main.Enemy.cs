/*
 * Shows the enemy's name, property, health and skills, along with the boss's countdown.
 * BindEnemyPanel and BindBossSkills find the widgets; after that SetEnemyInfo sets up each enemy
 * and UpdateNowHP follows its health. Most widgets are hidden through their alpha, by SetSeen, and
 * stay active. mIsBoss, set by SetEnemyInfo and cleared when the countdown goes, picks the health
 * effects and also blocks the buttons that leave the battle. Tapping a skill icon opens a panel
 * that pauses the battle until it is closed.
 */
using System.Globalization;

namespace Kestrune.Game;

// The enemy's name, health and skills, and the boss's clock.
public sealed partial class UI_Main
{
    private const float HpBarWidth = 460;
    private const float OffBarX = 2000;
    private const int SparkCount = 4;

    private readonly Sprite[] mImgBossSkillAy = new Sprite[2];
    private Label? mLblStageName;
    private Label? mLblEnemyNum;
    private Label? mLblCountDown;
    private Sprite mImgEnemyName = null!;
    private Sprite mImgEnemyProp = null!;
    private Sprite mImgEnemyMark = null!;
    private Sprite mImgBossMark = null!;
    private Sprite mImgHP = null!;
    private Sprite mImgHPBack = null!;
    private TNumUnit mLblHP = null!;
    private THpEffects mEnemyEffects = null!;
    private THpEffects mBossEffects = null!;
    /// <summary>
    /// Shared by both sets of effects, which works because each has SparkCount sparks.
    /// </summary>
    private int mNowSparkIdx;
    private bool mIsBoss;

    private SceneObject mBossSkillGrp = null!;
    private Label mBossSkillName = null!;
    private Label mBossSkillInfo = null!;
    private Sprite mBossSkillIcon = null!;

    /// <summary>
    /// Does nothing until BindEnemyPanel has found the label, as do the two setters below.
    /// </summary>
    public void SetStageName(string name) => mLblStageName?.Text = name;

    public void SetEnemyNum(string count) => mLblEnemyNum?.Text = count;

    public void UpdateCountDown(int sec) => mLblCountDown?.Text = $"{sec}";

    /// <summary>
    /// Showing the countdown never turns mIsBoss on, since false &amp; true stays false; only
    /// hiding it has an effect. The flag is settled before the buttons are refreshed.
    /// </summary>
    public void ShowCountDown(bool isShow)
    {
        // The countdown goes when the boss fight ends, and with it the fight's hold on the buttons that lead away.
        mIsBoss &= isShow;
        SetSeen(mLblCountDown, isShow);
        UpdateFuncBtn(isShow);
    }

    /// <summary>An id of 0 clears the panel.</summary>
    public void SetEnemyInfo(ushort charID, bool isBoss)
    {
        // Kept even when the screen is not bound, because CanNavigate depends on it too.
        mIsBoss = isBoss;
        if (!mIsBound)
        {
            return;
        }

        var isPresent = charID != 0;
        SetSeen(mImgEnemyMark, isPresent && !isBoss);
        SetSeen(mImgBossMark, isPresent && isBoss);
        SetSeen(mImgEnemyName, isPresent);
        SetSeen(mImgEnemyProp, isPresent);
        // Follows isBoss alone, so the count of enemies stays visible between ordinary enemies,
        // when the id is 0.
        SetSeen(mLblEnemyNum, !isBoss);
        mImgHP.SpriteName = isBoss ? "UI_050" : "UI_008";
        mImgHPBack.SpriteName = isBoss ? "UI_049" : "UI_007";
        // For id 0 the old sprites stay in place, unseen, and no monster data is looked up.
        if (isPresent)
        {
            mImgEnemyName.SpriteName = GFunction.GetMonsterName(charID, isVertical: false);
            mImgEnemyProp.SpriteName = GFunction.GetPrpoertySpriteName((int)GData.GetMonsterData(charID).Property, 0);
        }

        foreach (var (index, icon) in mImgBossSkillAy.Index())
        {
            // Gives 0 for an absent monster or a missing skill, which hides the icon left by the
            // enemy before.
            var skillID = GetEnemySkillID(charID, index);
            SetSeen(icon, skillID != 0);
            if (skillID != 0)
            {
                icon.SpriteName = GetSkillIconName(skillID);
            }
        }
    }

    public void UpdateNowHP(bool isReset)
    {
        if (!mIsBound)
        {
            return;
        }

        if (isReset)
        {
            mEnemyEffects.MoveFire(OffBarX);
            mBossEffects.MoveFire(OffBarX);
            // Starting from an empty bar keeps the next enemy free of sparks: its first update
            // goes from 0 up to 1, which is not a loss.
            mImgHP.FillAmount = 0;
            mLblHP.Clear();
            return;
        }

        // Read before the new value replaces it, as PlayHpEffects finds a hit by comparing the
        // two.
        var oldFill = mImgHP.FillAmount;
        mImgHP.FillAmount = (float)(BattleMag.nowMonsterHP / BattleMag.maxMonsterHP);

        // A defeated enemy's name is gone already; a lone 0 would stand in the bar until the next one comes.
        if (BattleMag.nowMonsterHP > 0)
        {
            // Rounded up, so an enemy with 0.3 health left shows 1 and not 0.
            mLblHP.Set(Math.Ceiling(BattleMag.nowMonsterHP));
        }
        else
        {
            mLblHP.Clear();
        }

        PlayHpEffects(mIsBoss ? mBossEffects : mEnemyEffects, oldFill, mImgHP.FillAmount);
    }

    /// <summary>
    /// A null widget is ignored, so this can be called for labels that are not bound yet.
    /// </summary>
    private static void SetSeen(Widget? widget, bool isSeen) => widget?.Alpha = isSeen ? 1 : 0;

    /// <summary>
    /// Both an id of 0 and an index past the monster's skills give 0, which callers take as no
    /// skill.
    /// </summary>
    private static ushort GetEnemySkillID(ushort monsterID, int index) =>
        monsterID == 0 ? default : GData.GetMonsterData(monsterID).enemySkIDAy.ElementAtOrDefault(index);

    private static string GetSkillIconName(ushort skillID) =>
        string.Format(CultureInfo.InvariantCulture, SKILL_ICON_SPRITE, GFunction.GetSkillStrData(skillID).iconID);

    /// <summary>
    /// Expects fills from 0 to 1 and turns them into positions along the bar: 0.25 of 460 puts the
    /// flame at 115. An empty bar plays the death burst and sends the flame out of sight.
    /// </summary>
    private void PlayHpEffects(THpEffects effects, float oldFill, float fill)
    {
        if (fill <= 0)
        {
            effects.Death.Play();
            effects.MoveFire(OffBarX);
            return;
        }

        if (fill < oldFill)
        {
            // The sparks are used in turn, 0 to 3 and then 0 again, so quick hits do not restart
            // the one just played.
            var spark = effects.Sparks[mNowSparkIdx];
            TransformUtil.SetLocalPositionX(spark.Object, fill * HpBarWidth);
            spark.Play();
            mNowSparkIdx = (mNowSparkIdx + 1) % SparkCount;
        }

        effects.MoveFire(fill * HpBarWidth);
    }

    private void BindEnemyPanel(SceneObject root)
    {
        mLblStageName = root.Child<Label>("L_StageName");
        mLblEnemyNum = root.Child<Label>("Info_EnemyNum/L_Num");
        mLblCountDown = root.Child<Label>("L_BossCountdown");
        mImgEnemyName = root.Child<Sprite>("S_BossName");
        mImgEnemyProp = root.Child<Sprite>("S_BossProperty");
        mImgEnemyMark = root.Child<Sprite>("S_Enemy");
        mImgBossMark = root.Child<Sprite>("S_Boss");
        Widget[] unseen = [mLblCountDown, mImgEnemyName, mImgEnemyProp, mImgEnemyMark, mImgBossMark];
        foreach (var widget in unseen)
        {
            SetSeen(widget, false);
        }

        var bar = root.Child("Enemy_HP");
        mLblHP = new(bar.Child("NowHp"));
        mImgHP = bar.Child<Sprite>("S_HP");
        mImgHPBack = bar.Child<Sprite>("S1");
        mEnemyEffects = THpEffects.Bind(bar, "Fire_Blood_01", "Blood_Sparks_", "Fire_Dead_01");
        mBossEffects = THpEffects.Bind(bar, "Boss_Fire_Blood", "Boss_Sparks_", "Boss_Fire_Dead");
        UpdateNowHP(isReset: true);
    }

    private void BindBossSkills(SceneObject root)
    {
        for (var index = 0; index < mImgBossSkillAy.Length; index++)
        {
            var icon = mImgBossSkillAy[index] = root.Child<Sprite>($"B_Skill{index + 1}");
            // The name carries the skill's index to ButtonSkillIconClick, so B_Skill1 becomes "0".
            // It is changed only after the lookup by the old name.
            icon.Object.Name = $"{index}";
            SetSeen(icon, false);
            AddBtnEvent(icon.Object, nameof(ButtonSkillIconClick));
        }

        mBossSkillGrp = root.Child("G_BossSkill");
        mBossSkillName = mBossSkillGrp.Child<Label>("L_SkillName");
        mBossSkillInfo = mBossSkillGrp.Child<Label>("L_SkillInfo");
        mBossSkillIcon = mBossSkillGrp.Child<Sprite>("S1");
        mBossSkillGrp.SetActive(false);
        AddBtnEvent(mBossSkillGrp.Child("Background"), nameof(ButtonSkillBackClick));
    }

    private void ButtonSkillIconClick(SceneObject icon)
    {
        // The skill is read from the current monster at the moment of the tap, and the icon
        // supplies only the index.
        var skillID = GetEnemySkillID(BattleMag.Inst.NowMonsterID, StringUtil.ToInt(icon.Name));
        // The icons are hidden by alpha alone, so a tap on one without a skill is turned away
        // here.
        if (!BattleMag.IsCanUIClick || skillID == 0)
        {
            return;
        }

        var texts = GFunction.GetSkillStrData(skillID);
        mBossSkillName.Text = texts.skillName;
        mBossSkillInfo.Text = LevelText.AtLevel(texts.skillInfo, 0);
        mBossSkillIcon.SpriteName = GetSkillIconName(skillID);
        mBossSkillGrp.SetActive(true);

        // A tap anywhere closes it, and the next tap of a burst at the boss would before it was read.
        UIRootUtil.GuardOpening(mBossSkillGrp, true);
        PauseBattle();
    }

    /// <summary>
    /// IsLoaded is tested first because the group is null until it is bound.
    /// </summary>
    private bool IsBossSkillOpen => IsLoaded && mBossSkillGrp.IsActive;

    private void ButtonSkillBackClick()
    {
        mBossSkillGrp.SetActive(false);
        // Resumes only a battle that is still paused, since something else may have resumed it
        // already.
        if (BattleMag.Inst.IsPause)
        {
            ResumeBattle();
        }
    }

    /// <summary>The flame at the end of the health bar, the sparks of a hit and the burst of a death.</summary>
    private sealed record THpEffects(SceneObject Fire, Particles[] Sparks, Particles Death)
    {
        /// <summary>
        /// The sparks are found by prefix and index, such as "Blood_Sparks_0" to "Blood_Sparks_3",
        /// so the scene must hold all four.
        /// </summary>
        public static THpEffects Bind(SceneObject bar, string fire, string sparks, string death) => new(
            bar.Child(fire),
            [.. Enumerable.Range(0, SparkCount).Select(index => bar.Child<Particles>(sparks + index))],
            bar.Child<Particles>(death));

        public void MoveFire(float x) => TransformUtil.SetLocalPositionX(Fire, x);
    }
}
