/*
 * Checks two calculations of the table without starting the app: the points announced when a meld
 * changes, and the horizontal places of the melds in an area. The score cases write cards as short
 * codes, which a helper turns into card objects.
 */
using Orindel.Games.Canasta.Rules.Model;
using Orindel.Games.Canasta.Table.Hand;
using Orindel.Games.Canasta.Table.Melds;
using Orindel.Games.Canasta.Table.Model;

namespace Orindel.Games.Canasta.Tests;

public sealed class CanastaScoreTests
{
    /// <summary>
    /// Points count the added cards only, while the bonus looks at the whole meld: six kings plus
    /// "2D" announce 20 for the two, then 300 for the seventh card.
    /// </summary>
    [Theory]
    [InlineData("", "KS KH KD", false, "30 Normal")]
    [InlineData("", "KS KH KD KC KS KH KD", false, "70 Normal, 500 CanastaNatural")] // laid down whole: its bonus once
    [InlineData("KS KH KD KC KS KH", "2D", false, "20 Normal, 300 CanastaMixed")]
    [InlineData("KS KH KD KC KS KH KD", "KC", false, "10 Normal")] // a canasta grows without another bonus
    [InlineData("3H 3D", "3H", true, "100 Normal")]
    [InlineData("3H 3D 3H", "3D", true, "100 Normal, 400 RedThree")] // all four red threes: 800 in all
    public void AChangedMeldAnnouncesTheCardsPointsThenTheBonusTheyEarn(
        string before,
        string added,
        bool isRedThreeMeld,
        string announced
    )
    {
        // Ids from 50 keep the added cards distinct from those already laid down, whose ids start
        // at 0.
        var updated = Cards(added, firstId: 50);
        var meld = Cards(before).Concat(updated).ToList();

        var updates = CanastaClientUtils.GetScoreUpdates(meld, isRedThreeMeld, updated);

        Assert.Equal(announced, string.Join(", ", updates.Select(update => $"{update.Score} {update.Type}")));
    }

    /// <summary>
    /// With three melds, the ends at 100 and 1460 would put them 680 apart; the limit of 200 places
    /// them around the middle, 780, instead.
    /// </summary>
    [Theory]
    [InlineData(1, 1560, 100, 200, new[] { 780f })]
    [InlineData(2, 1560, 100, 2000, new[] { 100f, 1460f })] // half a card inside either end
    [InlineData(3, 1560, 100, 200, new[] { 580f, 780f, 980f })] // no further apart than the largest distance, centred
    public void AnAreaSpreadsItsMeldsOverTheRow(
        int melds,
        float width,
        float halfCard,
        float maxDistance,
        float[] xs
    ) => Assert.Equal(xs, CanastaMeldAreaLayouter.TargetXs(melds, width, halfCard, maxDistance));

    /// <summary>
    /// The last character is the suit and the rest the rank, a number being cast to the enum one
    /// lower, so "3H" gives value 2. Letters other than K, apart from "Jo", make the parse throw,
    /// and an empty string gives no cards.
    /// </summary>
    private static IReadOnlyCollection<ICanastaCard> Cards(string meld, int firstId = 0) =>
        [
            .. meld.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(
                    (card, id) =>
                        card == "Jo"
                            ? new CanastaCardVo(firstId + id, CanastaRank.Joker, CanastaSuit.Undefined)
                            : new CanastaCardVo(
                                firstId + id,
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
