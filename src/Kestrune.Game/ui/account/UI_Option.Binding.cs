/*
 * Attaches a Facebook or Google identity to the player's account, detaches it, and saves to the
 * server on request. A button asks for confirmation, SignIn then opens the provider's own sign-in,
 * PostIdentity sends the resulting identity, and the callback reads the server's code. mBindKind
 * is set at the start of this chain and read at each later step, so one operation must end before
 * another begins. The loading overlay covers the screen from SignIn until the sign-in fails or the
 * verdict is read.
 */
namespace Kestrune.Game;

// Attaching a sign-in to the account and detaching it. Both need a fresh sign-in.
public sealed partial class UI_Option
{
    private const int DetachedText = 92010;
    private const int AttachedText = 92011;
    private const int AskAttachText = 92012;
    private const int AskDetachFacebookText = 92014;
    private const int AskDetachGoogleText = 92015;
    private const int SavedText = 92029;
    private const int NothingAttachedText = 92030;

    // The kinds of identity, each its bit of TRoleData.accBindFlag.
    private const int FacebookKind = 1;
    private const int GoogleKind = 2;

    // By the server's code, from 1.
    private static readonly int[] AttachRefusals = [92019, 92020, 92021, 92022];
    /// <summary>
    /// ShowRefusal is given entry code - 1, so the order is part of the agreement with the server:
    /// code 3 shows 92024. Codes 4 and 5 lie beyond this table and are handled in UnBind_Callback.
    /// </summary>
    private static readonly int[] DetachRefusals = [92019, 92023, 92024];

    // A button while its identity is free, and while it is attached.
    private static readonly string[] PIC_FB = ["UIbtn_050", "UIbtn_051"];
    /// <summary>
    /// Index 0 is the free state and index 1 the attached one, as UpdateBindBtn picks them.
    /// </summary>
    private static readonly string[] PIC_GOO = ["UIbtn_052", "UIbtn_053"];

    // The operation under way.
    private static int mBindKind;
    private static string mBindAcc = "";
    private static string mBindPwd = "";

    private Sprite mImgAccountFB = null!, mImgAccountGoogle = null!;
    /// <summary>
    /// Set once a save has succeeded; while it is set, further clicks repeat the message without
    /// sending.
    /// </summary>
    private bool mSaveClicked;

    private static string AccountStr => mBindKind == FacebookKind ? GConst.FB_ACCOUNT_STR : GConst.GOOGLE_ACCOUNT_STR;

    private static string BindKindStr => mBindKind == FacebookKind ? "Facebook" : "Google";

    private static void SignIn(int kind, AccountSignInResult then)
    {
        // Set before the provider is called, because the callback builds the login with
        // AccountStr, which depends on it.
        mBindKind = kind;
        UI_Loading.Inst.OpenUI();
        if (kind == FacebookKind)
        {
            FacebookFacade.Login(then);
        }
        else
        {
            GoogleFacade.NativeGoogleSignIn(then);
        }
    }

    private static void PostIdentity<TReply>(
        bool isSignedIn, string userID, ApiCall<TCredentials, TReply> api, Action<TReply?> answered)
        where TReply : struct
    {
        // Without a sign-in there is no identity to send, so the operation ends here and just the
        // overlay has to be taken down.
        if (!isSignedIn)
        {
            UI_Loading.Inst.CloseUI(true);
            return;
        }

        // The login and password are derived from the identity in the same way as on the title
        // screen, so an attached identity leads to the same login there.
        mBindAcc = GAccount.OfIdentity(userID, AccountStr);
        mBindPwd = GAccount.PasswordOf(mBindAcc);
        GSMsgManager.Post(api, new() { acc = mBindAcc, pass = mBindPwd }, answered);
    }

    /// <summary>Uncovers the screen and reads the server's verdict; null when none arrived.</summary>
    private static int? ReadVerdict(int? code)
    {
        UI_Loading.Inst.CloseUI(true);
        return code;
    }

    private static void ShowRefusal(int textID, object detail) =>
        UI_MsgBox.Inst.ShowOneBtnMsg(GFunction.GetFormatCommStr(textID, detail));

    private void BindAccountBox()
    {
        mImgAccountFB = mAccountPanel.Child<Sprite>("B_FB/Background");
        mImgAccountGoogle = mAccountPanel.Child<Sprite>("B_Google/Background");
        Bind("AccountBox/B_FB", nameof(ClickedAccountBtn));
        Bind("AccountBox/B_Google", nameof(ClickedAccountBtn));
        Bind("B_CloudSave", nameof(ClickedCloudSave));
        // Must follow the lookups above, since it writes to both sprites.
        UpdateBindBtn();
    }

    private void ClickedAccount() => mAccountPanel.SetActive(true);

    private void UpdateBindBtn()
    {
        mImgAccountFB.SpriteName = PIC_FB[GData.mRoleData.BindFB ? 1 : 0];
        mImgAccountGoogle.SpriteName = PIC_GOO[GData.mRoleData.BindGoogle ? 1 : 0];
    }

    private void ClickedAccountBtn(SceneObject button)
    {
        var (role, box) = (GData.mRoleData, UI_MsgBox.Inst);
        // Both buttons share this handler and are told apart by object name. The question and the
        // action it confirms are chosen by the same flag, so they must change together.
        if (button.Name == "B_FB")
        {
            box.ShowTwoBtnMsg(role.BindFB ? AskDetachFacebookText : AskAttachText, role.BindFB ? Logout_FB : Login_FB);
        }
        else
        {
            box.ShowTwoBtnMsg(
                role.BindGoogle ? AskDetachGoogleText : AskAttachText, role.BindGoogle ? Logout_Google : Login_Google);
        }
    }

    private void Login_FB(int[] praAy) => SignIn(FacebookKind, Login_Callback);

    private void Login_Google(int[] praAy) => SignIn(GoogleKind, Login_Callback);

    private void Logout_FB(int[] praAy) => SignIn(FacebookKind, Logout_Callback);

    private void Logout_Google(int[] praAy) => SignIn(GoogleKind, Logout_Callback);

    private void Login_Callback(bool resultBool, string resultString) =>
        PostIdentity(resultBool, resultString, Api.BindAccount, Bind_Callback);

    private void Logout_Callback(bool resultBool, string resultString) =>
        PostIdentity(resultBool, resultString, Api.UnbindAccount, UnBind_Callback);

    private void Bind_Callback(TCodeReply? reply)
    {
        switch (ReadVerdict(reply?.code))
        {
            case 0:
                SetAttached(true);
                // Runs after SetAttached, so the role data already holds the new flag when the
                // sync starts.
                GFunction.SendSyncData();
                break;
            // The guard keeps the index inside the table: code 2 shows entry 1, 92020, while 5
            // does not match.
            case > 0 and int code when code <= AttachRefusals.Length:
                ShowRefusal(AttachRefusals[code - 1], BindKindStr);
                break;
        }
    }

    private void UnBind_Callback(TUnbindReply? reply)
    {
        switch (ReadVerdict(reply?.code))
        {
            case 0:
                // The device may have been signed in through that identity; the server names the account's own way in.
                if (reply?.acc is { Length: > 0 } account)
                {
                    (GPlayerPrefs.AccountName, GPlayerPrefs.Password) = (account, GAccount.PasswordOf(account));
                }

                SetAttached(false);
                break;
            case > 0 and int code when code <= DetachRefusals.Length:
                ShowRefusal(DetachRefusals[code - 1], BindKindStr);
                break;
            // These codes have no text of their own, so the general server error is shown with the
            // number in it.
            case (4 or 5) and int code:
                ShowRefusal(GSMsgManager.ServerErrorText, code);
                break;
        }
    }

    private void SetAttached(bool isAttached)
    {
        // Changes the bit of the current kind and leaves the other identity's alone. It comes
        // before UpdateBindBtn, which draws the buttons from the role data.
        GFunction.SetBit0_7(ref GData.mRoleData.accBindFlag, mBindKind, isAttached ? 1 : 0);
        UI_MsgBox.Inst.ShowOneBtnMsg(isAttached ? AttachedText : DetachedText);
        UpdateBindBtn();
    }

    private void ClickedCloudSave()
    {
        // A flag of 0 means that neither identity is attached, and then nothing is sent. An
        // earlier save is tested first in choosing the message.
        if (mSaveClicked || GData.mRoleData.accBindFlag == 0)
        {
            UI_MsgBox.Inst.ShowOneBtnMsg(mSaveClicked ? SavedText : NothingAttachedText);
            return;
        }

        UI_Loading.Inst.OpenUI();
        // A failure just lifts the overlay and leaves mSaveClicked unset, so the next click tries
        // again.
        GFunction.SendSyncData(OnSaved, () => UI_Loading.Inst.CloseUI(true));

        void OnSaved()
        {
            mSaveClicked = true;
            UI_MsgBox.Inst.ShowOneBtnMsg(SavedText);
            UI_Loading.Inst.CloseUI(true);
        }
    }
}
