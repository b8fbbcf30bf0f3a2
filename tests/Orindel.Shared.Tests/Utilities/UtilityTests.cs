/*
 * Checks the small helpers: hashing, rounding, label numbers, list moves, dates, key generation
 * and asynchronous work. The tests are independent of one another. Several pin exact results at
 * the edges of int, since a changed hash or rounding would give callers other values for the same
 * input.
 */
using Orindel.Shared.Utilities;

namespace Orindel.Shared.Tests.Utilities;

public sealed class UtilityTests
{
    /// <summary>
    /// A bound of 0 leaves the hash whole; otherwise it is the remainder, as 96354 becomes 354. The
    /// two forms part only in the last case, where 2^31 modulo 2^31 - 1 is 1.
    /// </summary>
    [Theory]
    [InlineData("", 1000, 0, 0)]
    [InlineData("abc", 0, 96354, 96354)]
    [InlineData("abc", 1000, 354, 354)]
    [InlineData("polygenelubricants", int.MaxValue, 0, 1)] // hashes to exactly 2^31
    public void HashesAreFixed(string text, int bound, int hash, int legacy) =>
        Assert.Equal(
            (hash, legacy),
            (UniformHashingAlgorithm.GetHash(text, bound), UniformHashingAlgorithm.GetHashLegacy(text, bound))
        );

    /// <summary>
    /// 125 / 50 is 2.5 and goes to 2, so 100; 175 / 50 is 3.5 and goes to 4, so 200. Negative
    /// values end at 0, and so does a target of 0.
    /// </summary>
    [Theory]
    [InlineData(125, 50, 100)]
    [InlineData(175, 50, 200)]
    [InlineData(-30, 50, 0)]
    [InlineData(7, 0, 0)]
    public void RoundingGoesToTheEvenMultiple(int value, int target, int rounded) =>
        Assert.Equal(rounded, value.ToRoundedInt(target));

    /// <summary>
    /// Separators inside the number are skipped, the decimal point included. `int.MaxValue` is the
    /// answer both when no number ends the label and when it doesn't fit an int.
    /// </summary>
    [Theory]
    [InlineData("7 Table 12", 12)]
    [InlineData("x1,234.5", 12345)]
    [InlineData("12a", int.MaxValue)]
    [InlineData("99999999999", int.MaxValue)]
    public void TheNumberAtTheEndOfALabel(string label, int number) => Assert.Equal(number, label.ExtractNumber());

    /// <summary>
    /// The target index counts after the item is taken out. An index outside the list returns false
    /// and leaves the order alone.
    /// </summary>
    [Theory]
    [InlineData(0, 2, "bca")]
    [InlineData(2, 0, "cab")]
    [InlineData(0, 3, "abc")]
    [InlineData(-1, 1, "abc")]
    public void MovingAnItem(int from, int to, string expected)
    {
        var list = "abc".ToList();
        Assert.Equal(expected != "abc", list.MoveItem(from, to));
        Assert.Equal(expected, list.Join());
    }

    /// <summary>
    /// The start is itself a Monday, and asking for Monday gives the 12th: the same day never
    /// counts.
    /// </summary>
    [Theory]
    [InlineData(DayOfWeek.Monday, 12)]
    [InlineData(DayOfWeek.Wednesday, 7)]
    [InlineData(DayOfWeek.Sunday, 11)]
    public void TheNextWeekdayAfterAMonday(DayOfWeek day, int date) =>
        Assert.Equal(date, new DateTime(2026, 1, 5).Next(day).Day);

    [Fact]
    public void KeysOfOneMillisecondStillSortByCreation()
    {
        // The clock stands still, so order and uniqueness can't come from the time.
        var generator = new FirebaseKeyGenerator(() => new DateTime(2026, 1, 5));
        var keys = Enumerable.Range(0, 200).Select(_ => generator.Next()).ToList();

        Assert.Equal(keys.Distinct().Order(StringComparer.Ordinal), keys);
        Assert.All(keys, key => Assert.Equal(20, key.Length));
    }

    [Fact]
    public async Task RunAllReportsEveryFailure()
    {
        Task[] tasks = [Task.FromException(new FormatException()), Task.FromException(new IOException())];
        // Awaiting `Task.WhenAll` directly would rethrow only the first exception.
        Assert.Equal(2, (await Assert.ThrowsAsync<AggregateException>(tasks.RunAllAsync)).InnerExceptions.Count);
    }

    [Theory]
    [InlineData("succeeds", "made")]
    [InlineData("is overtaken", "set")]
    [InlineData("is cancelled", null)]
    public async Task AllWhoWaitForALazyValueGetOneAnswer(string factory, string? expected)
    {
        var (outcome, runs) = (new TaskCompletionSource<string?>(), 0);
        var lazy = new AsyncLazy<string?>(_ =>
        {
            runs++;
            return outcome.Task;
        });
        // Both callers wait before the factory's task has finished, so they must share its single
        // run.
        var waiters = Task.WhenAll(lazy.GetValueAsync(), lazy.GetValueAsync());

        if (factory == "is overtaken")
            lazy.Value = "set";
        if (factory == "is cancelled")
            outcome.SetCanceled();
        // `TrySetResult` is needed because the task may already be cancelled, where `SetResult`
        // would throw. After "set" this late result must be ignored.
        outcome.TrySetResult("made");

        Assert.All(await waiters, answer => Assert.Equal(expected, answer));
        Assert.Equal(1, runs);
    }
}
