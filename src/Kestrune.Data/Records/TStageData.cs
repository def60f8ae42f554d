/*
 * Carries one stage row, which LoadStageData stores by stageID and scans for its highest chapter
 * id.
 */
namespace Kestrune.Data;

/// <summary>A stage with its chapters and its boss. Stage ids step by 100.</summary>
public struct TStageData()
{
    public ushort stageID;
    /// <summary>
    /// These initial values hold only for a record made by its constructor; default leaves 0.
    /// </summary>
    public byte battleBG = 1;
    public ushort battleBGM = 101;
    public ushort startAvgID;
    public ushort bossAvgID;
    public ushort doneAvgID;
    public ushort joinNpcID;
    public byte chapterMonsterNum;
    public uint monsterHPPra;
    public ushort monsterHpPow;
    public ushort soulDropPow;
    public ushort summonExpNum;
    public ushort bossID;
    public uint bossHPPra;
    public uint bossSoulDropNum;
    public ushort dropGroup;
    public ushort dropGroupBonus;
    public TChapterData[] chapterDataAy = [];
    /// <summary>
    /// GetTotalChapterNum adds this up over earlier stages, not the length of chapterDataAy.
    /// </summary>
    public int chapterNum;
    public short icon_X;
    public short icon_Y;
}
