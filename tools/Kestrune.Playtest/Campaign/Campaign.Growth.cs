/*
 * Decides when the playtest goes shopping and spends the currencies through the game's own
 * buttons. Each possible purchase is a Wish with a worth and a function that prices its next step,
 * and Wish.Afford turns the wishes and a budget into counts to buy. Shop runs the whole visit, and
 * RaiseFighters walks the partner screen from owner to owner to press what was chosen.
 */
namespace Kestrune.Playtest;

// Spending soul and crystal on the characters. Owners are numbered as the partner screen does: 0 is the protagonist.
public sealed partial class Campaign
{
    /// <summary>
    /// Lies outside the skill rows, which start at 0, so BuyWithSoul can tell levels from skills.
    /// </summary>
    private const int LevelRow = -1;
    private const int LevelsWorthAVisit = 15;
    private const int HasteFactor = 10;

    private static readonly TimeSpan ShortestStint = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan LongestStint = TimeSpan.FromMinutes(4);

    private TimeSpan _lastShopping;

    /// <summary>
    /// Party indexes move up by one to leave 0 for the protagonist, and Partner takes the one off
    /// again.
    /// </summary>
    private static IEnumerable<int> Fighters => Party.Select(index => index + 1).Prepend(0);

    /// <summary>
    /// With 15 levels within reach a visit is due after 60 seconds, otherwise after 4 minutes. In
    /// haste these shrink to 6 and 24 seconds.
    /// </summary>
    private bool IsShoppingDue =>
        Now - _lastShopping > (Role.GetLvPlus(Role.NowSoul) >= LevelsWorthAVisit ? ShortestStint : LongestStint)
            / (IsHasty ? HasteFactor : 1);

    private static int Element => (int)Role.NowProp;

    /// <summary>What the present mission asks for is worth more.</summary>
    private static double Urge(EMissionCondKind kind) => MissionKind == kind ? 4 : 1;

    private static TRoleSupportData Partner(int owner) => GData.mRoleSupportDataAy[owner - 1];

    private static IEnumerable<Wish> SoulWishes(int owner) => owner == 0
        ?
        [
            Levels(owner, Role, Role.RoleLv, Urge(EMissionCondKind.RoleLv)),
            SkillLevels(owner, 0, Role.FatalSkill, Role.fatalLV, Urge(EMissionCondKind.RoleFatalLv)),
            SkillLevels(owner, 1, Role.PropSkill(Element), Role.PropSkillLV(Element),
                Urge(EMissionCondKind.RoleSkillLv)),
        ]
        :
        [
            Levels(owner, Partner(owner), Partner(owner).charLV, Urge(EMissionCondKind.PartnerLv) / 2),
            SkillLevels(owner, 0, Partner(owner).Skill, Partner(owner).skillLV, worth: 0.5),
        ];

    /// <summary>
    /// The price depends on the steps already wished for: at level 20 with 2 bought, it is that of
    /// going from 22 to 23.
    /// </summary>
    private static Wish Levels(int owner, TFighterData fighter, uint level, double worth) => new(owner, LevelRow, worth,
        bought => GFunction.GetSoulPrice(fighter.CharData.GetLvUpExpNeed(level + (uint)bought, level + (uint)bought + 1)));

    /// <summary>
    /// At the highest level the price turns to Wish.Never, which also keeps GetSkillLvUpNeed from
    /// being asked beyond it.
    /// </summary>
    private static Wish SkillLevels(int owner, int row, TCharSkill skill, ushort level, double worth) =>
        new(owner, row, worth, bought => level + bought < GConst.SKILL_MAX_LV
            ? GFunction.GetSoulPrice(GData.GetSkillData(skill.skillID).GetSkillLvUpNeed((ushort)(level + bought)))
            : Wish.Never);

    /// <summary>The weapons come first, and of the partners' pieces nothing else.</summary>
    private static IEnumerable<Wish> CrystalWishes(int owner) => owner == 0
        ? Role.GetEquipIDAy(Element).Zip(Role.GetEquipEnLVAy(Element))
            .Select((piece, row) => PieceLevels(owner, row, piece.First, piece.Second, worth: row == 0 ? 3 : 0.7))
        : [PieceLevels(owner, 0, Partner(owner).equipIDAy[0], Partner(owner).equipEnLVAy[0], worth: 1)];

    /// <summary>
    /// The sum is an int and may pass EQUIP_MAX_LV. At the maximum PriceOf gives the price of the
    /// rank, and one above it that of the next piece at level 1.
    /// </summary>
    private static Wish PieceLevels(int owner, int row, uint id, byte level, double worth) =>
        new(owner, row, worth, bought => PriceOf(GData.GetEquipData(id), level + bought));

    /// <summary>The next step from a level, where those above the highest stand for the ranks that follow.</summary>
    private static double PriceOf(TEquipData piece, int level) => level switch
    {
        < GConst.EQUIP_MAX_LV => piece.GetEquipLvUpNeed((byte)level),
        _ when piece.nextID == 0 => Wish.Never,
        GConst.EQUIP_MAX_LV => piece.GetEquipRankUpNeed(),
        _ => PriceOf(GData.GetEquipData(piece.nextID), level - GConst.EQUIP_MAX_LV),
    };

    /// <summary>Collects all that is due, and spends it.</summary>
    private void Shop()
    {
        CollectPrizes();
        OpenMenu();
        ClaimAchievements();
        // Comes before RaiseFighters, whose wishes for the protagonist read the skill and the
        // pieces of the present element.
        ChooseElement();
        RaiseFighters();
        TendSpirits();
        LearnNodes();
        VisitStore();
        Press("UI_Menu/B_Main");
        // Set at the end, so the time spent in the menus does not count towards the next visit.
        _lastShopping = Now;
    }

    private void OpenMenu()
    {
        // Attend is called anew at each check, and the wait ends only when it returns false and
        // the buttons can be clicked.
        player.WaitUntil(() => !Attend() && BattleMag.IsCanUIClick, "the buttons to answer", seconds: 600);
        Press("UI_Main/B_Main");
        player.Wait(0.6f);
    }

    /// <summary>Changes to a weapon that is clearly better, since its element's skill must be paid for anew.</summary>
    private void ChooseElement()
    {
        // The weapon in use counts 1.2 times its attack: at 100, another needs about 120 to
        // replace it. The index starts at 0 but Element at 1, hence the added ones.
        int best = Enumerable.Range(0, GConst.ROLE_WP_NUM).MaxBy(index =>
            GData.GetEquipData(Role.wpIDAy[index]).GetAtk(Role.wpEnLVAy[index])
            * (index + 1 == Element ? 1.2 : 1));
        if (best + 1 != Element)
        {
            Press("UI_Partner/B_Change");
            Press($"UI_Partner/G_MainProperty/{best + 1}");
        }
    }

    private void RaiseFighters()
    {
        // Both budgets are shared out across all the fighters before anything is pressed. A lookup
        // gives an empty sequence for an owner without wishes, which Buy passes over.
        var forSoul = Wish.Afford(Role.NowSoul, Fighters.SelectMany(SoulWishes)).ToLookup(wish => wish.Owner);
        var forCrystal = Wish.Afford(Role.NowCrystal, Fighters.SelectMany(CrystalWishes)).ToLookup(wish => wish.Owner);
        foreach (int owner in Fighters.Order().Where(owner => forSoul.Contains(owner) || forCrystal.Contains(owner)))
        {
            // Steps only to the right and ends only when the screen shows the wanted fighter, so
            // the owners are visited in ascending order.
            while (UI_Partner.Inst.mNowCharID != (owner == 0 ? Role.RoleNpcID : Partner(owner).CharID))
            {
                Press("UI_Partner/B_Right");
            }

            Buy("UI_Partner/B_Skill", forSoul[owner], BuyWithSoul);
            Buy("UI_Partner/B_Equip", forCrystal[owner], BuyWithCrystal);
        }
    }

    private void Buy(string tab, IEnumerable<Wish> wishes, Action<Wish> buy)
    {
        // Without wishes the tab is not even opened.
        if (wishes.Any())
        {
            Press(tab);
            wishes.ToList().ForEach(buy);
        }
    }

    private void BuyWithSoul(Wish wish)
    {
        if (wish.Row != LevelRow)
        {
            Repeat(wish.Count, $"UI_Partner/SkillPanel/{wish.Row}/B1");
            return;
        }

        // Levels are bought in tens first to save presses: 23 takes two at step ten and three at
        // step one.
        var (tens, ones) = Math.DivRem(wish.Count, 10);
        if (tens > 0)
        {
            ChooseLevelStep(10);
            Repeat(tens, "UI_Partner/B_LvUp");
            // The step must go back to one, because the single levels below and the next fighter's
            // purchases count on it without setting it.
            ChooseLevelStep(1);
        }

        Repeat(ones, "UI_Partner/B_LvUp");
    }

    private void ChooseLevelStep(int step)
    {
        Press("UI_Partner/B_LvRange");
        Press($"UI_Partner/G_LvRange/{step}");
    }

    private void BuyWithCrystal(Wish wish)
    {
        string row = $"UI_Partner/EquipPanel/{wish.Row}";
        for (int i = 0; i < wish.Count; i++)
        {
            // Settles before looking, and picks the button afresh for each purchase, since the row
            // may show another one after the last.
            Settle();
            ScrollAndPress(player.Sees($"{row}/B2") ? $"{row}/B2" : $"{row}/B1");
        }
    }

    private void Repeat(int times, string button)
    {
        for (int i = 0; i < times; i++)
        {
            Press(button);
        }
    }

    private void ScrollAndPress(string path)
    {
        Settle();
        player.ScrollTo(path);
        Press(path);
    }
}
