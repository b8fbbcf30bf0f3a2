/*
 * Builds the paged popup that explains Skat. Build hands a title and seven topic pages to the
 * shared paged template; each page is a row of pictures made either by Cards, which draws real
 * card faces, or by Step, which sets an icon over a caption. Nothing here keeps state.
 */
using Orindel.Art;
using Orindel.Art.Cards;
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Art.Scenery;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Match.SystemPopups;
using Orindel.Games.Skat.Table.Cards;

namespace Orindel.Games.Skat.Screens.Rules;

/// <summary>How Skat is played, page by page: the aim, the trumps, bidding, the skat, the games, and the pub's extras.</summary>
public static class SkatGameRulesPopupTemplate
{
    // Ids are suit × 8 + rank: the four jacks, the aces and tens, and a null hand.
    private static readonly int[] Jacks = [31, 23, 15, 7];
    /// <summary>
    /// Four neighbours of one suit: 30 = 3 × 8 + 6 down to 27 = 3 × 8 + 3.
    /// </summary>
    private static readonly int[] FullCards = [30, 29, 28, 27];
    /// <summary>
    /// 16, 17 and 18 are ranks 0 to 2 of suit 2; 8 is rank 0 of suit 1.
    /// </summary>
    private static readonly int[] NullHand = [16, 17, 18, 8];

    public static Node Build()
    {
        return PagedRulesPopupTemplate.Build(
            "Skat",
            [
                Page("Goal", Cards(FullCards)),
                Page("Trumps", Cards(Jacks)),
                Page("Bidding", Step(MaterialIconKind.Gavel, "Bid"), Step(MaterialIconKind.HandBackRight, "Pass")),
                Page("Skat", Cards([29, 14]), Step(MaterialIconKind.SwapHorizontal, "Push")),
                Page(
                    "Games",
                    Step(MaterialIconKind.Cards, "Suit"),
                    Step(MaterialIconKind.Crown, "Grand"),
                    Cards(NullHand)
                ),
                Page(
                    "Value",
                    Step(MaterialIconKind.Calculator, "Value"),
                    Step(MaterialIconKind.ScaleBalance, "Overbid")
                ),
                Page("Pub", Step(MaterialIconKind.Gavel, "Contra"), Step(MaterialIconKind.Recycle, "Ramsch")),
            ]
        );
    }

    private static Node Page(string topic, params Node[] pictures) =>
        PagedRulesPopupTemplate.Page("Skat", topic, 320, 64, pictures);

    /// <summary>
    /// Each id indexes the classic deck's faces directly, so it must lie within that list. The
    /// negative gap makes the cards overlap: four take 4 × 150 - 3 × 40 = 480.
    /// </summary>
    private static Node Cards(int[] cards) =>
        Row(
                cards.Select(card =>
                    Picture(null, 150, 210)
                        .With(new LetteredCard(SkatDecks.Classic, SkatDecks.Classic.Faces[card], fourColors: false))
                )
            )
            .Gap(-40);

    /// <summary>
    /// The caption is the end of a text key: "Bid" looks up Rules.Skat.Step.Bid.
    /// </summary>
    private static Node Step(MaterialIconKind icon, string caption) =>
        Column(Emblem(icon, Palette.Gold, 128), Strong($"Rules.Skat.Step.{caption}")).Width(300);
}
