using Orindel.Games.Canasta.Table.Melds;
using Orindel.Shared.Canasta.Model;

namespace Orindel.Games.Canasta.Tests;

public sealed class CanastaScoreTests
{
    [Theory]
    [InlineData("KS KH KD", 0, 30)]
    [InlineData("KS KH KD KC KS KH KD", 0, 570)] // a natural canasta of seven: its bonus once
    [InlineData("KS KH KD KC KS KH 2D", 0, 380)] // mixed: 60 + 20 + 300
    [InlineData("5H 5S 5D|Jo 7H 7S", 2, 275)]
    [InlineData("", 4, 800)]
    public void AMeldAreaCountsEachMeldOnceWithItsBonusAndTheRedThrees(string melds, int redThrees, int score) =>
        Assert.Equal(
            score,
            CanastaMeldAreaPresenter.Score(
                melds.Split('|', StringSplitOptions.RemoveEmptyEntries).Select(Cards),
                redThrees
            )
        );

    [Theory]
    [InlineData("KS KH KD KC KS KH KD", 70)] // laid down whole as a canasta: the 500 follow apart
    [InlineData("KS KH 2D", 40)]
    public void AMeldsFloaterCountsItsCardsAloneSoThatACanastaBonusComesOnce(string meld, int points) =>
        Assert.Equal(points, CanastaMeldAreaPresenter.CardPoints(Cards(meld)));

    private static IReadOnlyCollection<ICanastaCard> Cards(string meld) =>
        [
            .. meld.Split(' ')
                .Select(
                    (card, id) =>
                        card == "Jo"
                            ? new CanastaCardVo(id, CanastaRank.Joker, CanastaSuit.Undefined)
                            : new CanastaCardVo(
                                id,
                                card[..^1] switch
                                {
                                    "K" => CanastaRank.King,
                                    var number => (CanastaRank)(int.Parse(number) - 1),
                                },
                                card[^1] switch
                                {
                                    'S' => CanastaSuit.Spades,
                                    'H' => CanastaSuit.Hearts,
                                    'D' => CanastaSuit.Diamonds,
                                    _ => CanastaSuit.Clubs,
                                }
                            )
                ),
        ];
}
