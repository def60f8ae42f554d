using System.Globalization;

namespace Kestrune.Game;

public sealed partial class UI_Login
{
    private const int TEXT_ASK_RETRY = 304;
    private const int TEXT_LOGIN_FAILED = 318;
    private const int TEXT_OTHER_DEVICE = 10008;
    private const int TEXT_ACCOUNT_REFUSED = 10010;
    private const int TEXT_ERROR_CODE = 92025;
    private const int TEXT_OFFER_SOLE_ACCOUNT = 10043;
    private const int TEXT_NO_NAME_YET = 10052;
    private const int TEXT_NEVER_PLAYED = 10053;

    private string mAccount = "";
    private string mPassword = "";

    private enum EDeviceStat
    {
        ThisDevice,
        OtherDevice,
        NoDevice,
        NoAccount,
        Refused,
    }

    private bool UIAccountReady => mAccount != "" && mPassword != "";

    private static bool PrefAccountReady => GPlayerPrefs.AccountName != "" && GPlayerPrefs.Password != "";

    private static void CloseLoading() => UI_Loading.Inst.CloseUI(true);

    /// <summary>
    /// Every password here is derived from its login, so a stored one that is refused was read under keys drawn
    /// anew: the derived one is tried, and kept when it signs in.
    /// </summary>
    private void GameLoginFail(int failCode)
    {
        if (mPassword != GAccount.PasswordOf(mAccount))
        {
            mPassword = GAccount.PasswordOf(mAccount);
            GFunction.Login(mAccount, mPassword, StoreAndGo, GameLoginFail);
            return;
        }

        Main.mInst.AskRestart(TEXT_LOGIN_FAILED);
        CloseLoading();

        void StoreAndGo()
        {
            StoreAccount();
            GameLoginSuccess();
        }
    }

    /// <summary>
    /// Whether a tap on the title may start a sign-in: not while one is under way, which the overlay marks from the
    /// moment that it is asked for, though on its first showing it takes a few frames to cover the title, nor while a
    /// box stands over the title.
    /// </summary>
    private static bool IsSignInIdle => !UI_Loading.ExistAndVisible && !UI_MsgBox.ExistAndVisible;

    private void ClickedGameLogo()
    {
        // A double tap's second tap would ask after the new guest before the server has made it, and make it again.
        if (!IsSignInIdle)
        {
            return;
        }

        if (GPlayerPrefs.AccountName == "")
        {
            RandomNameAccCreate();
            return;
        }

        // An unreadable password must not cost the player the account and its saves; the device code, kept as the
        // password is, went with it.
        if (!PrefAccountReady)
        {
            GPlayerPrefs.Password = GAccount.PasswordOf(GPlayerPrefs.AccountName);
            GPlayerPrefs.IsAccountRecovered = true;
        }

        (mAccount, mPassword) = (GPlayerPrefs.AccountName, GPlayerPrefs.Password);
        AskDeviceBindStat();
    }

    /// <summary>
    /// The new guest is stored before the server hears of it. Stored only on the reply, a crash or a lost reply after
    /// the server had made the account left this device naming none, and the next start made another guest beside
    /// it. A guest that the server never made is made on the next tap, when the device check finds no such account.
    /// </summary>
    private void RandomNameAccCreate()
    {
        string guest = GAccount.NewGuest();
        (mAccount, mPassword) = (guest, GAccount.PasswordOf(guest));
        StoreAccount();
        SendCreateAccount(mAccount, mPassword);
    }

    private void SendCreateAccount(string accStr, string pwStr)
    {
        UI_Loading.Inst.OpenUI();
        (mAccount, mPassword) = (accStr, pwStr);
        var account = new TCredentials { acc = accStr, pass = pwStr };
        GSMsgManager.Post(Api.CreateAccount, account, CreateAccountCallback);
    }

    private void CreateAccountCallback(bool isDone)
    {
        if (!isDone)
        {
            GSMsgManager.ShowFailure();
            CloseLoading();
            return;
        }

        StoreAccount();
        DoLogin(isReset: true);
    }

    private void AskDeviceBindStat()
    {
        UI_Loading.Inst.OpenUI();
        var device = new TDeviceRequest { acc = mAccount, code = GPlayerPrefs.LoginRndCode };
        GSMsgManager.Post(Api.DeviceCode, device, AskDeviceBindStatCallback);
    }

    private void AskDeviceBindStatCallback(TCodeReply? reply)
    {
        EDeviceStat? stat = reply?.code is { } code ? (EDeviceStat)code : null;
        switch (stat)
        {
            case EDeviceStat.ThisDevice or EDeviceStat.NoDevice:
                DoLogin(isReset: false);
                return;
            case EDeviceStat.NoAccount when Runtime.Host.SoleAccount() is { } sole && sole.Login != mAccount:
                UI_MsgBox.Inst.ShowTwoBtnMsg(
                    OfferOf(sole), _ => TakeSoleAccount(sole.Login), _ => SendCreateAccount(mAccount, mPassword));
                break;
            case EDeviceStat.NoAccount:
                SendCreateAccount(mAccount, mPassword);
                return;
            // A recovered account came without its device code, so the other device is this one: it takes a new code,
            // and its saves stay for the record to weigh against the server's. So does the stored account whose code
            // is gone or does not decipher, since every sign-in here stores one.
            case EDeviceStat.OtherDevice when GPlayerPrefs.IsAccountRecovered
                || (mAccount == GPlayerPrefs.AccountName && GPlayerPrefs.LoginRndCode == ""):
                GPlayerPrefs.LoginRndCode = "";
                DoLogin(isReset: false);
                return;
            case EDeviceStat.OtherDevice:
                UI_MsgBox.Inst.ShowTwoBtnMsg(TEXT_OTHER_DEVICE, _ => DoLogin(isReset: true));
                break;
            case EDeviceStat.Refused:
                UI_MsgBox.Inst.ShowOneBtnMsg(TEXT_ACCOUNT_REFUSED);
                break;
            case null:
                UI_MsgBox.Inst.ShowTwoBtnMsg(TEXT_ASK_RETRY, _ => AskDeviceBindStat());
                break;
            default:
                UI_MsgBox.Inst.ShowOneBtnMsg(GFunction.GetFormatCommStr(TEXT_ERROR_CODE, (int)stat));
                break;
        }

        CloseLoading();
    }

    /// <summary>The offer names the account as its player knows it, not by its login of forty letters.</summary>
    private static string OfferOf(HeldAccount account) => GFunction.GetFormatCommStr(
        TEXT_OFFER_SOLE_ACCOUNT,
        account.Name is { Length: > 0 } name ? name : GFunction.GetCommStr(TEXT_NO_NAME_YET),
        account.Level,
        account.LastPlayed is { } time
            ? TimeZoneInfo.ConvertTime(time, Clock.Zone).ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture)
            : GFunction.GetCommStr(TEXT_NEVER_PLAYED));

    /// <summary>
    /// Plays on with the one account of the host's own server in place of the stored one that it does not know, and
    /// reads the saves again under it.
    /// </summary>
    private void TakeSoleAccount(string account)
    {
        GPlayerPrefs.IsAccountRecovered = true;
        (mAccount, mPassword) = (account, GAccount.PasswordOf(account));
        StoreAccount();
        GSaveManager.LoadAtStart();
        AskDeviceBindStat();
    }

    /// <param name="isReset">What this device holds is of another account, or out of date.</param>
    private void DoLogin(bool isReset)
    {
        if (!UIAccountReady)
        {
            return;
        }

        UI_Loading.Inst.OpenUI();
        if (isReset)
        {
            ClearNowSaveData();
        }

        GFunction.Login(mAccount, mPassword, GameLoginSuccess, GameLoginFail);
    }

    private void ClearNowSaveData()
    {
        // The texts are already loaded in this language, and the word pictures must go on matching them.
        var (language, numberStyle) = (GPlayerPrefs.PlayLanguage, GPlayerPrefs.PlaySI);
        GSaveManager.ClearAllSave();
        GPlayerPrefs.DeleteAll();
        (GPlayerPrefs.PlayLanguage, GPlayerPrefs.PlaySI) = (language, numberStyle);
        GData.InitData();
        GData.mUseServerData = true;
        StoreAccount();
    }

    private void StoreAccount() => (GPlayerPrefs.AccountName, GPlayerPrefs.Password) = (mAccount, mPassword);

    private void GameLoginSuccess()
    {
        GPlayerPrefs.IsAccountRecovered = false;
        GFunction.AskUserStatus(AskUserStatusSuccess, CloseLoading);
    }

    private void AskUserStatusSuccess()
    {
        if (string.IsNullOrEmpty(GData.mRoleData.roleName))
        {
            CloseLoading();
            OpenNamePage();
        }
        else if (GPlayerPrefs.RoleCount != 0)
        {
            CoroutineManager.StartCoroutineEx(GFunction.EnterGame());
        }
        else
        {
            CloseLoading();
            CoroutineManager.StartCoroutineEx(GoToCharSelect());
        }
    }
}
