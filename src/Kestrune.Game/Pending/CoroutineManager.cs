/*
 * StartCoroutineEx with the notStop flag returns without stepping the iterator that it gets.
 */
namespace Kestrune.Game;

public static partial class CoroutineManager
{
    public static void StartCoroutineEx(IEnumerator steps, bool notStop) { }
}
