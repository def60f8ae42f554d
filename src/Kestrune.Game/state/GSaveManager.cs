using System.Globalization;

namespace Kestrune.Game;

/// <summary>
/// The save files: one for the account, and a game and a stage file for each protagonist. A header binds each to the
/// account, the server and the slot, and the account's name closes it.
/// </summary>
public static partial class GSaveManager
{
    public const int SAVE_VER = 3;
    public const string GAME_SAVE_COMMON_FILE_NAME = "gameSaveCommon.dat";
    public const string GAME_SAVE_FILE_NAME = "gameSave{0}.dat";
    public const string STAGE_SAVE_FILE_NAME = "stageSave{0}.dat";

    private const int VersionWithoutSlot = 1;

    /// <summary>From this version on, a file says how many partners and spirits it holds.</summary>
    private const int VersionWithCounts = 3;

    private static readonly PacketData mPackData = new();

    public static string GetCommonSavePath() => RMSGlobal.GetDLFileSavePath(GAME_SAVE_COMMON_FILE_NAME);

    public static string GetGameSavePath(byte charSelect) =>
        RMSGlobal.GetDLFileSavePath(string.Format(CultureInfo.InvariantCulture, GAME_SAVE_FILE_NAME, charSelect));

    public static string GetStageSavePath(byte charSelect) =>
        RMSGlobal.GetDLFileSavePath(string.Format(CultureInfo.InvariantCulture, STAGE_SAVE_FILE_NAME, charSelect));

    public static void SaveGameData() => SaveGameData(GPlayerPrefs.CharSelect);

    public static void SaveGameData(byte charSelect)
    {
        Save(GetGameSavePath(charSelect), charSelect, GameBody, Agreement);
        SaveCommonData();
    }

    public static void SaveStageData() => SaveStageData(GPlayerPrefs.CharSelect);

    public static void SaveStageData(byte charSelect) => Save(GetStageSavePath(charSelect), charSelect, StageBody);

    public static void SaveCommonData() => Save(GetCommonSavePath(), slot: null, CommonBody);

    public static bool LoadGameData() => LoadGameData(GPlayerPrefs.CharSelect);

    /// <summary>
    /// A file that says what the server's record was last seen to hold has it checked at the next record.
    /// </summary>
    public static bool LoadGameData(byte charSelect)
    {
        var isStamped = false;
        var isLoaded = Load(GetGameSavePath(charSelect), charSelect, GameBody, file =>
        {
            Agreement(file);
            isStamped = true;
        });
        GData.mSaveStampToCheck = isLoaded && isStamped;
        return isLoaded;
    }

    public static bool LoadStageData() => LoadStageData(GPlayerPrefs.CharSelect);

    public static bool LoadStageData(byte charSelect) => Load(GetStageSavePath(charSelect), charSelect, StageBody);

    public static bool LoadCommonData() => Load(GetCommonSavePath(), slot: null, CommonBody);

    /// <summary>
    /// What a start reads: the current slot's files over a new state. A file that was there and not taken is set aside
    /// and told at once; one that is not there, at the server's record, and only if that names a protagonist. Either
    /// way the record's progress is taken.
    /// </summary>
    public static void LoadAtStart()
    {
        GData.InitData();
        var (isLoaded, unread, foreign, isAnyMissing) = LoadCurrentSlot();
        GData.mUseServerData = !isLoaded;
        KeepUntaken(unread, foreign);
        GData.mSavesMissing = isAnyMissing && GPlayerPrefs.AccountName != "";
    }

    /// <summary>
    /// Loads the game and stage files of the protagonist just switched to; true when both were taken. A file that was
    /// there and not taken is set aside and told, as at a start.
    /// </summary>
    public static bool LoadSwitchedSlot()
    {
        var (isLoaded, unread, foreign, _) = LoadCurrentSlot(withCommon: false);
        KeepUntaken(unread, foreign);
        return isLoaded;
    }

    /// <summary>
    /// Loads the current slot's files, each whatever became of the others. Besides whether all were taken, it tells
    /// which were there but could not be read, which belong to another account, game server or slot, and whether any
    /// was not there. A whole one of this slot that holds a number no play reaches is unread.
    /// </summary>
    /// <param name="withCommon">The account's own file too, as at a start.</param>
    public static (bool IsLoaded, string[] Unread, string[] Foreign, bool IsAnyMissing) LoadCurrentSlot(
        bool withCommon = true)
    {
        var slot = GPlayerPrefs.CharSelect;
        List<(string Path, byte? Slot, Func<bool> Load)> files =
            [(GetGameSavePath(slot), slot, LoadGameData), (GetStageSavePath(slot), slot, LoadStageData)];
        if (withCommon)
        {
            files.Add((GetCommonSavePath(), null, LoadCommonData));
        }

        var (isLoaded, isAnyMissing, unread, foreign) = (true, false, new List<string>(), new List<string>());
        foreach (var (path, fileSlot, load) in files)
        {
            var exists = File.Exists(path);
            var isTaken = load();
            (isLoaded, isAnyMissing) = (isLoaded && isTaken, isAnyMissing || !exists);
            if (exists && !isTaken)
            {
                var isOthers = IsSealed(path) && Open(new PacketData(), path, fileSlot) is null;
                (isOthers ? foreign : unread).Add(path);
            }
        }

        return (isLoaded, [.. unread], [.. foreign], isAnyMissing);
    }

    /// <summary>
    /// A slot's progress, with its best chapter ever as the highest. The player's state is not touched.
    /// </summary>
    public static TRoleStageData GetStageData(byte charSelect, out bool have)
    {
        var progress = new TRoleStageData();
        var file = Open(new PacketData(), GetStageSavePath(charSelect), charSelect);
        if (file is not null)
        {
            Progress(file, progress);
            file.Field(ref progress.maxChapter);
        }

        have = file is { IsDamaged: false };
        return have ? progress : new();
    }

    /// <summary>Saves everything, except a stage that is only half entered.</summary>
    public static void TotalSave()
    {
        if (GData.mRoleData.playerID == 0)
        {
            return;
        }

        SaveGameData();
        if (!BattleMag.IsInsted || BattleMag.IsReady || !BattleMag.Inst.IsPause)
        {
            SaveStageData();
        }
    }

    /// <summary>
    /// The account that the newest save file of this game server was written for; empty when there is none.
    /// </summary>
    public static string AccountOfSaves()
    {
        byte[] slots = [.. Enumerable.Range(0, GConst.PLAYER_NPCID.Length).Select(slot => (byte)slot)];
        string[] paths = [GetCommonSavePath(), .. slots.Select(GetGameSavePath), .. slots.Select(GetStageSavePath)];
        foreach (var path in paths.Where(File.Exists).OrderByDescending(File.GetLastWriteTimeUtc))
        {
            var packet = new PacketData();
            packet.ReadFromFile(path, isXor: true);
            var file = new SaveCursor(packet, isWriting: false);
            string account = file.Value("");
            if (account != "" && file.Value(SAVE_VER) is >= VersionWithoutSlot and <= SAVE_VER
                && file.Value(GSMsgManager.ServerURL) == GSMsgManager.ServerURL && !file.IsDamaged)
            {
                return account;
            }
        }

        return "";
    }

    public static void ClearAllSave()
    {
        DeleteFile(GetCommonSavePath());
        for (byte slot = 0; slot < GConst.PLAYER_NPCID.Length; slot++)
        {
            DeleteFile(GetGameSavePath(slot));
            DeleteFile(GetStageSavePath(slot));
        }
    }

    public static void DeleteFile(string filePath)
    {
        if (File.Exists(filePath))
        {
            File.Delete(filePath);
        }
    }

    private static void Save(string path, byte? slot, Action<SaveCursor> body, Action<SaveCursor>? afterTrailer = null)
    {
        // Defaults that stand in for a refused file must not become a save, and then an upload.
        if (GData.mUseServerData)
        {
            return;
        }

        mPackData.Clear();
        var file = new SaveCursor(mPackData, isWriting: true);
        Header(file, slot);
        body(file);
        Account(file);
        afterTrailer?.Invoke(file);
        file.Seal();
        GStorageNotice.Written(Path.GetFileName(path), mPackData.SaveToFile(path, isXor: true));
    }

    /// <summary>
    /// True when the file is this game's and whole. A file that ends with its trailer was written before the seal and
    /// what follows it, and reads as it did then.
    /// </summary>
    private static bool Load(string path, byte? slot, Action<SaveCursor> body, Action<SaveCursor>? afterTrailer = null)
    {
        if (Open(mPackData, path, slot) is not { } file)
        {
            return false;
        }

        body(file);
        if (!Account(file) || file.IsDamaged)
        {
            return false;
        }

        if (file.IsAtEnd)
        {
            return true;
        }

        afterTrailer?.Invoke(file);
        file.Seal();
        return !file.IsDamaged && file.IsAtEnd;
    }

    private static bool IsSealed(string path)
    {
        var packet = new PacketData();
        packet.ReadFromFile(path, isXor: true);
        return SaveCursor.IsSealed(packet.Content[Math.Min(packet.Index, packet.Size)..]);
    }

    /// <summary>Null unless the file is there and belongs to this game.</summary>
    private static SaveCursor? Open(PacketData packet, string path, byte? slot)
    {
        packet.Clear();
        packet.ReadFromFile(path, isXor: true);
        var file = new SaveCursor(packet, isWriting: false);
        return Header(file, slot) && !file.IsDamaged ? file : null;
    }

    private static bool Header(SaveCursor file, byte? slot)
    {
        if (!Account(file))
        {
            return false;
        }

        file.Version = file.Value(SAVE_VER);
        return file.Version is >= VersionWithoutSlot and <= SAVE_VER
            && file.Value(GSMsgManager.ServerURL) == GSMsgManager.ServerURL
            && (slot is null || file.Version == VersionWithoutSlot || file.Value(slot.Value) == slot);
    }

    private static bool Account(SaveCursor file) => file.Value(GPlayerPrefs.AccountName) == GPlayerPrefs.AccountName;
}
