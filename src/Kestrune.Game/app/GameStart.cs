namespace Kestrune.Game;

/// <summary>What a host calls, once the engine has started, to put the game on the screen.</summary>
public static class GameStart
{
    /// <summary>The languages by their short names, in the order of <see cref="ELanguage"/>.</summary>
    private static readonly string[] LanguageNames = ["tw", "cn", "jp", "en"];

    public static void OpenGame()
    {
        BuildInterfaceRoot();
        new SceneObject(nameof(Main)).Add<Main>();
    }

    /// <summary>Lays the developers' console over the game.</summary>
    public static DebugGUI OpenDebugConsole() => new SceneObject(nameof(DebugGUI)).Add<DebugGUI>();

    public static void OpenSkillPreview()
    {
        BuildInterfaceRoot();
        new SceneObject(nameof(CharAnimatorScene)).Add<CharAnimatorScene>();
    }

    /// <summary>
    /// Stores the language of a short name. English also brings the letter number style, unless one is stored.
    /// </summary>
    public static void StoreLanguage(string name)
    {
        GPlayerPrefs.PlayLanguage = (ELanguage)Array.IndexOf(LanguageNames, name);
        if (name == "en" && !Prefs.HasKey(GPlayerPrefs.PLAY_SI))
        {
            GPlayerPrefs.PlaySI = false;
        }
    }

    internal static void ApplyLanguage()
    {
        Glyphs.SetLanguage(LanguageNames.ElementAtOrDefault((int)GPlayerPrefs.PlayLanguage) ?? LanguageNames[0]);
        GFunction.FaceSpritesByLanguage();
    }

    /// <summary>What every scene needs before it can show a window.</summary>
    public static void BuildInterfaceRoot()
    {
        Template.Register(typeof(GameStart).Assembly);
        Resources.LoadAtlases();
        Label.Translate = UITranslateUtil.Translate;
        var root = new SceneObject(UIRootUtil.UIROOT_NAME) { LocalScale = new Vector3(1 / Screen.UnitsPerWorldUnit) };
        new SceneObject("Camera", root).Add<Camera>().Object.Add<Com_MainCam>();
    }
}
