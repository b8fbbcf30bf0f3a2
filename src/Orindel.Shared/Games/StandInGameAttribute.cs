namespace Orindel.Shared.Games;

/// <summary>
/// Marks a game that only a test loads, with its descriptor, design and rules. The ids are fixed, so it plays under the
/// id of a real game, and takes that game's place in the test's process alone; the real game keeps its own everywhere
/// else, and two stand-ins for one id are still a fault.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class StandInGameAttribute : Attribute
{
    public static bool IsOn(object found) => found.GetType().IsDefined(typeof(StandInGameAttribute), inherit: false);

    /// <summary>The one of these that serves their id: the stand-in, where one is among them.</summary>
    public static T Choose<T>(IEnumerable<T> found, string what)
        where T : notnull
    {
        var all = found.ToList();
        var standIns = all.Where(one => IsOn(one)).ToList();
        var chosen = standIns.Count > 0 ? standIns : all;
        return chosen.Count == 1
            ? chosen[0]
            : throw new InvalidOperationException(
                $"{what} is described twice: {string.Join(", ", chosen.Select(one => one.GetType().FullName))}."
            );
    }
}
