using Orindel.Art;
using Orindel.Art.Cards;
using Orindel.Art.Kit;
using Orindel.Art.Scenery;
using Orindel.Frontend.Ui.Match.SystemPopups;
using Orindel.Games.Tarot.Rules.CoreGame;
using Orindel.Games.Tarot.Rules.Localization;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Games.Tarot.Table.Cards;
using static Orindel.Games.Tarot.Rules.Localization.TarotLocaKeys.GameRulesPopup;

namespace Orindel.Games.Tarot.Table.Rules;

/// <summary>
/// Tarot's rules on eight pages: the game, the two sides, bidding and the dog, the tricks, the cards' points, the
/// handfuls, the score and an example. Every figure comes from the game's settings; the cards pictured are the
/// player's deck.
/// </summary>
public static class TarotGameRulesPopupTemplate
{
    public static Node Build() =>
        PagedRulesPopupTemplate
            .Build(
                "Tarot",
                [
                    // The four suits from the 1 to the king, trumps from the 1 to the 21, and the Excuse.
                    Page(Page1.Header, Pictured(TarotDecoCards.Row("1S 7D QH KC T1 T21 Ex")), Prose(Page1.Content)),
                    Page(Page2.Header, Felt(Sides())),
                    // A dog of six turned over for all to see.
                    Page(
                        Page3.Header,
                        Pictured(TarotDecoCards.Row("3H 9C T7 QD 2S T14", gap: 12)),
                        Prose(Page3.Content)
                    ),
                    // Hearts led and followed, a trump that takes the trick, and the Excuse beside it.
                    Page(Page4.Header, Pictured(TarotDecoCards.Row("10H KH T5 Ex", gap: 24)), Prose(Page4.Content)),
                    Page(Page5.Header, CardPoints(), Prose(Page5.Oudlers)),
                    Page(Page6.Header, TarotGameRulesHandfulTemplate.Build()),
                    Page(Page7.Header, Felt(Score())),
                    Page(Page8.Header, Example(out var content), content, Text(Page8.Faq)),
                ]
            )
            .With(new TarotDecoCardContainerPresenter());

    private static Node Page(string header, params Node[] parts) =>
        Column([Heading(header), .. parts]).Gap(28).Pad(24, 0).Justify(Align.Start);

    private static Node Text(string key, params object?[] parameters) => Body(key, parameters).Wide();

    // A page's text takes the room that its pictures leave and shrinks into it where a language runs long.
    private static Node Prose(string key, params object?[] parameters) => Text(key, parameters).Top().Flex();

    // The gold of the figures and the headers reads only on the cloth, not on the paper.
    private static Node Felt(Node content) => Panel(Palette.Felt, content).Pad(28, 20).Wide();

    private static Node Showcase(Node content) => Felt(content).Height(300);

    private static Node Pictured(Node cards) => Showcase(cards).Justify(Align.Center);

    private static Node Block(string? header, params Node[] rows) =>
        Column([.. header is null ? [] : new[] { Caption(header).Tint(Palette.Gold) }, .. rows])
            .Gap(8)
            .Flex()
            .Justify(Align.Start);

    private static Node Line(Node label, Node value) => Row(label.Left().Flex(), value.Right()).Gap(16).Wide();

    private static Node Value(string key, params object?[] parameters) => Strong(key, parameters).Tint(Palette.Gold);

    private static Node Sides() =>
        Row(
                Block(Page2.HeaderAttacker, Body(Page2.ContentAttacker).Wide()),
                Block(Page2.HeaderDefender, Body(Page2.ContentDefender).Wide())
            )
            .Gap(64)
            .Wide();

    private static Node CardPoints() =>
        Showcase(
            Row(
                    Block(
                        null,
                        Text(Page5.Score.Oudler, TarotCoreGameSettings.OudlerScore),
                        Text(Page5.Score.King, TarotCoreGameSettings.KingScore),
                        Text(Page5.Score.Queen, TarotCoreGameSettings.QueenScore),
                        Text(Page5.Score.Knight, TarotCoreGameSettings.KnightScore)
                    ),
                    Block(
                        null,
                        Text(Page5.Score.Jack, TarotCoreGameSettings.JackScore),
                        Text(Page5.Score.Trump, TarotCoreGameSettings.TrumpScore),
                        Text(Page5.Score.Normal, TarotCoreGameSettings.PipScore)
                    )
                )
                .Gap(48)
                .Wide()
        );

    private static Node Score()
    {
        Node Times(TarotContractType contract, string key) =>
            Line(Body(TarotLocaKeys.Contract.BaseKey + contract), Value(key, Multiplier(contract)));
        Node Handful(TarotHandfulType type, string key) =>
            Line(Body(TarotLocaKeys.Handful.BaseKey + type), Value(key, TarotCoreGameSettings.HandfulBonus[type]));

        return Row(
                Block(
                    Page7.BaseCalculation.Header,
                    Line(
                        Body(Page7.BaseCalculation.Contract),
                        Value(Page7.BaseCalculation.ContractValue, TarotCoreGameSettings.BaseBonus)
                    ),
                    Body(Page7.BaseCalculation.PointsAchieved).Left().Wide(),
                    Value(Page7.BaseCalculation.PointsTarget).Left().Wide(),
                    Small(Page7.BaseCalculation.PointsBonus).Wrapping(true).Wide(),
                    Line(
                        Body(Page7.BaseCalculation.Petit),
                        Value(Page7.BaseCalculation.PetitValue, TarotCoreGameSettings.PetitAuBoutBonus)
                    ),
                    Small(Page7.BaseCalculation.PetitBonus).Wrapping(true).Wide()
                ),
                Block(
                    Page7.Bid.Header,
                    Times(TarotContractType.Small, Page7.Bid.SmallValue),
                    Times(TarotContractType.Guard, Page7.Bid.GuardValue),
                    Times(TarotContractType.GuardWithout, Page7.Bid.GuardWithoutValue),
                    Times(TarotContractType.GuardAgainst, Page7.Bid.GuardAgainstValue)
                ),
                Block(
                    Page7.Bonus.Header,
                    Caption(Page7.Bonus.Handful),
                    Handful(TarotHandfulType.Single, Page7.Bonus.HandfulValueSingle),
                    Handful(TarotHandfulType.Double, Page7.Bonus.HandfulValueDouble),
                    Handful(TarotHandfulType.Triple, Page7.Bonus.HandfulValueTriple),
                    Caption(Page7.Bonus.Slam),
                    Text(Page7.Bonus.SlamValueAnnounced, TarotCoreGameSettings.AnnouncedSlamBonus),
                    Text(Page7.Bonus.SlamValueNotAnnounced, TarotCoreGameSettings.UnannouncedSlamBonus)
                )
            )
            .Gap(48)
            .Wide();
    }

    /// <summary>A Guard at four, two oudlers won and 49 points made: what each side scores.</summary>
    private static Node Example(out Node content)
    {
        const int made = 49;
        var needed = TarotCoreGameSettings.PointsToWin[2];
        var (difference, multiplier) = (made - needed, Multiplier(TarotContractType.Guard));
        var each = (TarotCoreGameSettings.BaseBonus + difference) * multiplier;
        content = Prose(Page8.Content, made, needed, difference, TarotCoreGameSettings.BaseBonus, multiplier);
        return Showcase(
            Row(
                    // The two oudlers the taker won, which set the points needed.
                    TarotDecoCards.Row("T21 Ex", gap: 16),
                    Column(Strong(Page8.ValueScoreWinner, 3 * each).Left(), Strong(Page8.ValueScoreLoser, each).Left())
                        .Gap(16)
                )
                .Gap(64)
        );
    }

    private static int Multiplier(TarotContractType contract) => TarotCoreGameSettings.ContractMultiplier[contract];
}
