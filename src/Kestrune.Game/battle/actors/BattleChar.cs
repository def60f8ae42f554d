/*
 * Builds one actor from its scene object, sets it up by type and drives it frame by frame. The
 * constructor creates the timelines and then calls Init, which finds the child points, applies the
 * type's data, shows or hides the actor and leaves it in its resting state. Update advances the
 * skill and then, while the skeleton is visible, both timelines. Release takes down the extras,
 * effects and tweens before the scene object itself.
 */
namespace Kestrune.Game;

/// <summary>
/// One figure on the battlefield, driven by <see cref="BattleMag"/>. What belongs to another type of actor does
/// nothing.
/// </summary>
public sealed partial class BattleChar
{
    public const int EXTRA_WOOD = 0;
    public const int EXTRA_FATAL = 1;
    public const string EFF_SUMM_FIRE = "M_Fire_01";

    private const string POINT_HP = "hppoint";
    private const string POINT_HIT = "hitpoint";
    private const float SCALE_SUMMON = 0.33f;
    private const float SCALE_BOSS = 1.45f;

    /// <summary>
    /// Where hits land, in the world. It is taken at each entrance, so that it does not flinch along.
    /// </summary>
    public Vector3 mHitPos;

    public TCharSkillAnimatorData mSkillAnimatorData;

    private readonly SceneObject mGObj;
    private readonly SceneObject mParentTrans;
    private readonly SceneObject mHpTrans;
    private readonly EBattleCharType mCharType;
    private readonly ushort mCharID;
    private readonly int mObjIdx;
    /// <summary>
    /// The scale of the container, not of the actor, as it was at construction.
    /// </summary>
    private readonly Vector3 mLocalScale;

    private Skeleton? mSkeleton;
    private SceneObject? mHitTrans;
    private SceneObject? mSummFireTrans;
    private BattleChar? mWoodExtraSummon;
    private BattleChar? mFatalExtraSummon;
    /// <summary>
    /// InitByType fills this for partners, spirits and enemies. The player's NowProp bypasses it
    /// and reads the role data live.
    /// </summary>
    private EProperty mNowProp = EProperty.None;

    /// <summary>A partner's or a spirit's index in the player's state.</summary>
    private int mRoleDataIdx = -1;

    public BattleChar(
        SceneObject gameObj, int objIdx, ushort charID, EBattleCharType charType, SceneObject rootTrans, bool isShow)
    {
        (mGObj, mObjIdx, mCharID, mCharType) = (gameObj, objIdx, charID, charType);
        (mParentTrans, mLocalScale) = (rootTrans, rootTrans.LocalScale);
        // Without a health point of its own, the actor's root serves, so this is never null.
        mHpTrans = gameObj.Find(POINT_HP) ?? gameObj;
        mSkillAnimatorData = new TCharSkillAnimatorData(charID, 0);
        (mNowPlayAnimator, mSubPlayAnimator) = (new(DoEvent), new(DoEvent));
        // Must come last: Init ends in StopMainAnimator, which already resets the main timeline.
        Init(isShow);
    }

    public ushort CharID => mCharID;

    public EBattleCharType CharType => mCharType;

    public SceneObject Container => mParentTrans;

    public Vector3 LocalPos { get => mGObj.LocalPosition; set => mGObj.LocalPosition = value; }

    public EProperty NowProp => IsPlayer ? GData.mRoleData.NowProp : mNowProp;

    /// <summary>
    /// Partners count on from Leader and spirits from Summon1, so a partner with index 2 gets
    /// Leader + 2, while index 0 would share the leader's stand.
    /// </summary>
    public ESkillStand SkillStand => mCharType switch
    {
        EBattleCharType.MainChar => ESkillStand.Leader,
        EBattleCharType.Support => ESkillStand.Leader + mObjIdx,
        EBattleCharType.Summon => ESkillStand.Summon1 + mObjIdx,
        EBattleCharType.Extra => ESkillStand.Extra,
        _ => ESkillStand.Enemy,
    };

    private static BattleMag Battle => BattleMag.Inst;

    private bool IsPlayer => mCharType == EBattleCharType.MainChar;

    private bool IsSupport => mCharType == EBattleCharType.Support;

    private bool IsSummon => mCharType == EBattleCharType.Summon;

    // Looked up each time: a rebirth replaces the records.
    private TRoleSupportData? SupportData => IsSupport ? GData.GetPartner(mRoleDataIdx) : null;

    private TRoleSummonData? SummonData => IsSummon ? GData.GetSpirit(mRoleDataIdx) : null;

    public void Update()
    {
        // The skill advances even while the actor is invisible; only the timelines wait for a
        // visible skeleton.
        UpdateSkill(Time.Delta);
        if (mSkeleton is not { Alpha: > 0 })
        {
            return;
        }

        UpdateMainAnimator();
        UpdateSubAnimator();
    }

    /// <summary>
    /// The actor takes over summChar: it releases the previous holder of the slot here and the
    /// current one in Release. An index other than EXTRA_FATAL means the wood slot.
    /// </summary>
    public void SetExtraSumm(BattleChar summChar, int setIdx)
    {
        ref var slot = ref setIdx == EXTRA_FATAL ? ref mFatalExtraSummon : ref mWoodExtraSummon;
        slot?.Release();
        slot = summChar;
    }

    public void Release()
    {
        mWoodExtraSummon?.Release();
        mFatalExtraSummon?.Release();
        (mWoodExtraSummon, mFatalExtraSummon) = (null, null);

        // These may hang from a container, which outlives the actor.
        StopEffect(ref mLoopEffParticle);
        StopEffect(ref mSkillEffParticle);
        KillTweens();
        // The fire belongs to the container and survives the Destroy below, so it is moved out of
        // sight instead.
        mSummFireTrans?.LocalPosition = POS_SUMMFIRE_HIDE;
        (mSkeleton, mHitTrans, mSummFireTrans) = (null, null, null);
        mGObj.Destroy();
    }

    private void Init(bool isShow)
    {
        mSkeleton = mGObj.GetInChildren<Skeleton>();
        mHitTrans = mGObj.Find(POINT_HIT);
        // The parent comes first because the sorting order is taken from the container, and the
        // hit point's world position depends on it.
        mGObj.SetParent(mParentTrans);
        mGObj.GetOrAdd<SortingGroup>().Order = BattleStage.GetActorOrder(mParentTrans);
        InitByType();
        if (isShow)
        {
            Show(isInstant: true);
        }
        else
        {
            Hide(isInstant: true);
        }

        // Taken only after InitByType, since resizing the actor shifts the hit point.
        TakeHitPos();
        // No next attack is chosen here, only the state to rest in.
        StopMainAnimator(setNextAtk: false);
    }

    private void InitByType()
    {
        if (IsPlayer || IsSupport)
        {
            // Needs at least one attack in the character data; the first is the opening one.
            mAtkID = GData.GetCharData(mCharID).atkID[0];
        }

        if (IsSupport)
        {
            // Must be set before SupportData is read, which looks the partner up by this index and
            // would otherwise use -1.
            mRoleDataIdx = mCharID - GConst.SUPPORT_ID_OFFSET;
            mNowProp = (EProperty?)SupportData?.Property ?? EProperty.None;
            // The spread makes a new collection, and a missing partner record gives an empty one.
            mSupportPassiveSkillAy = [.. SupportData?.Ability ?? []];
            mSupportKizunaSkillAy = [.. SupportData?.KizunaSkill ?? []];
        }
        else if (IsSummon)
        {
            // The ID is mapped by GetSummOriID before the offset is taken off; SummonData below
            // relies on the result.
            mRoleDataIdx = GFunction.GetSummOriID(mCharID) - GConst.SUMMON_ID_OFFSET;
            mNowProp = SummonData?.MonsterData.Property ?? EProperty.None;
            mSummPassiveSkillAy = [.. SummonData?.MonsterData.skillIDAy ?? []];
            mSummFireTrans = mParentTrans.Find(EFF_SUMM_FIRE);
            mSummFireTrans?.SetActive(true);
            SetDirection(flipX: false);
            Resize(SCALE_SUMMON);
        }
        else if (mCharType.IsEnemy)
        {
            mNowProp = GData.GetMonsterData(mCharID).Property;
            if (mCharType == EBattleCharType.Boss)
            {
                Resize(SCALE_BOSS);
            }
        }
    }

    /// <summary>
    /// Sets the scale rather than multiplying it, so a repeated call does not add up; Z is kept.
    /// </summary>
    private void Resize(float scale) => mGObj.LocalScale = mGObj.LocalScale with { X = scale, Y = scale };

    /// <summary>
    /// Falls back to the actor's own position when it has no hit point.
    /// </summary>
    private void TakeHitPos() => mHitPos = (mHitTrans ?? mGObj).Position;
}
