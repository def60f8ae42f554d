using System.CommandLine;
using Kestrune.Playtest;

var folder = new Option<string>("--out") { Description = "Where the pictures go.", Required = true };
var language = new Option<string>("--language") { DefaultValueFactory = _ => "en" }.AcceptOnlyFromAmong("tw", "cn", "jp", "en");
var chapter = new Option<string>("--chapter") { Description = "Play only this chapter." }.AcceptOnlyFromAmong(Tour.ChapterNames);
var tour = new Command("tour", "Open every window and save its picture.") { folder, language, chapter };
tour.SetAction(line => ExitCode(line.GetValue(chapter) is { } name
    ? Tour.RunChapter(name, line.GetRequiredValue(language), line.GetRequiredValue(folder))
    : Tour.RunAll(line.GetRequiredValue(language), line.GetRequiredValue(folder))));

var bench = new Command("bench", "Measure the game's speed and memory.");
bench.SetAction(_ => ExitCode(Bench.Run()));

var campaignSeed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
var frameRate = new Option<int>("--fps") { Description = "Frames in a game second.", DefaultValueFactory = _ => Campaign.DefaultFrameRate };
var campaign = new Command("campaign", "Play from a new account to an ending, and time each stage.") { campaignSeed, frameRate };
campaign.SetAction(line => ExitCode(Campaign.Run(line.GetValue(campaignSeed), line.GetValue(frameRate))));

return new RootCommand("Plays Kestrune through its real input.") { tour, campaign, bench }.Parse(args).Invoke();

static int ExitCode(bool passed) => passed ? 0 : 1;
