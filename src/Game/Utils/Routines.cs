using System.Collections;
using Vennarok.Engine.Routines;

namespace Vennarok.Skelvane.Utils;

/// <summary>Polling waits that test their condition every <c>period</c> seconds of game time.</summary>
public static class Routines
{
    /// <summary>Tests at once and, while the predicate holds, waits a period and tests again.</summary>
    public static IEnumerator WaitWhile(Func<bool> predicate, float period)
    {
        while (predicate())
        {
            yield return new WaitForSeconds(period);
        }
    }

    public static IEnumerator WaitUntil(Func<bool> predicate, float period) => WaitWhile(() => !predicate(), period);
}
