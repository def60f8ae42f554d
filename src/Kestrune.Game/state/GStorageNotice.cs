namespace Kestrune.Game;

/// <summary>
/// Tells the player what became of the files on the device: a write that failed, once until that file is written
/// again, and a damaged file that was rebuilt at start. Every save writes its file whole, so the next one tries again.
/// </summary>
public static class GStorageNotice
{
    private const int TEXT_DISK_FULL = 10031;
    private const int TEXT_NO_PERMISSION = 10032;
    private const int TEXT_NOT_SAVED = 10033;
    private const int TEXT_PREFS_RESTORED = 10034;
    private const int TEXT_ACCOUNT_KEPT = 10035;
    private const int TEXT_ACCOUNT_LOST = 10036;
    private const int TEXT_FILE_RESTORED = 10037;
    private const int TEXT_FILE_REBUILT = 10038;
    private const int TEXT_SERVER_NEWER = 10039;
    private const int TEXT_PAID_SINCE_SAVE = 10040;
    private const int TEXT_SAVE_UNREAD = 10041;
    private const int TEXT_SAVES_MISSING = 10042;
    private const int TEXT_PREFS_MISSING = 10050;
    private const int TEXT_DAMAGED_KEPT = 10060;
    private const int TEXT_FOREIGN_KEPT = 10061;
    private const int TEXT_REPLACED_KEPT = 10062;

    private static readonly HashSet<string> mFailing = [];
    // Texts are looked up when shown, in the language of that moment.
    private static readonly Queue<(int Text, string[] Arguments)> mWaiting = [];

    /// <summary>The outcome of a write of the file; null is success.</summary>
    public static void Written(string file, Exception? failure)
    {
        if (failure is null)
        {
            mFailing.Remove(file);
            return;
        }

        Log.Error($"{file} was not saved: {failure.Message}");
        if (mFailing.Count == 0)
        {
            mWaiting.Enqueue((TextOf(WriteFailures.Of(failure)), []));
        }

        mFailing.Add(file);
    }

    /// <summary>
    /// Tells how the preferences and the host's other files were found, and what was kept of them.
    /// </summary>
    /// <param name="isAccountFound">
    /// The preferences had lost the account, or were missing beside its saves, and it was found again elsewhere.
    /// </param>
    public static void Repaired(FileCondition preferences, bool isAccountFound, IEnumerable<DamagedFile> others)
    {
        int text = preferences switch
        {
            FileCondition.RestoredFromCopy => TEXT_PREFS_RESTORED,
            FileCondition.PartlyRead or FileCondition.Lost when GPlayerPrefs.AccountName == "" => TEXT_ACCOUNT_LOST,
            FileCondition.PartlyRead or FileCondition.Lost => TEXT_ACCOUNT_KEPT,
            FileCondition.Missing when isAccountFound => TEXT_PREFS_MISSING,
            _ when isAccountFound => TEXT_ACCOUNT_KEPT,
            _ => 0,
        };
        if (text != 0)
        {
            mWaiting.Enqueue((text, []));
        }

        foreach (var file in others)
        {
            int fileText = file.Condition == FileCondition.RestoredFromCopy ? TEXT_FILE_RESTORED : TEXT_FILE_REBUILT;
            mWaiting.Enqueue((fileText, [file.Name]));
        }
    }

    /// <summary>Tells of each save file that was there but could not be read.</summary>
    public static void SavesUnread(IEnumerable<string> files)
    {
        foreach (var file in files)
        {
            mWaiting.Enqueue((TEXT_SAVE_UNREAD, [file]));
        }
    }

    /// <summary>Tells in one line which damaged save files were kept, and in which folder.</summary>
    public static void DamagedKept(string folder, IEnumerable<string> kept) => Kept(TEXT_DAMAGED_KEPT, folder, kept);

    /// <summary>Tells in one line which saves of another account, protagonist or server were kept, and where.</summary>
    public static void ForeignKept(string folder, IEnumerable<string> kept) => Kept(TEXT_FOREIGN_KEPT, folder, kept);

    /// <summary>Tells that the server's newer record is taken, and where the saves it replaces were kept.</summary>
    public static void ReplacedKept(string folder, IEnumerable<string> kept) => Kept(TEXT_REPLACED_KEPT, folder, kept);

    /// <summary>Tells that the account's saves were not on the device.</summary>
    public static void SavesMissing() => mWaiting.Enqueue((TEXT_SAVES_MISSING, []));

    /// <summary>Tells that the server's record held progress that the save lacked, and that it is taken.</summary>
    public static void ServerRecordTaken() => mWaiting.Enqueue((TEXT_SERVER_NEWER, []));

    /// <summary>Tells that the server had paid since the save was written, and that the save has it now.</summary>
    public static void PaidSinceSave() => mWaiting.Enqueue((TEXT_PAID_SINCE_SAVE, []));

    /// <summary>Shows the next waiting message when no other is up; the texts must be loaded.</summary>
    public static void Update()
    {
        if (mWaiting.Count > 0 && !UI_MsgBox.Inst.Visible)
        {
            var (text, arguments) = mWaiting.Dequeue();
            UI_MsgBox.Inst.ShowOneBtnMsg(GFunction.GetFormatCommStr(text, arguments));
        }
    }

    private static void Kept(int text, string folder, IEnumerable<string> kept)
    {
        if (kept.Any())
        {
            mWaiting.Enqueue((text, [folder, string.Join(", ", kept)]));
        }
    }

    private static int TextOf(WriteFailure failure) => failure switch
    {
        WriteFailure.DiskFull => TEXT_DISK_FULL,
        WriteFailure.NoPermission => TEXT_NO_PERMISSION,
        _ => TEXT_NOT_SAVED,
    };
}
