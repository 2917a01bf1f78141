using System.Collections;

namespace Doodlehouse.Engine;

/// <summary>What a routine can yield in order to wait.</summary>
public static class WaitFor
{
    public static IEnumerator Seconds(float seconds)
    {
        var end = Clock.Time + seconds;
        return Condition(() => Clock.Time >= end);
    }

    public static IEnumerator Condition(Func<bool> isMet)
    {
        while (!isMet())
            yield return null;
    }
}
