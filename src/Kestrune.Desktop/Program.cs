/*
 * Turns the command line into LaunchOptions and runs the game through Launcher. The validators
 * refuse values that a plain string option would let through, and the root command's action holds
 * the launch. Parsing comes first, so a bad argument ends with exit code 1 before a window or a
 * data folder is opened.
 */
using System.CommandLine;
using Kestrune.Desktop;

var dataFolder = new Option<string>("--data-dir")
{
    Description = "Where saves and settings are kept.",
    DefaultValueFactory = _ => DataFolder.DefaultPath,
};
var entryUrl = new Option<string>("--entry-url")
{
    Description = "An entry server to use in place of the built-in one, ending in /server/.",
};
var scene = new Option<string>("--scene") { Description = "Open a developer's scene." }
    .AcceptOnlyFromAmong("debug", "skills");
var language = new Option<string>("--language") { Description = "Play in this language from now on." }
    .AcceptOnlyFromAmong("tw", "cn", "jp", "en");
dataFolder.Validators.Add(given =>
{
    if (string.IsNullOrWhiteSpace(given.GetValueOrDefault<string>()))
    {
        given.AddError("--data-dir must name a folder.");
    }
});
entryUrl.Validators.Add(given =>
{
    if (!Uri.TryCreate(given.GetValueOrDefault<string>(), UriKind.Absolute, out var url)
        || url.Scheme is not ("http" or "https"))
    {
        given.AddError("--entry-url must be an http or https address.");
    }
});

var command = new RootCommand("Kestrune, an idle tap-battle role-playing game.")
{
    dataFolder,
    entryUrl,
    scene,
    language,
};
command.SetAction(line =>
{
    try
    {
        Launcher.Run(new LaunchOptions
        {
            DataFolder = line.GetRequiredValue(dataFolder),
            EntryUrl = line.GetValue(entryUrl),
            Scene = line.GetValue(scene),
            Language = line.GetValue(language),
        });
        return 0;
    }
    catch (StartupException exception)
    {
        // Started from a menu, the player has no terminal to read.
        GameWindow.ShowRefusal(exception.Message);
        return Refuse(exception.Message);
    }
});

var parsed = command.Parse(args);
// Only the first error is told, flattened to a single line; without errors, Invoke runs the action
// and passes on its exit code.
return parsed.Errors is [var error, ..]
    ? Refuse(error.Message.ReplaceLineEndings("").Replace('\t', ' '))
    : parsed.Invoke();

static int Refuse(string reason)
{
    Console.Error.WriteLine(reason);
    return 1;
}
