/*
 * Checks the helpers that turn numbers, times, tags and ids into what the player or the server
 * sees. The constructor gives the thread a culture with a decimal comma, so a helper that formats
 * or parses by the current culture fails its test. Tests that depend on language, protagonist or
 * tables write GPlayerPrefs, Role, GData or Atlas before they call a helper, because the helpers
 * look there. The last test compares hand-written request bodies with those of the JSON mapper.
 */
using System.Globalization;
using System.Numerics;
using System.Reflection;
using System.Text.Json.Nodes;

namespace Kestrune.Game.Tests;

public class FormatTests : StateTest
{
    // Nothing here may follow the machine's decimal comma.
    public FormatTests() => CultureInfo.CurrentCulture =
        new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };

    /// <summary>
    /// Digits are cut and not rounded: 9999 gives 9.99K. The exception in the table is 999999999,
    /// expected as 1.00G and not 999.99M. From 1e27 the units are letter pairs, one per factor of
    /// 1000, so 1e105 lies 26 steps after "aa", at "ba". In Chinese the unit begins at 10000. A
    /// negative amount cut to nothing loses its sign.
    /// </summary>
    [Theory]
    [InlineData(0, false, "0")]
    [InlineData(0.567, false, "0.56")]
    [InlineData(0.999, true, "0.99")]
    [InlineData(1, true, "1")]
    [InlineData(999.9, false, "999")]
    [InlineData(9999, false, "9.99K")]
    [InlineData(1999, false, "1.99K")]
    [InlineData(987654321, false, "987.65M")]
    [InlineData(999999999, false, "1.00G")]
    [InlineData(1e27, false, "1.00aa")]
    [InlineData(1e105, false, "1.00ba")]
    [InlineData(9999, true, "9999")]
    [InlineData(10000, true, "1.00萬")]
    [InlineData(98765, true, "9.87萬")]
    [InlineData(-98765, true, "-9.87萬")]
    [InlineData(-1999, false, "-1.99K")]
    [InlineData(-0.567, false, "-0.56")]
    [InlineData(-0.001, false, "0")]
    [InlineData(double.NaN, true, "???")]
    public void AmountsAreCutToTwoDecimalsAndAUnit(double value, bool isChinese, string expected)
    {
        // The Chinese unit is looked up under this id, so the rows that use it need the entry.
        GData.mCommonStrDic[30001] = new() { textStr = "萬" };
        Assert.Equal(expected, GFunction.GetDoubleToShortStr(value, isChinese));
    }

    [Fact]
    public void TheGameClockKeepsItsPaceAfterAWeek()
    {
        // At 604800 s neighbouring float values lie 0.0625 apart, and adding 1/60 would round back
        // to the same number. The 600 frames must still come to 10 s, so the sum has to be kept
        // more finely.
        GFunction.UpdateGameSec(7 * 86400);
        var start = GData.mGameSec;
        for (var frame = 0; frame < 600; frame++)
        {
            GFunction.UpdateGameSec(1 / 60f);
        }

        Assert.Equal(10, GData.mGameSec - start, 0.1);
        // The clock is static and outlives the test, so the week is taken off again.
        GFunction.UpdateGameSec(-7 * 86400);
    }

    [Fact]
    public void ADailyCountIsClearedOnlyWhenTheServersCalendarGoesOnToALaterDate()
    {
        // 20:00 on the server's calendar, at UTC+8.
        var counted = GFunction.GetServerUTC8Time();
        var start = Watch.Now;
        bool IsClearedAfter(double hours)
        {
            // Counts from the start and not from the previous call, so the four offsets are
            // independent. From 20:00, 3.99 hours stay within the day and 4 reach midnight.
            Watch.Now = start.AddHours(hours);
            return GFunction.IsLaterServerDay(counted);
        }

        Assert.Equal([false, false, false, true], new[] { -24, -0.01, 3.99, 4 }.Select(IsClearedAfter));
    }

    [Fact]
    public void ServerTimesBecomeLocalAndImpossibleOnesDoNotThrow()
    {
        // 12:00 at +08:00 is 04:00 UTC, and the expected 00:30 shows that the tests run at a local
        // offset of -3:30.
        Assert.Equal(
            new DateTime(2030, 1, 1, 0, 30, 0, 500), GFunction.ParseRfc3339("2030-01-01T12:00:00.500000000+08:00"));
        // An eleven-digit fraction is cut to the seven that ticks can hold; rounding would carry
        // into the next second.
        Assert.Equal(
            new DateTime(2030, 1, 1, 12, 0, 0).AddTicks(9_999_999),
            GFunction.ParseRfc3339("2030-01-01T15:30:00.99999999999-00:00"));
        Assert.Equal(default, GFunction.ParseRfc3339("soon"));
        // The number reads as year, month, day and a two-digit count, here 3. The thirtieth of
        // February below clears the count too, not just the date.
        Assert.Equal((new DateTime(2019, 5, 23), 3), (GFunction.GetYearMonDayNum(2019052303, out var count), count));
        Assert.Equal((default, 0), (GFunction.GetYearMonDayNum(2019023003, out count), count));
        // Not-a-number goes to the earliest date, and values out of range go to the nearer end.
        Assert.Equal(
            [DateTime.MinValue, DateTime.MinValue, DateTime.MaxValue],
            new[] { double.NaN, -1e300, 1e300 }.Select(GFunction.UnixTimeToSystemDateTime));
        Assert.Equal(("1:02:05", "2:05"), (GFunction.GetFullTime(3725), GFunction.GetSimpleTime(125)));
    }

    [Fact]
    public void StoryTagsAndNamesResolve()
    {
        // In a .NET replacement pattern "$0" means the whole match, so this name comes out intact
        // only if it is inserted literally.
        Role.roleName = "$0";
        GPlayerPrefs.PlayLanguage = ELanguage.Japanese;
        GPlayerPrefs.CharSelect = 1;

        // The name comes joined, so that no line breaks inside it.
        Assert.Equal("$\u20600 <q/> <n=1=2/>", GFunction.GetParseText("<N,x/> <q/> <n=1=2/>"));
        // The clearing variant also removes the tags left over after the name is put in, where the
        // plain one keeps those it does not know.
        Assert.Equal("$\u20600さま", GFunction.GetAndClearParseText("<n/>さま<s=12/><cps=8/>"));
        Assert.Equal(("Boss_05_jp", "Boss_01a_jp"),
            (GFunction.GetMonsterName(22005, false), GFunction.GetMonsterName(20000, true)));
        // The two ids lie the same 18999 above their inputs.
        Assert.Equal((29001, 29004), (GFunction.GetEndingAvgID(10002), GFunction.GetEndingAvgID(10005)));
        // The thousands are dropped, so 21001 and 20001 are one spirit, while an id already in the
        // 20000s stays.
        Assert.Equal(
            [20040, 20041, 20001, 20041], new ushort[] { 20040, 20041, 21001, 22041 }.Select(GFunction.GetSummOriID));
    }

    /// <summary>
    /// The second protagonist's text sits at the plain id plus an offset and is used only if
    /// present: skill 102 has no such entry and stays "dipper". The icon works alike, with a suffix
    /// that must exist in the atlas, and a piece with another getCharID keeps the plain icon.
    /// </summary>
    [Theory]
    [InlineData(0, "bell", "hand bell", "UIe_011")]
    [InlineData(1, "cart bell", "cart's bell", "UIe_011_10002")]
    public void TomaNamesAndDrawsTheProtagonistsKitHisOwnWayWhereItHasATextAndAnIconForHim(
        byte protagonist, string skill, string piece, string icon)
    {
        GData.mSkillStrDic[101] = new() { skillName = "bell" };
        GData.mSkillStrDic[101 + GConst.SKILL_STR_CHAR_OFFSET] = new() { skillName = "cart bell" };
        GData.mSkillStrDic[102] = new() { skillName = "dipper" };
        GData.mEquipStrDic[11101] = new() { equipName = "hand bell" };
        GData.mEquipStrDic[11101 + GConst.EQUIP_STR_CHAR_OFFSET] = new() { equipName = "cart's bell" };
        Atlas.Add("UIe_011_10002", new SpriteFrame(Texture.White, Rect.Unit, Vector2.One));
        GPlayerPrefs.CharSelect = protagonist;

        // A partner's piece in the same icon, and a piece that Toma does not draw otherwise, stay shared.
        Assert.Equal(
            (skill, "dipper", piece, icon, "UIe_011", "UIe_012"),
            (GFunction.GetSkillStrData(101).skillName, GFunction.GetSkillStrData(102).skillName,
                GFunction.GetEquipStrData(11101).equipName, GFunction.GetEquipIconName(new TEquipData { icon = 11 }),
                GFunction.GetEquipIconName(new TEquipData { icon = 11, getCharID = 10003 }),
                GFunction.GetEquipIconName(new TEquipData { icon = 12 })));
    }

    [Fact]
    public void TheKobanWearsTheFaceOfTheLanguageUnderItsPlainNameAndGetsItsOwnBackOnARestart()
    {
        var faces = new[] { "", "_cn", "_jp", "_en" }.ToDictionary(
            suffix => suffix, suffix => new SpriteFrame(Texture.White, Rect.Unit, new Vector2(suffix.Length + 1)));
        foreach (var (suffix, face) in faces)
        {
            Atlas.Add("Item_005" + suffix, face);
        }

        // Simple comes first, so the plain name already holds another face when Traditional asks
        // for the original. That passes only if the original was kept before being overwritten.
        foreach (var (language, suffix) in new[]
            { (ELanguage.Simple, "_cn"), (ELanguage.Traditional, ""), (ELanguage.Japanese, "_jp"), (ELanguage.English, "_en") })
        {
            GPlayerPrefs.PlayLanguage = language;
            GFunction.FaceSpritesByLanguage();
            Assert.Same(faces[suffix], Atlas.Find("Item_005"));
        }
    }

    [Fact]
    public void ARewardCellShowsTheGroupOfItsKind()
    {
        // SetReward finds its targets by the names of the child objects, so this tree has to use
        // the names it looks for.
        var cell = new SceneObject("Cell");
        var (items, equipment) = (new SceneObject("G_Reward", cell), new SceneObject("G_Equip", cell));
        var (amount, unit) =
            (new SceneObject("L_Num", items).Add<Label>(), new SceneObject("S_Unit", items).Add<Sprite>());
        var mark = new SceneObject("IconNum", equipment).Add<Sprite>();
        GData.mEquipDic[9] = new() { rarity = 10 };
        GPlayerPrefs.PlaySI = false;

        GFunction.SetReward(cell, (byte)ECommItmKind.Equipment, 0, 9, 0);
        Assert.Equal((false, "UIe_202"), (items.IsActive, mark.SpriteName));

        // Reuses the cell, so the group hidden by the first call must come back and the other must
        // go. The amount is split: 1500 puts "1.50" in the label and the unit in a sprite.
        GFunction.SetReward(cell, (byte)ECommItmKind.GamePoint, 0, 2, 1500);
        Assert.Equal((false, "1.50", "UIword_092"), (equipment.IsActive, amount.Text, unit.SpriteName));
    }

    [Fact]
    public void BodiesAndParsersKeepToTheFixedForms()
    {
        // Characters outside ASCII become lower-case escapes, while "/" and "<" stay as they are.
        // An odd number of arguments has no valid pairs and gives an empty text.
        Assert.Equal("""{"a":"\"/<\u9f8d\n","b":null}""", StringUtil.GetBodyJsonStr("a", "\"/<龍\n", "b", null));
        Assert.Equal("""{"id":-7}""", StringUtil.GetBodyJsonStr(("id", -7)));
        Assert.Equal("", StringUtil.GetBodyJsonStr("odd"));
        // Only plain integers pass, with spaces around them allowed; 2147483648 is one more than
        // an int holds and gives 0.
        Assert.Equal(
            [-7, 0, 0, 0], new[] { " -7 ", "1,000", "1.5", "2147483648" }.Select(text => StringUtil.ToInt(text)));
        // Unlike ToInt, this accepts group commas. 1e39 exceeds the float range and gives 0
        // instead of infinity.
        Assert.Equal((5000.5f, 0f), (StringUtil.ToFloat("5,000.5"), StringUtil.ToFloat("1e39")));
    }

    /// <summary>The server reads a body by the names that the mapper gives its members.</summary>
    [Fact]
    public void EveryPairBodyIsWrittenAsTheServerReadsIt()
    {
        // Found by reflection, so a new body type is covered without being listed here. A generic
        // one needs a type argument before it can be created.
        var bodies = typeof(IPairBody).Assembly.GetTypes()
            .Where(type => type.IsValueType && type.IsAssignableTo(typeof(IPairBody)))
            .Select(type => Filled(type.IsGenericTypeDefinition ? type.MakeGenericType(typeof(ushort)) : type))
            .ToList();

        // Without this, a search that found nothing would pass, as the loop would not run.
        Assert.True(bodies.Count > 10);
        foreach (var body in bodies)
        {
            var written = JsonNode.Parse(StringUtil.GetBodyJsonStr(body))!.AsObject();
            var mapped = JsonNode.Parse(WireJson.Encode<object>(body))!.AsObject();
            Assert.True(JsonNode.DeepEquals(written, mapped), $"{written.ToJsonString()} {mapped.ToJsonString()}");
            // DeepEquals ignores the order of members, so the order is compared separately.
            Assert.Equal(mapped.Select(member => member.Key), written.Select(member => member.Key));
        }
    }

    /// <summary>A record whose texts and integers hold what is hardest to write.</summary>
    private static IPairBody Filled(Type type)
    {
        const string Hardest = "Ka\"é\\\n龍😀";
        // Stays boxed, because SetValue on an unboxed struct would fill a copy and lose the
        // values.
        var body = (IPairBody)Activator.CreateInstance(type)!;
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            // A field that is not a string must have a type with a static MaxValue; any other,
            // such as bool, makes this throw.
            var value = field.FieldType == typeof(string)
                ? Hardest
                : field.FieldType.GetField(nameof(int.MaxValue))!.GetValue(null);
            field.SetValue(body, value);
        }

        return body;
    }
}
