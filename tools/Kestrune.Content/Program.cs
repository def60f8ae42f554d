/*
 * Defines two commands, build and preview, and returns the exit code of the one that was called.
 * The build command runs the steps in order on one ContentBuild and then writes the output, while
 * preview draws a contact sheet straight from the sources. Both do their work inside Report, which
 * turns content mistakes into a message and exit code 1.
 */
using System.CommandLine;
using Kestrune.Content;

// Being recursive, it is accepted after build and preview as well.
var source = new Option<string>("--source")
{
    Description = "The content sources.",
    DefaultValueFactory = _ => "content",
    Recursive = true,
};

var output = new Option<string>("--out") { Description = "The folder to fill.", Required = true };
var cache = new Option<string>("--cache") { Description = "Where rastered art is kept between builds." };
var build = new Command("build", "Compile and check everything.") { output, cache };
build.SetAction(line => Report(() =>
{
    var content = new ContentBuild(line.GetRequiredValue(source), line.GetValue(cache));
    foreach (var (what, run) in Steps.All)
    {
        Progress.Begin(what);
        run(content);
    }

    // Nothing is written to the output folder before all steps have passed, so a content fault in
    // them leaves it as it was.
    Progress.Begin("writing the files");
    new OutputFolder(line.GetRequiredValue(output)).Write(content);
}));

var names = new Argument<string[]>("names")
{
    Description = "Figures, places, pictures or sprites; * and ? are wildcards.",
};
var picture = new Option<string>("--out") { Description = "The PNG file to write.", Required = true };
var animation = new Option<string>("--animation") { Description = "Show six moments of this animation." };
var faces = new Option<bool>("--faces") { Description = "Show the ten expressions." };
var silhouettes = new Option<bool>("--silhouettes") { Description = "Show shapes only." };
var cell = new Option<int>("--cell") { Description = "A cell's width in pixels.", DefaultValueFactory = _ => 300 };
var columns = new Option<int>("--columns") { Description = "Cells in a row.", DefaultValueFactory = _ => 6 };
var preview = new Command("preview", "Draw a contact sheet.")
{
    names,
    picture,
    animation,
    faces,
    silhouettes,
    cell,
    columns,
};
preview.SetAction(line => Report(() =>
{
    // Without a cache folder BuildCache makes everything anew, and no steps are run.
    var sheet = new ContactSheet(new ContentBuild(line.GetRequiredValue(source)))
    {
        Animation = line.GetValue(animation),
        Faces = line.GetValue(faces),
        Silhouettes = line.GetValue(silhouettes),
        Cell = line.GetValue(cell),
        Columns = line.GetValue(columns),
    };
    File.WriteAllBytes(line.GetRequiredValue(picture), sheet.Render(line.GetRequiredValue(names)));
}));

return new RootCommand("Kestrune's content compiler.") { source, build, preview }.Parse(args).Invoke();

// Catches content and story mistakes, also when wrapped, as a parallel query does with an
// AggregateException; any other exception passes through after the progress line is cleared.
static int Report(Action work)
{
    try
    {
        work();
        return 0;
    }
    catch (Exception exception)
        when (exception.GetBaseException() is ContentFault or StoryException
            || exception.InnerException is ContentFault)
    {
        Console.Error.WriteLine((exception.InnerException as ContentFault ?? exception.GetBaseException()).Message);
        return 1;
    }
    finally
    {
        Progress.End();
    }
}
