/*
 * Asks a player whose account has no name yet for one and sends it to the server. BindNamePage
 * must run before the other methods, as it finds the controls they use. From OpenNamePage the path
 * goes through the button or the keyboard's submit to ClickedSetNameBtnOk, which checks the name,
 * then to SendSetName and its callback. Success leads to the opening story, and failure leaves the
 * page open for another try.
 */
namespace Kestrune.Game;

public sealed partial class UI_Login
{
    /// <summary>
    /// The longest name accepted, in UTF-16 units: 8 pass the length test, 9 are refused, and so is
    /// an empty name.
    /// </summary>
    private const int NAME_MAX_LENGTH = 8;
    private const int TEXT_ENTER_NAME = 10002;
    private const int TEXT_NAME_LENGTH = 10004;
    private const int TEXT_NAME_BANNED = 10011;

    private SceneObject mNamePageParent = null!;
    private TextInput mNameInput = null!;
    private BoxCollider mNameCollider = null!;

    public bool IsNamePageOpen => IsLoaded && mNamePageParent.IsActive;

    public void CloseNamePage() => mNamePageParent.SetActive(false);

    private void BindNamePage()
    {
        mNamePageParent = mGObjUI.Child("G_Account");
        mNameInput = mNamePageParent.Child<TextInput>("InputUserName");
        mNameCollider = mNamePageParent.Child<BoxCollider>("InputUserName");
        mNameInput.Submitted = ClickedSetNameBtnOk;
        AddBtnEvent(mNamePageParent.Child("B_Ok"), nameof(ClickedSetNameBtnOk));
    }

    // The page's one field keeps the keyboard whenever nothing covers it, also after a refusal's message is closed.
    protected override void Update()
    {
        // The collider doubles as the sign that input is allowed: it is off while a name is being
        // sent, so the field is not given focus again then.
        if (IsNamePageOpen && mNameCollider.Enabled && !UI_MsgBox.ExistAndVisible && !UI_Loading.ExistAndVisible)
        {
            mNameInput.HasFocus = true;
        }
    }

    private void OpenNamePage()
    {
        mNamePageParent.SetActive(true);
        mNameInput.Placeholder = GFunction.GetCommStr(TEXT_ENTER_NAME);
        mNameCollider.Enabled = true;
        mNameInput.HasFocus = true;
    }

    /// <summary>The message that refuses the name, the length before the words; 0 when it may be sent.</summary>
    public static int GetNameFaultText(string playerName) =>
        playerName.Length is 0 or > NAME_MAX_LENGTH ? TEXT_NAME_LENGTH
        : GFunction.CheckHasDirtyStr(playerName) ? TEXT_NAME_BANNED
        : 0;

    private void ClickedSetNameBtnOk()
    {
        string playerName = mNameInput.Value;
        // The pattern tests for a fault and keeps its text ID in one step, so a name is sent just
        // when the result is 0.
        if (GetNameFaultText(playerName) is not 0 and var fault)
        {
            UI_MsgBox.Inst.ShowOneBtnMsg(fault);
        }
        else
        {
            SendSetName(playerName);
        }
    }

    private void SendSetName(string playerName)
    {
        UI_Loading.Inst.OpenUI();
        // Must be undone on failure, or the field would stay shut and Update would no longer give
        // it focus.
        mNameCollider.Enabled = false;
        GData.mRoleData.roleName = playerName;
        GSMsgManager.Post(Api.SetName, new() { role_name = playerName }, SetNameCallback);
    }

    private void SetNameCallback(bool isDone)
    {
        CloseLoading();
        if (isDone)
        {
            CoroutineManager.StartCoroutineEx(GoToCharSelect());
        }
        else
        {
            GSMsgManager.ShowFailure();
            mNameCollider.Enabled = true;
        }
    }
}
