/*
 * Builds the node tree of the round result popup and wires its labels, buttons, clips and rows
 * into the presenters. Popup calls Table once for two columns and once for four, and hands both
 * tables to SpadesRoundResultPresenter, which shows one of them. Table puts together the header,
 * the fixed rows, two containers for round rows and the column lights, then the animator whose
 * clip events call the table presenter's methods. RoundRow makes the single row that is added for
 * a round. Widths come from the constants and ColumnWidth, so that header, values and lights line
 * up.
 */
using Orindel.Frontend.Ui.Kit.People;
using Orindel.Frontend.Ui.Kit.Presentation;

namespace Orindel.Games.Spades.Table.RoundResult;

/// <summary>
/// The round's result: a table for the two teams and one for four players alone, of which the popup shows one. Each
/// reveals its rows by its clip: bids and nil, the rounds and bags, then the totals and the winners.
/// </summary>
internal static class SpadesRoundResultTemplates
{
    private const float LabelWidth = 330;
    private const float RowHeight = 64;
    /// <summary>
    /// Includes the body's side padding of 40 on each side, which is why widths inside it start
    /// from TableWidth - 80.
    /// </summary>
    private const float TableWidth = 1500;

    public static Node Popup()
    {
        // Both tables lie in the same place and start hidden.
        var team = Table(columns: 2, out var teamTable);
        var solo = Table(columns: 4, out var soloTable);
        return Overlay(new Node("Backdrop").With(new Image { Color = Palette.Dim }).Fill(), Stack(team, solo).At(0, 0))
            .Named("RoundResultPopup")
            .With(new SpadesRoundResultPresenter { TeamModeTable = teamTable, SoloModeTable = soloTable });
    }

    /// <summary>A round's scores, one value a column.</summary>
    public static Node RoundRow(int columns)
    {
        // Unseen until revealed, but laid out at once, so that the rows scroll to the newest round from the start.
        var row = ValuesRow(columns, null, out var label, out var values, Palette.Ink).Named("RoundRow").Faded(0);
        // The label was built without a text key, so its text comes from SetLabel.
        return row.With(
            new SpadesRoundResultTableRowPresenter
            {
                LabelText = label,
                ValueTexts = values,
                AnimationWidgets = [Reveal(row)],
            }
        );
    }

    private static Node Table(int columns, out SpadesRoundResultTablePresenter table)
    {
        // ToList matters here: the nodes are used for the widgets and again for the header, and a
        // lazy query would build new ones each time, leaving the widgets on nodes that are not
        // shown. Their order is the order in which the popup fills them.
        var players = Enumerable.Range(0, 4).Select(_ => Player(columns)).ToList();
        var widgets = players.Select(player => player.Require<SpadesPlayerResultWidget>()).ToList();
        // The popup seats the local team first: the partners of each team stand together under the team's name.
        var groups =
            columns == 2
                ?
                [
                    Team("CoreGame.GameInfoPanel.Us", players[0], players[1]),
                    Team("CoreGame.GameInfoPanel.Them", players[2], players[3]),
                ]
                : players;
        // The empty corner is as wide as the row labels, so that each group stands above its
        // column of values.
        var header = Row([
                new Node("Corner").Size(LabelWidth, 10),
                .. groups.Select(group => Stack(group).Width(ColumnWidth(columns))),
            ])
            .Named("Header");

        var takesBids = Fixed(columns, "CoreGame.RoundResultPopup.TricksAndBids", Palette.Ink, out var takesBidsRow);
        var nilBonus = Fixed(columns, "CoreGame.RoundResultPopup.NilBonus", Palette.Ink, out var nilBonusRow);
        var bags = BagRow(columns, out var bagRow);
        var total = Fixed(columns, "CoreGame.RoundResultPopup.Total", Palette.Ink, out var totalRow, strong: true);
        // Both containers are built, but a filled table uses one of them, chosen by the number of
        // rounds in SetRoundScores.
        var staticRounds = Column().Gap(4).Named("StaticRounds");
        var scrollRounds = Column().Gap(4).Named("ScrollRounds");
        // Two rounds in view, the newest at the bottom; the older ones scroll up.
        var scroll = ScrollList(out var scrollView, scrollRounds)
            .Size(TableWidth - 80, RowHeight * 2 + 8 + 16)
            .Named("ScrollablePart")
            .Hidden();

        // Each section is stacked on its own set of column lights, so that a winner's column can
        // be lit from the bids down to the total.
        var body = Column(
                Row(Heading("CoreGame.RoundResultPopup.Round"), Display(out var title)).Gap(16),
                header,
                Stack(ColumnHighlights(columns, out var roundStats), Column(takesBids, nilBonus, bags).Gap(4)),
                Stack(ColumnHighlights(columns, out var scoresStatic), staticRounds),
                Stack(ColumnHighlights(columns, out var scoresDynamic), scroll),
                Stack(ColumnHighlights(columns, out var totalScore), total),
                ButtonRow(
                    PrimaryButton(out var continueButton, "Generic.Continue").Named("ContinueButton"),
                    GoldButton(out var instantButton, "RoundResultPopup.FastRematch").Named("InstantPlayNextButton")
                )
            )
            .Gap(10)
            .Pad(40, 28)
            .Width(TableWidth)
            .On(Shapes.Panel(Palette.Paper))
            .OnLight()
            .Named($"Table_{columns}");

        // The times leave each step room to finish. Bids and nil start at 0.35 and 0.55 and take
        // 0.25, done by 0.8; up to three score rows start at 0.9, 1.1 and 1.3, done by 1.55; the
        // count-up from 1.8 takes 0.4, done by 2.2, before the winners at 2.5. A longer row delay
        // or another bag row needs these times checked again.
        var reveal = Clip(2.6f, "Reveal")
            .Fade(body, (0, 0), (0.2f, 1))
            .Scale(body, (0, 0.9f), (0.2f, 1))
            .Raise(0.05f, nameof(SpadesRoundResultTablePresenter.PlayShowTableSfx))
            .Raise(0.35f, nameof(SpadesRoundResultTablePresenter.ShowBidTableValues))
            .Raise(0.9f, nameof(SpadesRoundResultTablePresenter.ShowScoreTableValues))
            .Raise(1.8f, nameof(SpadesRoundResultTablePresenter.ShowTotalScore))
            .Raise(2.5f, nameof(SpadesRoundResultTablePresenter.SetWinnerAnimationState));
        // Reset leads straight into Reveal and then Shown, which waits for one of three triggers.
        // The trigger is set by the clip's last event at 2.5, shortly before Reveal ends at 2.6,
        // so it has to hold until Shown is entered.
        var animator = new Animator(
            State(SpadesRoundResultTablePresenter.AnimationStateReset, Clip(0)).Then("Reveal"),
            State("Reveal", reveal).Then("Shown"),
            State("Shown")
                .On(SpadesRoundResultTablePresenter.Win, "Won")
                .On(SpadesRoundResultTablePresenter.Lose, "Lost")
                .On(SpadesRoundResultTablePresenter.Continue, "Continued"),
            State(
                "Won",
                Clip(0.6f)
                    .Scale(title.Node, (0, 1), (0.3f, 1.3f), (0.6f, 1))
                    .Raise(0.3f, nameof(SpadesRoundResultTablePresenter.PlayWinnerHighlightSfx))
            ),
            State("Lost"),
            State("Continued")
        );
        body.Attach(animator);
        // The same presenter takes the clip's events and the popup's calls, so the nodes given
        // here must be those built into the body above.
        table = new SpadesRoundResultTablePresenter
        {
            Animator = animator,
            PlayerResultWidgets = widgets,
            TitleText = title,
            TakesBidsRow = takesBidsRow,
            NilBonusRow = nilBonusRow,
            TotalScoreRow = totalRow,
            BagPenaltyRows = [bagRow],
            RoundStatsBackground = roundStats,
            ScoresBackgroundStatic = scoresStatic,
            ScoresBackgroundDynamic = scoresDynamic,
            TotalScoreBackground = totalScore,
            ScrollableRoundScoreContainer = scrollRounds.Attach(
                new DynamicTableRowInitializerView { TableRowContainer = scrollRounds }
            ),
            StaticRoundScoresContainer = staticRounds.Attach(
                new DynamicTableRowInitializerView { TableRowContainer = staticRounds }
            ),
            ScrollablePart = scrollView,
            InstantPlayNextButton = instantButton,
            ContinueButton = continueButton,
        };
        // Stays hidden until the popup has filled it and calls SetActive.
        return body.With(table).Hidden();
    }

    /// <summary>
    /// Sets two partners side by side under one name; the gap of 8 between them is allowed for in
    /// the width that Player computes.
    /// </summary>
    private static Node Team(string name, Node first, Node second) =>
        Column(
                Pill(Palette.Sand, Strong(name).Tint(Palette.Ink)).Pad(24, 0).Height(44).Named("TeamName"),
                Row(first, second).Gap(8)
            )
            .Gap(8);

    /// <summary>
    /// What the padding and the label leave, shared evenly: 1500 - 80 - 330 = 1090, so 545 for each
    /// of two columns and 272.5 for each of four.
    /// </summary>
    private static float ColumnWidth(int columns) => (TableWidth - 80 - LabelWidth) / columns;

    private static Node Player(int columns)
    {
        var size = columns == 2 ? 96 : 112;
        // In team mode two players share a column: 545 / 2 - 4 = 268.5 each, and twice that plus
        // the gap of 8 makes 545 again.
        var width = columns == 2 ? ColumnWidth(columns) / 2 - 4 : ColumnWidth(columns);
        // Hidden until the winner's clip shows them; ResetClip hides them again.
        var rays = Sunburst(size * 2f).Hidden();
        var node = Column(
                Stack(rays, Pressable(out var details, Avatar(out var avatar, size))),
                Strong(out var name).MaxWidth(width - 8),
                Heading(out var bidsTakes).Tint(Palette.Sky)
            )
            .Gap(4)
            .Width(width);
        return node.With(
            new SpadesPlayerResultWidget
            {
                OpenDetailsButton = details,
                AvatarWidget = avatar,
                PlayerNameText = name,
                BidsTakesValueText = bidsTakes,
                WinnerAnimationClip = Clip(0.5f).Show(rays).Fade(rays, 0, 1).Scale(rays, 0.6f, 1, Ease.OutBack),
                ResetClip = Clip(0).Hide(rays),
            }
        );
    }

    private static Node Fixed(
        int columns,
        string key,
        Color color,
        out SpadesRoundResultTableRowPresenter row,
        bool strong = false
    )
    {
        // Hidden, unlike a round row, which is only faded out: the table presenter makes the node
        // active when it reveals the row.
        var node = ValuesRow(columns, key, out var label, out var values, color, strong).Hidden();
        node.With(
            row = new SpadesRoundResultTableRowPresenter
            {
                LabelText = label,
                ValueTexts = values,
                AnimationWidgets = [Reveal(node)],
            }
        );
        return node;
    }

    /// <summary>
    /// Built apart from ValuesRow because each cell holds two labels, the penalty and the bags,
    /// which go into separate lists in column order.
    /// </summary>
    private static Node BagRow(int columns, out SpadesRoundResultTableRowWithBagPresenter row)
    {
        var label = Text(TextStyles.Strong with { Color = Palette.Ink }, "CoreGame.RoundResultPopup.BagPenalty")
            .Width(LabelWidth)
            .As(out Label labelText);
        List<Label> values = [];
        List<Label> bags = [];
        // Building a cell also adds its labels to the lists, so the query must run just once;
        // ToList sees to that.
        var cells = Enumerable
            .Range(0, columns)
            .Select(_ =>
                Row(
                        Heading(out var value).Tint(Palette.Berry),
                        Icon(MaterialIconKind.Shopping, 36).Tint(Palette.Muted),
                        Strong(out var bag).Tint(Palette.Muted)
                    )
                    .Gap(8)
                    .Width(ColumnWidth(columns))
                    .Do(_ =>
                    {
                        values.Add(value);
                        bags.Add(bag);
                    })
            )
            .ToList();
        var node = Row([label, .. cells]).Height(RowHeight).Named("BagRow").Hidden();
        node.With(
            row = new SpadesRoundResultTableRowWithBagPresenter
            {
                LabelText = labelText,
                ValueTexts = values,
                BagValueTexts = bags,
                AnimationWidgets = [Reveal(node)],
            }
        );
        return node;
    }

    /// <summary>
    /// Shared by the fixed rows and the round rows. A null key leaves the label's text to be set
    /// later, and strong picks the Title style for the values in place of Heading.
    /// </summary>
    private static Node ValuesRow(
        int columns,
        string? key,
        out Label label,
        out IReadOnlyList<Label> values,
        Color color,
        bool strong = false
    )
    {
        var labelNode = Text(TextStyles.Strong with { Color = color }, key).Width(LabelWidth).As(out label);
        List<Label> cells = [];
        // Run once by ToList, as each cell built also adds its label; entry i of values is thus
        // the label in column i.
        var cellNodes = Enumerable
            .Range(0, columns)
            .Select(_ =>
                (strong ? Title(out var cell) : Heading(out cell))
                    .Tint(color)
                    .Width(ColumnWidth(columns))
                    .Do(_ => cells.Add(cell))
            )
            .ToList();
        values = cells;
        return Row([labelNode, .. cellNodes]).Height(RowHeight);
    }

    /// <summary>A section's column lights, each fading in with its own widget; they take no room.</summary>
    private static Node ColumnHighlights(int columns, out SpadesRoundResultTableBackgroundPart part)
    {
        // Each light is 8 narrower than its column and set in by 4, leaving 4 free on either side.
        // For the second of two columns that is 330 + 545 + 4 = 879 from the left, with a width of
        // 537.
        var highlights = Enumerable
            .Range(0, columns)
            .Select(column =>
                Shape(Shapes.Rounded(24), Palette.Gold.WithAlpha(0.25f))
                    .Size(ColumnWidth(columns) - 8, 10)
                    .Tall()
                    .Dock(Edge.Left, LabelWidth + column * ColumnWidth(columns) + 4, 0)
                    .Hidden()
            )
            .ToList();
        // Keeps the order of the columns, since Show(column) uses the column as an index into this
        // list.
        var widgets = highlights
            .Select(light =>
                light.Attach(
                    new AnimationWidget
                    {
                        ShowClip = Clip(0.3f).Show(light).Fade(light, 0, 1),
                        ResetClip = Clip(0).Hide(light),
                    }
                )
            )
            .ToList();
        // Fills the section it is stacked with and lets clicks pass, so that the lights do not
        // block what shares their place.
        return new Node("Highlights", highlights)
            .Fill()
            .ClickThrough()
            .With(part = new SpadesRoundResultTableBackgroundPart { ColumnBackgroundAnimationWidget = widgets });
    }

    /// <summary>A row slides in from the left as it fades in; its reset leaves it unseen, back in place.</summary>
    private static AnimationWidget Reveal(Node row) =>
        row.Attach(
            new AnimationWidget
            {
                ShowClip = Clip(0.25f).Fade(row, 0, 1).MoveX(row, -40, 0, Ease.OutCubic),
                ResetClip = Clip(0).Fade(row, 0, 0).MoveX(row, 0, 0),
            }
        );
}
