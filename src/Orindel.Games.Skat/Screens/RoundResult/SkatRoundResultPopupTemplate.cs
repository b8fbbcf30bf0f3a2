using Orindel.Frontend.Ui.Kit.DeckWidgets;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Games.Skat.Screens.Scores;

namespace Orindel.Games.Skat.Screens.RoundResult;

/// <summary>
/// The round's result: the skat as found and as put down beside the game, the reckoning line by line, the score,
/// and at ZazoRira tables the chips with the commission and the balance.
/// </summary>
internal static class SkatRoundResultPopupTemplate
{
    private const float Width = 1000;
    private const float SkatCardWidth = 84;

    public static Node Build() =>
        Popup(
                1160,
                // The game beside its skat, so that ZazoRira's lines too fit on a small screen.
                Row(
                        Column(Caption(out var round).Left(), Title(out var title).Left()).Gap(8).Flex(),
                        Skat("RoundResultPopup.FoundSkat", out var found0, out var found1),
                        Skat("RoundResultPopup.DiscardedSkat", out var discarded0, out var discarded1)
                    )
                    .Gap(40)
                    .Width(Width),
                Column().Gap(8).Width(Width).Named("ListRowContainer").As(out var rows),
                Heading(out var result).Tint(Palette.Sky),
                ZazoRiraBlock(out var zazoRira, out var icon),
                ColorButton(out var next, Palette.Go, Heading(out var nextLabel)).Named("ContinueButton")
            )
            .With(
                new SkatRoundResultPopupPresenter
                {
                    RoundText = round,
                    TitleText = title,
                    ResultText = result,
                    FoundSkatCard0 = found0,
                    FoundSkatCard1 = found1,
                    DiscardedSkatCard0 = discarded0,
                    DiscardedSkatCard1 = discarded1,
                    ListRowContainer = rows,
                    RowTemplate = ListRow,
                    ContinueButton = next,
                    ContinueButtonText = nextLabel,
                    ZazoRira = zazoRira,
                    ZazoRiraItemIconImage = icon,
                }
            );

    /// <summary>One line of the reckoning on a plate: what counts on the left, its worth on the right.</summary>
    public static Node ListRow() =>
        Row(Body(out var label).Left().Flex(), Strong(out var value))
            .Gap(16)
            .Pad(24, 8)
            .Width(Width)
            .On(Shapes.Plate(Palette.Sand, 20))
            .With(new RoundResultPopupListRowView { LabelText = label, ValueText = value });

    private static Node Skat(string key, out CardWidget first, out CardWidget second) =>
        Column(Caption(key), Row(CardPicture(out first, SkatCardWidth), CardPicture(out second, SkatCardWidth)).Gap(8))
            .Gap(8);

    /// <summary>At ZazoRira: the round's points times the rate, the commission on a win, the result and the balance.</summary>
    private static Node ZazoRiraBlock(out ZazoRiraRoundResultView view, out ItemIconImage icon)
    {
        var node = Column(
                Line(Body(out var calculation).Left().Flex(), Strong(out var coins)),
                Line(Body("RoundResultPopup.ZazoRiraObolus").Left().Flex(), Strong(out var obolus).Tint(Palette.Wine))
                    .As(out var obolusRow),
                Divider(),
                Line(Strong("RoundResultPopup.ZazoRiraOverall").Left().Flex(), Heading(out var overall)),
                Line(
                    ItemIcon(out icon, 56),
                    Body("CoreGameZazoRiraPanel.Balance").Left().Flex(),
                    Heading().Counting(out var balance)
                )
            )
            .Gap(4)
            .Width(Width)
            .Named("ZazoRiraWinningsContainer");
        view = new ZazoRiraRoundResultView
        {
            ZazoRiraWinningsContainer = node,
            ZazoRiraResultObolusContainer = obolusRow,
            ZazoRiraCalculationText = calculation,
            ZazoRiraCalculationResultText = coins,
            ZazoRiraResultWinnerObolusResultText = obolus,
            ZazoRiraOverallResultText = overall,
            BalanceValueText = balance,
        };
        return node;

        static Node Line(params IEnumerable<Node> parts) => Row(parts).Gap(16).Pad(24, 0).Width(900);
    }
}

/// <summary>A line of the reckoning.</summary>
public sealed class RoundResultPopupListRowView : Component
{
    public required Label LabelText { get; init; }
    public required Label ValueText { get; init; }

    public void Init(string label, string value) => (LabelText.Text, ValueText.Text) = (label, value);
}
