/*
 * Reads the command line, runs the verb it names and turns that verb's true or false into exit
 * code 0 or 1. The options are objects that verbs may share: a verb accepts those in its list, and
 * its lambda reads their values through the same objects, so an option that is read must be in the
 * list too.
 */
using System.CommandLine;
using Kestrune.Playtest;

var folder = new Option<string>("--out") { Description = "Where the pictures go.", Required = true };
var language = new Option<string>("--language") { DefaultValueFactory = _ => "en" };
language.AcceptOnlyFromAmong("tw", "cn", "jp", "en");
var chapter = new Option<string>("--chapter") { Description = "Play only this chapter." };
chapter.AcceptOnlyFromAmong(Tour.ChapterNames);
var seed = Number("--seed", "Of the game's dice and the player's.", 1);
var minutes = Number("--minutes", "Game minutes to play.", 30);
var isShort = new Option<bool>("--short") { Description = "Leave out the figures that take minutes of real time." };
var isScreensOnly = new Option<bool>("--screens")
{
    Description = "Measure only the pixels drawn, and show what draws them.",
};
var kills = Number("--kills", "How many times to kill the program.", 300);
// A second option named --minutes, apart from the monkey's, gives the crash verb its own default
// of 90 instead of 30. The names don't clash because no verb takes both.
var crashMinutes = Number("--minutes", "Minutes to go on killing for, at most.", 90);
var dataFolder = new Option<string>("--data-dir") { Required = true };
var protagonist = Number("--protagonist", "Of a new account.", 0);
var together = Number("--parallel", "How many accounts to play side by side, each with its own program.", 1);

return new RootCommand("Plays Kestrune through its real input.")
{
    Verb("tour", "Open every window and save its picture.", [folder, language, chapter], line =>
        line.GetValue(chapter) is { } name
            ? Tour.RunChapter(name, line.GetRequiredValue(language), line.GetRequiredValue(folder))
            : Tour.RunAll(line.GetRequiredValue(language), line.GetRequiredValue(folder))),
    Verb("campaign", "Play from a new account to an ending, and time each stage.", [seed], line =>
        Campaign.Run(line.GetValue(seed))),
    Verb("monkey", "Play at random on a bad network.", [seed, minutes], line =>
        Monkey.Run(line.GetValue(seed), line.GetValue(minutes))),
    Verb("bench", "Measure the game's speed and memory.", [isShort, isScreensOnly], line =>
        Bench.Run(line.GetValue(isShort), line.GetValue(isScreensOnly))),
    Verb("crash", "Kill the desktop program at random moments of play, and check each restart.",
        [seed, kills, crashMinutes, together], line => CrashRun.Run(
            line.GetValue(seed), line.GetValue(kills), line.GetValue(crashMinutes), line.GetValue(together))),
    Hide(Verb("crash-life", "One start of the desktop program in a crash run.", [dataFolder, protagonist], line =>
        CrashLife.Run(line.GetRequiredValue(dataFolder), line.GetValue(protagonist)))),
    Hide(Verb("rest-life", "The desktop program in its window, in a battle left alone.", [dataFolder], line =>
        RestLife.Run(line.GetRequiredValue(dataFolder)))),
}.Parse(args).Invoke();

// The default comes from the factory, so GetValue gives the value of unless when the option is
// left out.
static Option<int> Number(string name, string description, int unless) =>
    new(name) { Description = description, DefaultValueFactory = _ => unless };

// Keeps a verb out of the help text, though it still runs when named. It returns the same command,
// so that the call fits into the list of verbs above.
static Command Hide(Command verb)
{
    verb.Hidden = true;
    return verb;
}

static Command Verb(string name, string description, List<Option> options, Func<ParseResult, bool> passes)
{
    var verb = new Command(name, description);
    options.ForEach(verb.Options.Add);
    // The exit code lets a calling script tell a passed run from a failed one.
    verb.SetAction(line => passes(line) ? 0 : 1);
    return verb;
}
