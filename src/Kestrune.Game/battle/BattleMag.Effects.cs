/*
 * Preloads the hit, birth and death effects and keeps stopped copies of them for replay.
 * LoadEffects may run again: existing copies are kept and just the preloads are repeated. Hits
 * take turns through a HitEffect pool, while birth and death have one BasicEffect each, which
 * plays nothing if its copy is missing.
 */
namespace Kestrune.Game;

// The effects that play too often to be made anew each time.
public sealed partial class BattleMag
{
    private const int EFF_MAX_NUM = 4;
    private const string EFF_HIT = "ef11312";
    private const string EFF_MONSTER_BORN = "ef32001";
    private const string EFF_MONSTER_DEAD = "ef33001";

    /// <summary>One pool per element.</summary>
    private readonly HitEffect?[] mEffHitAy = new HitEffect?[ELEMENTS.Length];

    private BasicEffect mEffMonsterBorn;
    private BasicEffect mEffMonsterDead;

    private IEnumerator LoadEffects()
    {
        foreach (var prop in ELEMENTS)
        {
            var hitName = GetPropEffStr(EFF_HIT, prop);
            yield return PreLoad(GetPropEffStr(BattleChar.EFF_MAINCHAR_SKILL, prop));
            yield return PreLoad(hitName);
            // An element's pool stands at its enum value minus 1, the index DoAttack receives as
            // attProp. The preload must come first, since CreateEffect copies the preloaded
            // object.
            mEffHitAy[(int)prop - 1] ??= new([.. Enumerable.Range(0, EFF_MAX_NUM).Select(_ => CreateEffect(hitName))]);
        }

        yield return PreLoad(EFF_MONSTER_BORN);
        yield return PreLoad(EFF_MONSTER_DEAD);
        if (mEffMonsterBorn.effItem is null)
        {
            (mEffMonsterBorn, mEffMonsterDead) = (CreateEffect(EFF_MONSTER_BORN), CreateEffect(EFF_MONSTER_DEAD));
        }
    }

    private BasicEffect CreateEffect(string name)
    {
        var effect = EffectManager.CopyPreLoaded(name, mMonsterContainer, sortOrder: 0);
        effect?.Stop();
        return new BasicEffect(effect);
    }

    /// <summary>One effect that is replayed wherever it is wanted.</summary>
    private readonly record struct BasicEffect(Particles? effItem)
    {
        public void PlayEft(Vector3 playPos) => effItem?.ReplayAt(playPos);
    }

    /// <summary>Copies played in turn, so that quick hits overlap.</summary>
    private sealed class HitEffect(BasicEffect[] effItemAy)
    {
        private int nowIdx;

        public void PlayEff(Vector3 playPos)
        {
            effItemAy[nowIdx].PlayEft(playPos);
            // With four copies the turns go 0, 1, 2, 3, 0, so a fifth quick hit replays the first
            // copy.
            nowIdx = (nowIdx + 1) % effItemAy.Length;
        }
    }
}
