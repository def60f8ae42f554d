/*
 * Plays the way in from the title: language, guest account, name, choice of character and a later
 * return, with connections refused along the way. Title is one long chain in which each helper
 * starts from the window where the step before it ended, while OtherDevice begins with a game of
 * its own. A fault set on the network stays until it is replaced, so each one is lifted before the
 * try that must succeed.
 */
namespace Kestrune.Playtest;

public sealed partial class Tour
{
    /// <summary>The word "Language", which each language writes its own way.</summary>
    private const int LanguageWord = 92004;

    [Chapter]
    private void Title()
    {
        var language = GPlayerPrefs.PlayLanguage;
        player.WaitFor("UI_Login", seconds: 30);
        player.Shoot("UI_Login", settleSeconds: 5);
        LeaveTheLanguageAndComeBack(language);
        player.Click("UI_Login/B_Account");
        player.Shoot("UI_Login-accounts");
        player.Click("UI_Login/AccountBox/B_Close");

        // Only the request that creates an account is refused; other paths go through as usual.
        player.Network.Fault = path =>
            path.EndsWith(ApiPath.CreateAccount, StringComparison.Ordinal) ? NetworkFault.Refused : NetworkFault.None;
        player.TapTitle();
        player.Confirm();
        // Read after the refusal and compared after the next try. A different name there would
        // mean that a second guest had been drawn.
        string drawn = GPlayerPrefs.AccountName;
        player.Check(drawn != "", "the guest drawn to be kept, so that the next try asks for the same one");
        player.Network.Fault = _ => NetworkFault.None;

        player.TapTitle();
        player.WaitFor("UI_Login/G_Account");
        player.Check(GPlayerPrefs.AccountName == drawn, "the next try to sign in as the guest drawn before");
        player.Check(GPlayerPrefs.PlayLanguage == language, "the language to outlast the first sign-in");
        player.Shoot("UI_Login-name");
        // Nothing has been typed yet, so this click brings up a message that must be confirmed
        // before the field is used.
        player.Click("UI_Login/G_Account/B_Ok");
        player.Confirm();
        player.Click("UI_Login/InputUserName");
        // Nine characters, one of them not ASCII, are too long. One backspace leaves "1234567鈴",
        // the next leaves "1234567", and that is the name ComeBackWithoutAPassword expects later.
        player.Type("1234567鈴9");
        Input.PressKey(Key.Enter);
        player.Step();
        player.Check(
            player.TextOf("UI_MsgBox/L_Text") == GFunction.GetCommStr(10004), "a name too long to be refused in words");
        player.Confirm();

        // The field has the keyboard again without a click.
        Input.PressKey(Key.Backspace);
        player.Step();
        player.Check(
            player.Find("UI_Login/InputUserName")?.Get<TextInput>()?.Value == "1234567鈴", "the field to take typing");
        Input.PressKey(Key.Backspace);
        player.Step();
        Input.PressKey(Key.Enter);

        player.SkipStory();
        ChooseTomaOverABadLine();
        ComeBackWithoutAPassword();
    }

    [Chapter]
    private void OtherDevice()
    {
        player.StartNewGame();
        Main.mInst.Restart();
        // Replaces the stored login code after the restart and before the sign-in, so that the
        // sign-in presents one that no longer matches.
        GPlayerPrefs.LoginRndCode = "stale";
        player.TapTitle();
        player.WaitFor("UI_MsgBox");
        player.Shoot("UI_Login-other-device");
        player.Confirm();
        player.WaitFor("UI_Main");
        player.Check(GData.mRoleData.roleName == "Wren", "the server's record after the move");
    }

    /// <summary>Whatever language one starts in, the title's box leads to another and back.</summary>
    private void LeaveTheLanguageAndComeBack(ELanguage language)
    {
        string word = GFunction.GetCommStr(LanguageWord);
        // The remainder wraps the last language round to the first: with four languages, 3 becomes
        // (3 + 1) % 4 = 0.
        var away = (ELanguage)(((int)language + 1) % Enum.GetValues<ELanguage>().Length);
        player.Click("UI_Login/B_Language");
        player.Shoot("UI_Login-language");
        player.Click($"UI_Option/{LanguageButton(away)}");
        player.WaitFor("UI_Login", seconds: 30);
        // The word is compared as well as the setting, since a changed setting alone would not
        // show that the texts were loaded anew.
        player.Check(GPlayerPrefs.PlayLanguage == away && GFunction.GetCommStr(LanguageWord) != word, $"the title in {away}");

        player.Click("UI_Login/B_Language");
        player.Click($"UI_Option/{LanguageButton(language)}");
        player.WaitFor("UI_Login", seconds: 30);
        player.Check(GPlayerPrefs.PlayLanguage == language && GFunction.GetCommStr(LanguageWord) == word,
            $"the title in {language} again");
    }

    private void ChooseTomaOverABadLine()
    {
        player.Shoot("UI_CharacterSelect", settleSeconds: 2);
        player.Click("UI_CharacterSelect/B_Left");
        player.Shoot("UI_CharacterSelect-second");

        // Only the status request is refused, so the first B_Ok fails after the choice was made.
        // The second must repeat that choice without adding another character, which RoleCount at
        // 1 confirms below.
        player.Network.Fault = path =>
            path.EndsWith(ApiPath.UserStatus, StringComparison.Ordinal) ? NetworkFault.Refused : NetworkFault.None;
        player.Click("UI_CharacterSelect/B_Ok");
        player.Confirm();
        player.Network.Fault = _ => NetworkFault.None;
        player.Click("UI_CharacterSelect/B_Ok");

        player.WaitFor("UI_AvgCutIn");
        player.Shoot("UI_AvgCutIn-stroke", settleSeconds: 1);
        player.Shoot("UI_AvgCutIn", settleSeconds: 1.7f);
        player.SkipStory();
        player.Check(
            GPlayerPrefs.RoleCount == 1 && GPlayerPrefs.CharSelect == 1, "Toma alone, in spite of the second try");
    }

    private void ComeBackWithoutAPassword()
    {
        // Kept from before the restart, as the proof that signing in with an empty password leads
        // back to the same account and not to a fresh guest.
        string account = GPlayerPrefs.AccountName;
        player.Wait(2);
        Main.mInst.Restart();
        GPlayerPrefs.Password = "";
        player.WaitFor("UI_Login");
        player.Shoot("UI_Login-second", settleSeconds: 5);
        player.TapTitle();
        player.WaitFor("UI_Main");
        player.Check(GPlayerPrefs.AccountName == account && GData.mRoleData.roleName == "1234567", "no new guest");
    }
}
