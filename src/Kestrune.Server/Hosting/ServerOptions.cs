namespace Kestrune.Server;

/// <summary>Everything that a server takes from the world around it.</summary>
public sealed record ServerOptions
{
    public static string DefaultTablesFolder { get; } =
        Path.Combine(CompiledContent.Folder, "resources", "binarydata");

    /// <summary>Where the database lies; created when missing.</summary>
    public required string DataFolder { get; init; }

    public string TablesFolder { get; init; } = DefaultTablesFolder;

#pragma warning disable RS0030 // Only options that name no clock of their own read the machine's.
    public TimeProvider Clock { get; init; } = TimeProvider.System;
#pragma warning restore RS0030

    /// <summary>Decides draws and offers. Used on the server's threads, so the game must not share it.</summary>
    public Random Random { get; init; } = new();

    /// <summary>Opens the debug paths to callers who send it. Without one they do not exist.</summary>
    public string? AccessCode { get; init; }

    /// <summary>Told the path of each call that changed the database, once that change is on disk.</summary>
    public Action<string>? Committed { get; init; }

    /// <summary>Told of faults of the server itself, never of refused calls.</summary>
    public Action<string> LogError { get; init; } = Console.Error.WriteLine;
}
