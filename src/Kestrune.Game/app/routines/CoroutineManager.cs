/*
 * Keeps the list of running routines and offers the calls that start and stop them. Every
 * StartCoroutineEx overload ends in the longest one, which lists the routine and starts it; the
 * routine takes itself off the list when it ends. Stopping only marks routines, so they remain
 * counted until their present wait is over.
 */
namespace Kestrune.Game;

/// <summary>Starts every routine of the game, so that a restart can stop them all.</summary>
public sealed partial class CoroutineManager : Behaviour
{
    private static CoroutineManager? s_CroutMgr;

    private readonly List<CoroutineEx> crouts = [];

    public delegate void CoroutineResNotify(CoroutineEx crex, CrNotifyKind ntkind);

    public enum CrNotifyKind { nkNone, nkOk, nkTimeOut, nkBreak, nkError }

    public static int CoroutineCount => Singleton.crouts.Count;

    /// <summary>
    /// Made on first use, and made anew with an empty list if the former scene object no longer
    /// exists.
    /// </summary>
    private static CoroutineManager Singleton => Exists(s_CroutMgr)
        ? s_CroutMgr
        : s_CroutMgr = new SceneObject(nameof(CoroutineManager)).Add<CoroutineManager>();

    /// <summary>Runs the first step at once. With <paramref name="notStop"/> the routine outlives a restart.</summary>
    public static CoroutineEx StartCoroutineEx(IEnumerator enumtor, bool notStop = false) =>
        StartCoroutineEx(enumtor, null, null, 0, notStop);

    public static CoroutineEx StartCoroutineEx(IEnumerator enumtor, float timeout) =>
        StartCoroutineEx(enumtor, null, null, timeout);

    public static CoroutineEx StartCoroutineEx(IEnumerator enumtor, CoroutineResNotify? notify, float timeout) =>
        StartCoroutineEx(enumtor, notify, null, timeout);

    public static CoroutineEx StartCoroutineEx(
        IEnumerator enumtor, CoroutineResNotify? notify, object? custom = null, float timeout = 0, bool notStop = false)
    {
        var routine = new CoroutineEx(enumtor, notify, custom, timeout, notStop);
        // Listed before it starts, because a routine that ends in its first step removes itself
        // during Start; added afterwards, it would stay in the list for good.
        Singleton.crouts.Add(routine);
        routine.Start(Singleton);
        return routine;
    }

    public static void StopAllCoroutineEx()
    {
        StopWhere(routine => !routine.NotStop);

        // A stopped package load would never clear it.
        RMS.Inst.IsAbLoading = false;
    }

    /// <summary>
    /// Compares references: the very object given at the start must be passed, and two separately
    /// boxed 5s do not match. Null stops nothing.
    /// </summary>
    public static void StopAllCustomCoroutineEx(object? custom) =>
        StopWhere(routine => custom != null && routine.CustomObj == custom);

    public static void StopCustomCoroutineEx(CoroutineEx? inputCex) => inputCex?.Stop();

    public static bool IsExists(CoroutineEx cex) => Singleton.crouts.Contains(cex);

    private static void StopWhere(Predicate<CoroutineEx> chosen) =>
        Singleton.crouts.FindAll(chosen).ForEach(routine => routine.Stop());
}
