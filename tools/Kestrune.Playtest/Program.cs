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

return new RootCommand("Plays Kestrune through its real input.") { tour, bench }.Parse(args).Invoke();

static int ExitCode(bool passed) => passed ? 0 : 1;
