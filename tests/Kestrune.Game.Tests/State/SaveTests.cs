namespace Kestrune.Game.Tests;

public class SaveTests : StateTest
{
    /// <summary>
    /// The digest after the trailer, and before it in the game file what the server was last seen to hold.
    /// </summary>
    private const int Seal = 4, Agreement = 4 * 8;

    private static readonly string[] NotSaved =
    [
        "valChanged", "placeStartTime", "vipAutoBattle", "vipSkipAD", "accBindFlag", "newHandFlag", "normalAutoBattle",
        "autoAdReset", "autoAdNum", "originID", "nowProp",
    ];

    public SaveTests()
    {
        GPlayerPrefs.AccountName = "me";
        GData.mServerData.url.gs = "gs";
    }

    private static string[] Paths =>
        [GSaveManager.GetGameSavePath(0), GSaveManager.GetStageSavePath(0), GSaveManager.GetCommonSavePath()];

    [Fact]
    public void EveryFieldSurvivesARoundTrip()
    {
        FillState();
        Role.nowProp = EProperty.Fire;
        var saved = Snapshot();
        SaveAll();
        GData.InitData();
        Assert.NotEqual(saved, Snapshot());

        Assert.True(LoadAll());
        Assert.Equal(saved, Snapshot());
        Assert.Equal(EProperty.Fire, Role.nowProp);
    }

    [Fact]
    public void TheFilesHaveTheSizesOfTheFormat()
    {
        const int Frame = 1 + 4 + 4 + 4 + 4 + Seal;
        Role.roleName = "";
        SaveAll();

        long[] sizes = [Frame + 1 + 460 + Agreement, Frame + 1 + 42, Frame + 228];
        Assert.Equal(sizes, Paths.Select(path => new FileInfo(path).Length));
    }

    [Fact]
    public void ACutFileIsRefusedAndNoChangedByteBreaksTheLoader()
    {
        FillState();
        SaveAll();
        foreach (var path in Paths)
        {
            var whole = File.ReadAllBytes(path);
            // What follows the trailer is newer than the format, and a file that ends there reads as an older one.
            var olderEnd = whole.Length - Seal - (path == Paths[0] ? Agreement : 0);
            for (var at = 0; at < whole.Length; at++)
            {
                File.WriteAllBytes(path, whole[..at]);
                Assert.Equal(at == olderEnd, LoadAll());
                File.WriteAllBytes(path, [.. whole[..at], (byte)(whole[at] ^ 0x7F), .. whole[(at + 1)..]]);
                LoadAll();
                GSaveManager.GetStageData(0, out _);
                Role.GetAtk();
                Assert.InRange(GData.mBattleRewardList.Count + GData.mRoleStageData.BossPass.Count, 0, whole.Length);
            }

            File.WriteAllBytes(path, whole);
        }
    }

    /// <summary>Such a file was edited or damaged, and the server would refuse to take it in an upload.</summary>
    [Theory]
    [InlineData("soul", double.NaN)]
    [InlineData("crystal", double.PositiveInfinity)]
    [InlineData("amulets", -1)]
    [InlineData("best soul", double.NegativeInfinity)]
    [InlineData("kills", -1)]
    [InlineData("damage", -0.5)]
    public void AFileHoldingANumberThatNoPlayReachesIsRefused(string what, double value)
    {
        SaveAll();
        Assert.True(LoadAll());
        Action set = what switch
        {
            "soul" => () => Role.nowSoul = value,
            "crystal" => () => Role.nowCrystal = value,
            "amulets" => () => Role.nowAmulet = value,
            "best soul" => () => GAchieve.mMaxSoul = value,
            "kills" => () => GAchieve.mEnemyKillCount[7] = (int)value,
            _ => () => GAchieve.mMaxDamage = value,
        };
        set();
        SaveAll();

        Assert.False(LoadAll());
    }

    [Fact]
    public void AFileOfAnotherSlotServerOrAccountLeavesTheStateAlone()
    {
        SaveAll();
        Role.roleLV = 9;
        File.Copy(GSaveManager.GetGameSavePath(0), GSaveManager.GetGameSavePath(1));
        Assert.False(GSaveManager.LoadGameData(1));

        GData.mServerData.url.gs = "other";
        Assert.False(GSaveManager.LoadGameData());
        (GData.mServerData.url.gs, GPlayerPrefs.AccountName) = ("gs", "you");
        Assert.False(GSaveManager.LoadGameData());
        Assert.Equal(9u, Role.roleLV);
    }

    [Fact]
    public void AFirstVersionFileHasNoSlotAndTheGalleryReadsTheBestChapterEver()
    {
        (GData.mRoleStageData.maxChapter, GAchieve.mMaxChapter) = (103, 210);
        SaveAll();
        var file = File.ReadAllBytes(Paths[1]);
        file[5] ^= 2 ^ 1;
        File.WriteAllBytes(GSaveManager.GetStageSavePath(1), [.. file[..13], .. file[14..^Seal]]);

        Assert.Equal((210, true), (GSaveManager.GetStageData(1, out var have).maxChapter, have));
        Assert.True(GSaveManager.LoadStageData(1));
        Assert.Equal(103, GData.mRoleStageData.maxChapter);
    }

    [Fact]
    public void AnUntrustedStateIsNotSavedAndAFailedWriteIsLogged()
    {
        GData.mUseServerData = true;
        SaveAll();
        Assert.DoesNotContain(Paths, File.Exists);

        GData.mUseServerData = false;
        GData.mRoleStageData.nowStage = 100;
        SaveAll();
        Directory.CreateDirectory(Paths[1] + ".new");
        GData.mRoleStageData.nowStage = 200;
        SaveAll();
        Assert.Equal(1, Errors.RemoveAll(line => line.Contains("stageSave0.dat")));
        Assert.True(GSaveManager.LoadStageData());
        Assert.Equal(100, GData.mRoleStageData.nowStage);

        // The next save tries again.
        Directory.Delete(Paths[1] + ".new");
        GData.mRoleStageData.nowStage = 200;
        SaveAll();
        Assert.True(GSaveManager.LoadStageData());
        Assert.Equal(200, GData.mRoleStageData.nowStage);
    }

    [Fact]
    public void PreferencesThatLostTheAccountTakeItFromTheSavesOfThisServerOrElseFromTheServer()
    {
        Runtime.Start(Runtime.Host with { LastSignedIn = () => "known" });
        SaveAll();

        // Whole preferences that name none are a fresh start, as after the saves and preferences were cleared.
        GPlayerPrefs.AccountName = "";
        Assert.False(GPlayerPrefs.AdoptLostAccount());

        Runtime.Start(Runtime.Host with { Preferences = new() { Condition = FileCondition.PartlyRead } });
        GPlayerPrefs.AccountName = "";
        Assert.True(GPlayerPrefs.AdoptLostAccount());
        Assert.Equal(("me", GAccount.PasswordOf("me")), (GPlayerPrefs.AccountName, GPlayerPrefs.Password));
        Assert.True(LoadAll());
        Assert.False(GPlayerPrefs.AdoptLostAccount());

        GPlayerPrefs.AccountName = "";
        GData.mServerData.url.gs = "another";
        Assert.True(GPlayerPrefs.AdoptLostAccount());
        Assert.Equal(("known", GAccount.PasswordOf("known")), (GPlayerPrefs.AccountName, GPlayerPrefs.Password));

        GPlayerPrefs.AccountName = "";
        Runtime.Start(Runtime.Host with { LastSignedIn = () => "" });
        Assert.False(GPlayerPrefs.AdoptLostAccount());
    }

    private static void SaveAll()
    {
        GSaveManager.SaveGameData();
        GSaveManager.SaveStageData();
    }

    private static bool LoadAll() =>
        GSaveManager.LoadGameData() & GSaveManager.LoadStageData() & GSaveManager.LoadCommonData();

    /// <summary>Every public field of the player's state, so that a new one is saved or listed as not saved.</summary>
    private static IEnumerable<(object? Owner, System.Reflection.FieldInfo Field)> Fields()
    {
        object?[] owners = [null, Role, GData.mRoleStageData, .. GData.mRoleSupportDataAy, .. GData.mRoleSummonDataAy];
        return owners.SelectMany(owner => (owner?.GetType() ?? typeof(GAchieve)).GetFields()
            .Where(field => !field.IsLiteral && !NotSaved.Contains(field.Name)).Select(field => (owner, field)));
    }

    private static string Snapshot() => WireJson.Encode(GData.mBattleRewardList)
        + string.Join(
            '\n', Fields().Select(each => $"{each.Field.Name} {WireJson.Encode(each.Field.GetValue(each.Owner))}"));

    private static void FillState()
    {
        var next = 0;
        object Sample(Type type) =>
            type == typeof(DateTime)
                ? new DateTime(2030, 1, 1).AddSeconds(++next)
                : Convert.ChangeType(++next % 200 + 1, type);

        GData.mBattleRewardList.Add(
            new() { stage_id = 101, prize = new() { rarity = 2, pra1 = 3, pra2 = 4 }, timestamp = 5 });
        foreach (var (owner, field) in Fields())
        {
            var parts = field.FieldType.GenericTypeArguments;
            switch (field.GetValue(owner))
            {
                case Array array:
                    for (var i = 0; i < array.Length; i++)
                    {
                        array.SetValue(Sample(field.FieldType.GetElementType()!), i);
                    }

                    break;
                case System.Collections.IDictionary map:
                    map.Add(Sample(parts[0]), Sample(parts[1]));
                    break;
                case System.Collections.IList list:
                    list.Add(Sample(parts[0]));
                    break;
                default:
                    field.SetValue(owner, Sample(field.FieldType));
                    break;
            }
        }
    }
}
