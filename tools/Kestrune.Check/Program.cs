/*
 * Gathers needs from the code and the content sources, tests them against the loaded content in
 * each language, and prints what is not met as faults. Needs from the code are collected once,
 * while those from the sources are collected anew after each switch of language. The exit code is
 * 1 if any fault was found, otherwise 0.
 */
using Kestrune.Check;

// The only argument is the root of the checkout.
string root = Path.GetFullPath(args.FirstOrDefault() ?? ".");
var (sources, gameSources) = (Path.Combine(root, "content"), Path.Combine(root, "src", "Kestrune.Game"));

var code = Task.Run(() => GameCode.Read(gameSources));
var standIns = Task.Run(() => GameCode.Read(Path.Combine(root, "src", "Kestrune.Desktop", "StandIns"), onGame: true));
// PathRule.Of loads the window templates through LoadedContent, so the content must be open before
// the lookups are made.
LoadedContent.Open(CompiledContent.Folder);
var faults = FontRule.Check(Path.Combine(sources, "fonts"), sources, gameSources).ToList();
var named = new HashSet<string>();
PathRule[] lookups = [PathRule.Of(await code), PathRule.Of(await standIns)];
var places = SourcePlaces.Read(sources);
var needs = CodeRule.Needs(await code).Concat(lookups.SelectMany(rule => rule.Needs())).Concat(lookups[0].Listed())
    .ToList();

// Where the path rule checks each lookup less than whole, or not at all.
File.WriteAllLines(Path.Combine(root, "artifacts", "lookups.txt"), lookups.SelectMany(rule => rule.Report())
    .Select(line => $"{Path.GetRelativePath(root, line.Origin.File)}({line.Origin.Line}): {line.How}"));

foreach (var language in Enum.GetValues<ELanguage>())
{
    LoadedContent.Switch(language);
    var all = needs
        .Concat(TableRule.Needs(Path.Combine(sources, "tables")))
        .Concat(RowRule.Needs(Path.Combine(sources, "tables")))
        .Concat(SeriesRule.Needs(Path.Combine(sources, "art")))
        .Concat(StoryRule.Needs(Path.Combine(sources, "stories")))
        .Concat(FigureRule.Needs(Path.Combine(sources, "figures")))
        .Concat(WindowRule.Needs(Path.Combine(sources, "windows")))
        .Concat(TutorialRule.Needs(Path.Combine(sources, "tables", "tutorials.yaml")))
        .ToList();
    // Names from each language are pooled, so that the unused check after the loop sees them all.
    named.UnionWith(all.Select(need => need.Name));
    // The tests run here, while this language's tables are still loaded.
    faults.AddRange(all.Where(need => !need.IsMet()).Select(need => need.FaultIn(places, sources)));
    faults.AddRange(RowRule.Unused(Path.Combine(sources, "tables"), GData.Tables));
}

faults.AddRange(UnusedRule.Check(sources, named));

// Faults are records, so one that is found in several languages compares equal and prints once.
faults.Distinct().ToList().ForEach(Console.Error.WriteLine);
return faults.Count == 0 ? 0 : 1;
