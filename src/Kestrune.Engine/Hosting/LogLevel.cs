/*
 * Grades a log line; Runtime.Guard reports caught exceptions as Error.
 */
namespace Kestrune.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
