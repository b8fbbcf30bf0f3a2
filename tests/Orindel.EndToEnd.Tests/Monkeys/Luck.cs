/*
 * Gives a Random chances, plain and weighted picks and points in a box.
 */
using Orindel.Art.Kit;
using Orindel.Shared.Utilities;

namespace Orindel.EndToEnd.Tests.Monkeys;

internal static class Luck
{
    extension(Random random)
    {
        public bool OneIn(int cases) => random.Next(cases) == 0;

        public T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

        public T Pick<T>(IReadOnlyList<T> choices, Func<T, double> weight)
        {
            // Weights 1 and 3 with a draw of 0.5 start left at 2; it falls to 1, then -2, so the
            // second choice wins.
            var left = random.NextDouble() * choices.Sum(weight);
            return choices.FirstOrDefault(choice => (left -= weight(choice)) < 0, choices[^1]);
        }

        public Vector2 PointIn(Rect box) =>
            box.Center + box.Size * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);
    }
}
