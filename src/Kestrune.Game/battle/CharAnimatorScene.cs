/*
 * Puts a fixed monster and one chosen character on the battle stage, then offers buttons that play
 * that character's timelines. Awake raises the battle's editor flag before Start begins loading,
 * so attacks and damage take their preview branches from the first hit. Later loads go through
 * Load, which empties the character's slot first.
 */
using System.Globalization;

namespace Kestrune.Game;

/// <summary>
/// The developers' scene for looking at a character's timelines against a target that takes no damage.
/// </summary>
public sealed class CharAnimatorScene : Behaviour
{
    private const float ROW_HEIGHT = 64;
    private const int COLUMNS = 4;

    private string mCharID = "10001";

    public static CharAnimatorScene? mInst { get; private set; }

    public static IEnumerator CharAnimatorSceneStart(ushort charID)
    {
        yield return BattleMag.Inst.LoadChar(BattleMag.PREVIEW_MONSTER_ID, EBattleCharType.Monster, 0, isShow: true);
        yield return BattleMag.Inst.LoadChar(charID, EBattleCharType.MainChar, 0, isShow: true);
    }

    protected override void Awake()
    {
        mInst = this;
        BattleMag.Inst.IsEditorPlay = true;
    }

    protected override void Start() =>
        CoroutineManager.StartCoroutineEx(CharAnimatorSceneStart(GConst.ROLE_ID_F), notStop: false);

    protected override void Update() => GFunction.UpdateGameSec(Time.Delta);

    protected override void OnGui()
    {
        mCharID = Gui.TextField(Cell(0), mCharID);
        if (Gui.Button(Cell(1), "Load"))
        {
            // Text that is no ushort gives 0: "abc" fails, and so does "70000", which is above
            // 65535.
            Load(ushort.TryParse(mCharID, CultureInfo.InvariantCulture, out var charID) ? charID : default);
        }

        for (var kind = ECharSkillAnimatorKind.Atk_1; kind <= ECharSkillAnimatorKind.Fatal; kind++)
        {
            // Adding COLUMNS skips the first row, so a kind of value 5 takes cell 9: column 1, row
            // 2.
            if (Gui.Button(Cell(COLUMNS + (int)kind), kind.ToString()))
            {
                BattleMag.Inst.Player?.PlayCharSkillAni(kind);
            }
        }
    }

    private static void Load(ushort charID)
    {
        // No character has the id 0, so this frees the slot even when the one shown is loaded again.
        BattleMag.Inst.CheckLoadChar(0, EBattleCharType.MainChar, 0);
        CoroutineManager.StartCoroutineEx(
            BattleMag.Inst.LoadChar(charID, EBattleCharType.MainChar, 0, isShow: true), notStop: false);
    }

    private static Rect Cell(int index)
    {
        const float Width = (float)Screen.Width / COLUMNS;
        // The integer division picks the row: index 5 gives column 1 and row 1, so y is 64.
        return new Rect(index % COLUMNS * Width, index / COLUMNS * ROW_HEIGHT, Width, ROW_HEIGHT);
    }
}
