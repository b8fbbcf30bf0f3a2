namespace Orindel.Shared.Games;

/// <summary>What a game has once only, such as its descriptor or its design: two of one game are a fault of the build.</summary>
public static class OnePerGame
{
    /// <summary>The one of these, which were found for one game.</summary>
    public static T Of<T>(IEnumerable<T> found, string what)
        where T : notnull
    {
        var all = found.ToList();
        return all.Count == 1
            ? all[0]
            : throw new InvalidOperationException(
                $"{what} is described twice: {string.Join(", ", all.Select(one => one.GetType().FullName))}."
            );
    }
}
