/*
 * Shows two figures to pick from, registers the pick with the server and then enters the game.
 * Each showing starts a coroutine that hides the window, loads both figures and selects the first;
 * the arrows and panels then move mNowSelect. OK runs a chain of callbacks: register the choice,
 * ask for the user's status, enter the game. Once registration succeeds, mIsRegistered locks the
 * choice, and a further OK repeats only the later steps.
 */
using System.Globalization;

namespace Kestrune.Game;

/// <summary>A new player's choice between the two apprentices.</summary>
public sealed class UI_CharacterSelect : UISingleton<UI_CharacterSelect>
{
    private const string ICON_ON = "UI_010";
    private const string ICON_OFF = "UI_011";
    private const int COUNT = 2;

    /// <summary>
    /// These three arrays are indexed by the value of ECharSelect, so their order must match the
    /// enum's.
    /// </summary>
    private static readonly ushort[] SELECT_ID = [GConst.ROLE_ID_F, GConst.ROLE_ID_M];
    private static readonly Vector3[] CHAR_POS = [new(-20, -820, 0), new(-30, -884, 0)];
    private static readonly float[] CHAR_SIZE = [0.92f, 0.88f];

    private readonly SceneObject?[] mCharOnObj = new SceneObject?[COUNT];
    private readonly SceneObject[] mCharPanelAry = new SceneObject[COUNT];
    private readonly SceneObject[] mCharOffTexture = new SceneObject[COUNT];
    private readonly SceneObject[] mCharOnTexture = new SceneObject[COUNT];
    private readonly Sprite[] mIconSpriteAry = new Sprite[COUNT];
    private ECharSelect mNowSelect;

    /// <summary>The server has taken the choice. Sending another would fill the second slot.</summary>
    private bool mIsRegistered;

    /// <summary>
    /// The values double as array indices and wrap modulo COUNT, so they must run from 0 without
    /// gaps.
    /// </summary>
    private enum ECharSelect
    {
        Girl,
        Boy,
    }

    protected override void OnLoadComplete()
    {
        for (int i = 0; i < COUNT; i++)
        {
            mIconSpriteAry[i] = mGObjUI.Child<Sprite>($"Progress/Progress{i + 1}");
            mCharPanelAry[i] = mGObjUI.Child($"CharacterPanel{i + 1}");
            // ClickedChar parses this name back into the index. The scene's own names count from
            // 1, the arrays from 0.
            mCharPanelAry[i].Name = i.ToString();
            mCharOffTexture[i] = mCharPanelAry[i].Child("PictureOff");
            mCharOnTexture[i] = mCharPanelAry[i].Child("PictureOn");
            AddBtnEvent(mCharPanelAry[i], nameof(ClickedChar));
        }

        AddBtnEvent(mGObjUI.Child("Switch/B_Left"), nameof(ClickedLeft));
        AddBtnEvent(mGObjUI.Child("Switch/B_Right"), nameof(ClickedRight));
        AddBtnEvent(mGObjUI.Child("B_Ok"), nameof(ClickedOk));
    }

    protected override void OnShow(bool isShow)
    {
        if (isShow)
        {
            CoroutineManager.StartCoroutineEx(OpenUI());
        }
    }

    private static void CloseLoading() => UI_Loading.Inst.CloseUI(true);

    private static void AskUserStatusSuccess()
    {
        UI_Loading.Inst.OpenUI();
        CoroutineManager.StartCoroutineEx(GFunction.EnterGame());
    }

    private IEnumerator OpenUI()
    {
        // Hidden until both figures are loaded, so that no half-filled window shows.
        Object.SetActive(false);
        yield return CharLoad();
        Object.SetActive(true);
        SetNewSelect(ECharSelect.Girl);
    }

    private IEnumerator CharLoad()
    {
        for (int i = 0; i < COUNT; i++)
        {
            var source = new ResObj();
            yield return RMS.Inst.LoadEx(GFunction.GetCharPicName(SELECT_ID[i]), source);
            // The window loads its figures at each showing, so the copy from an earlier one is
            // removed first.
            mCharOnObj[i]?.Destroy();
            // Stays null if the load gave no scene object; the choice then still works, only
            // without its figure.
            var figure = mCharOnObj[i] = (source.loadedObj as SceneObject)?.Copy(mGObjUI.Child("CharCamera"));
            figure?.LocalPosition = CHAR_POS[i];
            figure?.LocalScale = new Vector3(CHAR_SIZE[i]);
            figure?.SetActive(false);
            source.DelObj();
        }
    }

    private void SetNewSelect(ECharSelect newSelect)
    {
        // After registration the selection must remain the one that the server took.
        if (mIsRegistered)
        {
            return;
        }

        mNowSelect = newSelect;
        ushort charID = SELECT_ID[(int)newSelect];
        mGObjUI.Child<Sprite>("Info/Name").SpriteName = GFunction.GetCharNameSprite(charID);
        mGObjUI.Child<Label>("Info/L_Text").Text = GFunction.GetCharStrData(charID).charInfo;
        SetCharPic((int)newSelect);
        SetIconSprite((int)newSelect);
    }

    private void SetCharPic(int idx)
    {
        for (int i = 0; i < COUNT; i++)
        {
            mCharOffTexture[i].SetActive(i != idx);
            mCharOnTexture[i].SetActive(i == idx);
            mCharOnObj[i]?.SetActive(i == idx);
        }
    }

    private void SetIconSprite(int idx)
    {
        foreach (var (i, dot) in mIconSpriteAry.Index())
        {
            dot.SpriteName = i == idx ? ICON_ON : ICON_OFF;
        }
    }

    /// <summary>
    /// Adding COUNT first keeps the remainder from going negative: from 0, (0 + 2 - 1) % 2 gives 1,
    /// whereas -1 % 2 is -1 in C# and would index outside the arrays.
    /// </summary>
    private void ClickedLeft() => SetNewSelect((ECharSelect)(((int)mNowSelect + COUNT - 1) % COUNT));

    private void ClickedRight() => SetNewSelect((ECharSelect)(((int)mNowSelect + 1) % COUNT));

    private void ClickedChar(SceneObject panel) =>
        SetNewSelect((ECharSelect)int.Parse(panel.Name, CultureInfo.InvariantCulture));

    private void ClickedOk() => SendInitSelectChar(SELECT_ID[(int)mNowSelect]);

    private void SendInitSelectChar(ushort charID)
    {
        UI_Loading.Inst.OpenUI();
        // Reached with the flag set when the status request failed after a successful registration
        // and the player pressed OK again.
        if (mIsRegistered)
        {
            InitSelectCharSuccess();
        }
        else
        {
            GFunction.InitSelectCharacter(charID, InitSelectCharSuccess, CloseLoading);
        }
    }

    private void InitSelectCharSuccess()
    {
        // Set before the status request, because that request can fail on its own and the next OK
        // must not register again.
        mIsRegistered = true;
        GFunction.AskUserStatus(AskUserStatusSuccess, CloseLoading);
    }
}
