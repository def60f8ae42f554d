using System.Globalization;
using System.Runtime.CompilerServices;

namespace Kestrune;

/// <summary>
/// Every program of Kestrune writes and reads text as every other machine does: on a Thai machine the calendar is
/// Buddhist and a date would go out as the year 2569, on a German one a rate would read 12,50%. Each program is built
/// with this, so the machine's culture is set aside before its first line runs, on every thread it starts.
/// </summary>
internal static class MachineCulture
{
    [ModuleInitializer]
    internal static void SetAside()
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;
    }
}
