namespace Kestrune.Data;

/// <summary>A chapter, whose id is its stage's id plus its number.</summary>
public struct TChapterData
{
    public ushort chapterID;
    public ushort chapterPra;
    public ushort endAvgID;
    public ushort joinNpcID;
    public byte enemyGroup;
    public ushort dropGroup;
    public ushort dropGroupBonus;
}
