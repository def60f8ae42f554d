/*
 * Feeds a partner's level, weapon and character record to the attack and level-price code of the
 * base class. That attack is cached, so whoever writes charLV or the first piece of equipment must
 * also set valChanged.
 */
namespace Kestrune.Game;

/// <summary>One partner. At level 0 the partner has not joined.</summary>
public sealed class TRoleSupportData(int index) : TFighterData
{
    /// <summary>The first piece is the weapon, which gives the partner its element.</summary>
    public readonly uint[] equipIDAy = new uint[GConst.EQUIP_NUM];
    public readonly byte[] equipEnLVAy = new byte[GConst.EQUIP_NUM];

    public uint charLV;
    public uint kizunaExp;
    public ushort skillLV = 1;

    private TCharSkill[]? tempAbility;
    private TCharSkill[]? tempKizunaSkill;

    public ushort CharID { get; } = (ushort)(GConst.SUPPORT_ID_OFFSET + index);

    public override TCharData CharData => GData.GetCharData(CharID);

    public byte KizunaLV
    {
        get
        {
            // Counts thresholds from the front and stops at the first one not reached, so
            // KIZUNA_LV must ascend; the level tops out at the table's length.
            byte level = 0;
            while (level < GConst.KIZUNA_LV.Length && kizunaExp >= GConst.KIZUNA_LV[level])
            {
                level++;
            }

            return level;
        }
    }

    public int Property => GData.GetEquipData(equipIDAy[0]).property;

    public TCharSkill Skill => CharData.skillIDAy[0];

    public TCharSkill[] Ability => tempAbility ??= CharData.skillIDAy[1..(1 + GConst.ABILITY_NUM)];

    public TCharSkill[] KizunaSkill => tempKizunaSkill ??= CharData.skillIDAy[^GConst.KIZUNASK_NUM..];

    protected override uint Level => charLV;

    protected override (uint ID, byte Level) Weapon => (equipIDAy[0], equipEnLVAy[0]);

    public void DoReborn()
    {
        // A partner who has not joined stays at 0. Equipment and kizunaExp are kept.
        if (charLV != 0)
        {
            (charLV, skillLV, valChanged) = (1, 1, AllChanged);
        }
    }
}
