using Kestrune.Game;
using Kestrune.Server;

namespace Kestrune.Desktop;

/// <summary>Puts the program together: window, data folder, server, sound and game.</summary>
public static class Launcher
{
    private const int CipherKeyLength = 8;

    /// <exception cref="StartupException">
    /// The game cannot start, or its own server did not; nothing of the player's was changed.
    /// </exception>
    public static void Run(LaunchOptions options) => Run(options, beforeEachTurn: null);

    /// <summary>
    /// The program with a driver of the playtest tool, which acts between its turns and may hear of each change that
    /// the built-in server has put on disk.
    /// </summary>
    internal static void Run(LaunchOptions options, Action? beforeEachTurn, Action<string>? committed = null)
    {
        using var window = new GameWindow();
        using var data = new DataFolder(options.DataFolder);
        using HttpMessageHandler web = options.EntryUrl != null
            ? new SocketsHttpHandler()
            : new LocalServerHandler(new ServerOptions
            {
                DataFolder = data.Combine(DataFolder.ServerFolder),
                AccessCode = data.Settings["ACCESS_CODE"],
                Committed = committed,
            });
        using var mixer = Mixer.Open();
        StartGame(data, options, new Host { Web = web, Audio = mixer, OpenUrl = DesktopServices.OpenBrowser });
        if (Resources.Load<Texture>("pictures/app_icon")?.ReadEncoded is { } readIcon)
        {
            window.SetIcon(readIcon());
        }

        window.Show();
        new MainLoop(window, mixer, () => (web as LocalServerHandler)?.Failure, beforeEachTurn).Run();
    }

    /// <summary>Starts the game on a host, adding to it what comes from the data folder and the content.</summary>
    public static void StartGame(DataFolder data, LaunchOptions options, Host host)
    {
        var settings = data.Settings;
        var own = new Dictionary<string, string>
        {
            [nameof(GDefine.ENTRY_URL)] = options.EntryUrl ?? LocalServer.EntryUrl,
            [nameof(GDefine.PW_DESCRYPT_KEY)] = settings.Secret(nameof(GDefine.PW_DESCRYPT_KEY), CipherKeyLength),
            [nameof(GDefine.PW_DESCRYPT_IV)] = settings.Secret(nameof(GDefine.PW_DESCRYPT_IV), CipherKeyLength),
        };
        if (options.EntryUrl is null)
        {
            own[nameof(GSMsgManager.DEBUG_TEST_URL)] = LocalServer.Address;
        }

        Runtime.Start(host with
        {
            DataFolder = data.Path,
            ContentFolder = CompiledContent.Folder,
            Preferences = new FilePreferences(data),
            Font = new SkiaFont(CompiledContent.Folder),
            DeviceId = settings.Secret("DEVICE_ID", 32),
            LastSignedIn = () => (host.Web as LocalServerHandler)?.LastSignedIn() ?? "",
            SoleAccount = () => (host.Web as LocalServerHandler)?.SoleAccount(),
            DamagedFiles = settings.SecretsCondition is FileCondition.Sound or FileCondition.Missing
                ? []
                : [new DamagedFile(Settings.SecretsFile, settings.SecretsCondition)],
            Setting = name => own.GetValueOrDefault(name) ?? settings[name],
            OpenUrl = url => DesktopServices.Visit(url, host.OpenUrl),
        });
        PhoneServices.Current = DesktopServices.Create(data);
        if (options.Language != null)
        {
            GameStart.StoreLanguage(options.Language);
        }

        if (options.Scene == "skills")
        {
            GameStart.OpenSkillPreview();
        }
        else
        {
            GameStart.OpenGame();
        }

        if (options.Scene == "debug")
        {
            GameStart.OpenDebugConsole();
        }
    }
}
