/*
 * Runs the server as a program of its own until it is told to stop, and exits with 0 after a
 * normal stop, 1 on an IOException and 2 when no data folder is given.
 */
using Kestrune.Server;

// Command line values override environment ones, being added later. The prefix is cut off, so
// KESTRUNE_ACCESS_CODE is read as ACCESS_CODE.
var settings = new ConfigurationBuilder().AddEnvironmentVariables("KESTRUNE_").AddCommandLine(args).Build();
if (settings["data-dir"] is not { } dataFolder)
{
    Console.Error.WriteLine("Usage: Kestrune.Server --data-dir DIR [--urls URL] [--tables-dir DIR]");
    Console.Error.WriteLine("Setting KESTRUNE_ACCESS_CODE opens the debug paths to callers who send that code.");
    return 2;
}

var options = new ServerOptions
{
    DataFolder = dataFolder,
    TablesFolder = settings["tables-dir"] ?? ServerOptions.DefaultTablesFolder,
    AccessCode = settings["ACCESS_CODE"],
};

try
{
    await using var server = await LocalServer.StartAloneAsync(options, settings["urls"] ?? "http://127.0.0.1:8104");
    Console.WriteLine($"Listening on port {server.Port}.");
    await server.WaitForShutdownAsync();
    return 0;
}
catch (IOException error)
{
    Console.Error.WriteLine($"The server cannot start: {error.Message}");
    return 1;
}
