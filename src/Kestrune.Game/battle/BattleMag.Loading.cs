/*
 * Brings the team and its enemies onto the stage. DoReloadTeam runs LoadTeam, which asks
 * CheckLoadChar about each slot and has LoadChar preload the model, build a BattleChar and seat
 * it. Actors other than enemies then get their skill timelines and the effects these need. Team
 * members and summons are held by slot in mPlayerTeamAy and mSummonAy, enemies by id in
 * mMonsterDic. ReloadTeam at last shows the newcomers and sets them fighting.
 */
namespace Kestrune.Game;

// Loading actors. A slot is loaded again only when another character takes it.
public sealed partial class BattleMag
{
    private const int DEFAULT_ANI_KIND_NUM = 3;

    private static readonly EProperty[] ELEMENTS =
        [EProperty.Gold, EProperty.Water, EProperty.Wood, EProperty.Fire, EProperty.Earth];

    public void DoReloadTeam() => Run(ReloadTeam());

    /// <summary>Whether the actor must be loaded. If another character holds its slot, that one is released.</summary>
    public bool CheckLoadChar(ushort charID, EBattleCharType aType, int setIdx)
    {
        if (aType.IsEnemy)
        {
            return !mMonsterDic.ContainsKey(charID);
        }

        var slots = aType == EBattleCharType.Summon ? mSummonAy : mPlayerTeamAy;
        if (slots.ElementAtOrDefault(setIdx) is not { } actor)
        {
            return true;
        }

        if (actor.CharID == charID)
        {
            return false;
        }

        // The question has a side effect: the old actor is gone before the new one is loaded, so a
        // caller that gets true must load one or accept an empty slot.
        Vacate(ref slots[setIdx]);
        return true;
    }

    public IEnumerator LoadChar(ushort charID, EBattleCharType aType, int setIdx, bool isShow)
    {
        var modelName = GFunction.GetBattleCharName(charID);
        yield return PreLoad(modelName);
        // Without a model or a container the routine ends quietly and the slot stays as it is. For
        // an extra actor that includes the case where Player is null.
        if (RMSPreLoadMgr.GetResObj(modelName) is not SceneObject template
            || GetContainer(aType, setIdx) is not { } container)
        {
            yield break;
        }

        var actor = new BattleChar(template.Copy(), setIdx, charID, aType, container, isShow);
        // Seated before the skill data is loaded, which can take many frames, so that
        // CheckLoadChar already finds the actor and does not ask for it again.
        Seat(actor, setIdx);
        if (!aType.IsEnemy)
        {
            yield return Inline(LoadSkillAnimator(actor));
        }
    }

    /// <summary>The routine runner spends two frames on each nested routine, and a team is made of hundreds.</summary>
    private static IEnumerator Inline(IEnumerator routine)
    {
        // The stack holds the routines that wait for their children. LoadTeam yields LoadIfNeeded,
        // which yields LoadChar: each is pushed and stepped at once, then popped when it ends, and
        // its parent goes on. The runner sees just the values that are not routines themselves.
        var stack = new Stack<IEnumerator>([routine]);
        while (stack.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                stack.Pop();
            }
            else if (steps.Current is IEnumerator nested)
            {
                stack.Push(nested);
            }
            else
            {
                yield return steps.Current;
            }
        }
    }

    private static void Vacate(ref BattleChar? slot)
    {
        slot?.Release();
        slot = null;
    }

    private static IEnumerator PreLoad(string resName)
    {
        yield return RMSPreLoadMgr.PreLoadObj(resName);
        // A missing resource is reported but does not stop the load, so code after a PreLoad must
        // still cope with its absence.
        if (!RMSPreLoadMgr.ChkResObj(resName))
        {
            MissingAsset.Report(resName);
        }
    }

    private static IEnumerator LoadSkillAnimator(BattleChar actor)
    {
        var isSummon = actor.CharType == EBattleCharType.Summon;
        // A summon's timelines are found by the animateID of its monster data, those of others by
        // their own id.
        var fileName = GFunction.GetCharSkillAnimatorFileName(
            isSummon ? GData.GetMonsterData(actor.CharID).animateID : actor.CharID);
        var data = new TCharSkillAnimatorData(actor.CharID, DEFAULT_ANI_KIND_NUM);

        // The extra actors are moved by the protagonist's timelines and need none of their own.
        if (actor.CharType != EBattleCharType.Extra)
        {
            yield return PreLoad(fileName);
        }

        var packet = new PacketData();
        packet.LoadTextAstData(RMSPreLoadMgr.GetResObj(fileName) as byte[]);
        GData.LoadCharSkillAnimatorData(packet, ref data);
        // Assigned after the parse, because LoadCharSkillAnimatorData takes the data by ref and
        // may replace it.
        actor.mSkillAnimatorData = data;

        var events = data.skillAniAy.SelectMany(set => set.skillAnimatorAy).SelectMany(animator => animator.eventAy);
        // Covers the events of all skill sets. A looping or skill effect that varies by element
        // adds five loads, one for each entry of ELEMENTS.
        foreach (var effectName in events.SelectMany(GetPreLoadEffects))
        {
            yield return PreLoad(effectName);
        }
    }

    /// <summary>The effects that an event cannot wait for, because its actor keeps hold of them.</summary>
    private static IEnumerable<string> GetPreLoadEffects(TSkillAnimatorEvent evt) => evt.Kind switch
    {
        ESkillAnimatorEvtKind.MovingEff or ESkillAnimatorEvtKind.MovingEffEX => evt.evtPraStringAy,
        ESkillAnimatorEvtKind.ParticleEff or ESkillAnimatorEvtKind.ParticleEffEX when evt.IsLoop || evt.IsSkillEff =>
            evt.IsWithProp
                ? ELEMENTS.Select(prop => GetPropEffStr(evt.evtPraStringAy[0], prop))
                : [evt.evtPraStringAy[0]],
        _ => [],
    };

    private SceneObject? GetContainer(EBattleCharType aType, int setIdx) => aType switch
    {
        EBattleCharType.MainChar or EBattleCharType.Support => mPlayerContainerAy.ElementAtOrDefault(setIdx),
        EBattleCharType.Summon => mSummonContainerAy.ElementAtOrDefault(setIdx),
        EBattleCharType.Extra => Player is null ? null : mExtraContainer.ElementAtOrDefault(setIdx),
        _ => mMonsterContainer,
    };

    // Two loads can overlap, so whoever got there first is released rather than left standing on the stage.
    private void Seat(BattleChar actor, int setIdx)
    {
        if (actor.CharType == EBattleCharType.Extra)
        {
            Player?.SetExtraSumm(actor, setIdx);
        }
        else if (actor.CharType.IsEnemy)
        {
            // Enemies go the other way round from slots: the one already in the dictionary stays,
            // and the newcomer is released.
            if (!mMonsterDic.TryAdd(actor.CharID, actor))
            {
                actor.Release();
            }
        }
        else
        {
            var slots = actor.CharType == EBattleCharType.Summon ? mSummonAy : mPlayerTeamAy;
            Vacate(ref slots[setIdx]);
            slots[setIdx] = actor;
        }
    }

    /// <summary>The id 0 is nobody: it only empties the slot.</summary>
    private IEnumerator LoadIfNeeded(ushort charID, EBattleCharType aType, int setIdx)
    {
        // CheckLoadChar must stand first: it is what empties the slot, and with the id test in
        // front an actor taken off the team would stay on stage.
        if (CheckLoadChar(charID, aType, setIdx) && charID != 0)
        {
            yield return LoadChar(charID, aType, setIdx, isShow: false);
        }
    }

    private IEnumerator LoadTeam()
    {
        var role = GData.mRoleData;
        // The extra actors and the shared effects are loaded along with a new protagonist. The
        // extras must follow it, since GetContainer has no place for them while Player is null.
        if (CheckLoadChar(role.RoleNpcID, EBattleCharType.MainChar, 0))
        {
            yield return LoadChar(role.RoleNpcID, EBattleCharType.MainChar, 0, isShow: false);
            yield return LoadChar(
                GConst.WOOD_EXTRA_SUMM_ID, EBattleCharType.Extra, BattleChar.EXTRA_WOOD, isShow: false);
            yield return LoadChar(
                GConst.FATAL_EXTRA_SUMM_ID, EBattleCharType.Extra, BattleChar.EXTRA_FATAL, isShow: false);
            yield return LoadEffects();
        }

        for (var i = 0; i < role.nowSupportAy.Length; i++)
        {
            var partner = GData.GetPartner(role.nowSupportAy[i]);
            // Slot 0 belongs to the protagonist, so the first supporter takes slot 1. Summons have
            // an array of their own and keep their index.
            yield return LoadIfNeeded(partner?.CharID ?? 0, EBattleCharType.Support, i + 1);
        }

        for (var i = 0; i < role.nowSummonAy.Length; i++)
        {
            var summon = GData.GetSpirit(role.nowSummonAy[i]);
            yield return LoadIfNeeded(summon?.NowID ?? 0, EBattleCharType.Summon, i);
        }
    }

    private IEnumerator ReloadTeam()
    {
        yield return Inline(LoadTeam());

        // Actors still at POS_TEAM_HIDE are the ones not yet shown; members who kept their slot
        // are not shown again.
        foreach (var newcomer in TeamActors.Where(actor => actor.IsAt(BattleChar.POS_TEAM_HIDE)))
        {
            newcomer.Show(isInstant: true);
            EffectManager.PlayEft(EFF_MONSTER_BORN, newcomer.Container, newcomer.Container.Position, Vector3.Zero, 0);
            // During a pause a newcomer appears but gets no next attack here.
            if (!IsPause)
            {
                newcomer.SetNextAttack();
            }
        }

        MainScreen?.UpdateCharBtn();
        ClearTempClickVal();
    }
}
