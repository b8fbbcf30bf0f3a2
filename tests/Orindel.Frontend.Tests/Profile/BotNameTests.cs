/*
 * Checks the text keys that a FakePlayerNameProvider makes for the bots of a first match, using a
 * small subclass whose bot count is set by the test case.
 */
using Orindel.Frontend.Profile.Bots;

namespace Orindel.Frontend.Tests.Profile;

public sealed class BotNameTests
{
    // As the card and board games name their first match's bots; a game that names none keeps the base's.
    [Theory]
    [InlineData(0, "")]
    [InlineData(3, "Female1 Male1 Female2")]
    [InlineData(4, "Female1 Male1 Female2 Male2")]
    public void The_first_matchs_bots_are_named_female_first_and_by_turns(int bots, string names)
    {
        // Four bots give Female1, Male1, Female2, Male2: even positions are female, and the number
        // rises after each pair.
        var keys = new Provider(bots).GetFtueBotNameLocaKeys();

        Assert.Equal(names.Split(' ', StringSplitOptions.RemoveEmptyEntries), keys.Select(Name));
        Assert.All(
            keys.Where((_, i) => i % 2 == 0),
            key => Assert.Contains(FakePlayerNameProvider.FemalePlayerName, key, StringComparison.OrdinalIgnoreCase)
        );
        Assert.DoesNotContain(
            keys.Where((_, i) => i % 2 == 1),
            key => key.Contains(FakePlayerNameProvider.FemalePlayerName, StringComparison.OrdinalIgnoreCase)
        );

        // A key without the prefix is returned whole, so it fails the comparison and appears in
        // the message.
        static string Name(string key) =>
            key.StartsWith("CoreGame.Ftue.BotName", StringComparison.Ordinal)
                ? key["CoreGame.Ftue.BotName".Length..]
                : key;
    }

    private sealed class Provider(int bots) : FakePlayerNameProvider
    {
        protected override int FtueBotCount => bots;

        protected override List<FakePlayerNameCollection> ProvideFakePlayerNameCollections() => [new Names()];

        /// <summary>
        /// One name of each kind is enough, since the keys follow the bot count: four bots still
        /// reach Female2 and Male2.
        /// </summary>
        private sealed class Names() : FakePlayerNameCollection("English")
        {
            protected override List<string> ProvideFemaleNames() => ["Ada"];

            protected override List<string> ProvideMaleNames() => ["Cal"];
        }
    }
}
