/*
 * Builds the standings popup and the table's round button. The popup sets a column for each seat
 * above score rows with cells of the same width, and gives its presenter a finished total row and
 * a factory for the round rows. The animators made here wait for parameters such as
 * "IsGameLeader", "CardAmount", "Rank" and "MoveIn", which the widgets attached to the same nodes
 * set. Those names have to match on both sides.
 */
using Fsm.V1;
using Orindel.Art;
using Orindel.Art.Items;
using Orindel.Art.Kit;
using Orindel.Art.Painting;
using Orindel.Art.Symbols;
using Orindel.Frontend.Ui.Match.Results;
using Orindel.Shared.Utilities;

namespace Orindel.Games.Rummy.Table.RoundEnd.Results;

internal static class RoundResultTemplate
{
    /// <summary>
    /// Sets the columns and also the medal ranks, so a rank above 3 has no animator state to go to.
    /// </summary>
    private const int Seats = 3;
    /// <summary>
    /// Shared by player columns and score cells, which keeps every score under its player.
    /// </summary>
    private const float ColumnWidth = 288;
    /// <summary>
    /// Used at both ends of a score row, for the label and for an empty spacer, so the cells stay
    /// centred: 140 + 3 * 288 + 140 = 1144.
    /// </summary>
    private const float Margin = 140;

    public static Node Popup()
    {
        Node[] players = [.. PerSeat(Player)];
        // The confetti and both labels are taken out here because the banner's animator and the
        // presenter need them below. Confetti starts hidden and appears only when both "Show" and
        // "IsWinner" are true.
        var banner = Stack(
                Confetti().Hidden().As(out var confetti),
                Heading(out var won).Tint(Palette.Felt),
                Heading(out var lost)
            )
            .Named("Banner");
        return Words
            .Popup(
                1240,
                Title(out var title),
                Row(players).Gap(0).Pad(new Insets(0, 20, 0, 0)).AlignItems(Align.Start),
                Column(Column().Gap(4).As(out var rounds), ScoreRow(isTotal: true).As(out RommeScoreListWidget total))
                    .Gap(8),
                banner,
                Choice(out var proceed, Face(Palette.Go), Face(Palette.Stone)).Named("ContinueButton")
            )
            .With(
                new RommeRoundResultPopupPresenter
                {
                    Parts = new(
                        proceed,
                        lost,
                        title,
                        banner.Attach(
                            new Animator(
                                State("Idle", Clip(0).Hide(confetti))
                                    .When(a => a.GetBool("Show") && a.GetBool("IsWinner"), "Won"),
                                State(
                                    "Won",
                                    Clip(0.5f).Show(confetti).Scale(won.Node, (0, 1), (0.2f, 1.25f), (0.5f, 1))
                                )
                            )
                        ),
                        players,
                        rounds,
                        rounds,
                        () => ScoreRow(isTotal: false),
                        total
                    ),
                    LocalPlayerWonText = won,
                }
            );
    }

    /// <summary>The table's button that names the round.</summary>
    public static Node RoundButton() =>
        QuietButton(out _).Compact().Width(232).Named("RoundResultButton").With(new RommeRoundResultButtonPresenter());

    /// <summary>
    /// Runs lazily: each enumeration would build new nodes. Callers therefore spread it into an
    /// array at once and use that for both layout and widgets.
    /// </summary>
    private static IEnumerable<Node> PerSeat(Func<Node> build) => Enumerable.Range(0, Seats).Select(_ => build());

    private static Node Face(Color color) =>
        Row(Heading()).On(Shapes.Button(color)).OnDark().Pad(new Insets(40, 0, 40, Shapes.ButtonLip)).Size(480, 104);

    private static Node Player()
    {
        var player = Column(
                Stack(
                    Sunburst(300).As(out var rays),
                    Pressable(out var details, Avatar(out var avatar, out _, 160)),
                    Picture(Treasures.Crown, 84).Rotated(14).At(-44, 84).As(out var crown),
                    Badge(out var cards).As(out var cardCount),
                    Medal().At(84, -32).As(out RommePlayerMedalWidget medal)
                ),
                Strong(out var name).Typed().MaxWidth(ColumnWidth - 16),
                Caption(out var club).Wrapping(false).Typed().MaxWidth(ColumnWidth - 16)
            )
            .Gap(10)
            .Width(ColumnWidth);
        // Crown, rays and card badge have a layer each, so they switch independently. Every layer
        // can go both ways: an amount of 5 shows the badge, and a later 0 hides it.
        var animator = new Animator(
            State("Plain", Clip(0).Hide(crown)).When("IsGameLeader", "Leader"),
            State("Leader", Clip(0.4f).Show(crown).Scale(crown, 0, 1, Ease.OutBack)).Unless("IsGameLeader", "Plain")
        )
            .Layer(
                "Winner",
                State("Dark", Clip(0).Hide(rays)).When("IsGameWinner", "Lit"),
                State("Lit", Clip(0.4f).Show(rays).Fade(rays, 0, 1)).Unless("IsGameWinner", "Dark")
            )
            .Layer(
                "Cards",
                State("None", Clip(0).Hide(cardCount)).When(a => a.GetInteger("CardAmount") > 0, "Some"),
                State("Some", Clip(0).Show(cardCount)).When("CardAmount", 0, "None")
            );
        return player.With(
            animator,
            new RommePlayerResultWidget
            {
                OpenDetailsButton = details,
                AvatarWidget = avatar,
                PlayerNameText = name,
                ClubNameText = club,
                TextCardAmount = cards,
                RommePlayerMedalWidget = medal,
            }
        );
    }

    private static Node Medal()
    {
        var medal = new Node("Medal", Picture(out var image, 96).As(out var picture)).Size(96);
        var ranks = Enumerable.Range(1, Seats).ToList();
        var waiting = State("Waiting", Clip(0).Scale(picture, 0, 0));
        // One way out for each rank from 1 to 3. Rank 0, which Reset sets, matches none, so the
        // medal stays at scale 0.
        ranks.ForEach(rank => waiting.When(a => a.GetBool("MoveIn") && a.GetInteger("Rank") == rank, $"Rank{rank}"));
        return medal.With(new RommePlayerMedalWidget(), new Animator([waiting, .. ranks.Select(MoveIn)]));

        // Higher ranks come in later: rank 1 grows from 0.15 to 0.55 s, rank 3 from 0.45 to 0.85
        // s, still inside the 0.9 s clip. All ranks share one image, so the sprite is set on
        // entering the state.
        AnimatorState MoveIn(int rank) =>
            State(
                    $"Rank{rank}",
                    Clip(0.9f).During(0.15f * rank, 0.15f * rank + 0.4f).Scale(picture, 0, 1, Ease.OutBack)
                )
                .OnEnter(() => image.Sprite = Badges.Medal(rank));
    }

    private static Node ScoreRow(bool isTotal)
    {
        Node[] cells = [.. PerSeat(() => Cell(isTotal))];
        // The total has a fixed caption; a round's label starts empty and is handed to the widget
        // as TextRoundNumber.
        var label = isTotal ? Small("CoreGame.RoundResultPopup.Total") : Strong().Tint(Palette.Muted);
        return Row([label.Width(Margin), .. cells, Spacer(Margin).Height(1)])
            .With(new Image(Shapes.Rounded(20)) { Color = Palette.Sand.WithAlpha(isTotal ? 1 : 0.45f) })
            .OnLight()
            .Gap(0)
            .With(
                new RommeScoreListWidget
                {
                    PlayerContainers = cells,
                    RoundScoreTexts = [.. Parts("Score").Select(score => score.Require<Label>())],
                    LeaderBgHighlights = Parts("Leader"),
                    LeaderIcons = Parts("Star"),
                    HandRummyIcons = Parts("HandRummy"),
                    TextRoundNumber = isTotal ? null : label.Require<Label>(),
                }
            );

        // Looks the parts up by the names Cell gives them, so a rename there must be made here
        // too. The arrays follow the order of the cells, so index i is the same seat in each.
        Node[] Parts(string name) => [.. cells.Select(cell => cell.Find(name)!)];
    }

    /// <summary>
    /// The total's cell is taller, 88 against 52, and marks the leader with a trophy instead of a
    /// star. The part names stay the same, so one widget type serves both.
    /// </summary>
    private static Node Cell(bool isTotal) =>
        Stack(
                Shape(Shapes.Rounded(16), Palette.Gold.WithAlpha(isTotal ? 0.45f : 0.2f))
                    .Named("Leader")
                    .Cover(new Insets(42, 4)),
                Picture(isTotal ? Treasures.Trophy(Palette.Gold) : Treasures.Star, isTotal ? 64 : 40)
                    .Named("Star")
                    .At(-102, 0),
                (isTotal ? Title() : Strong()).Named("Score"),
                Emblem(MaterialIconKind.CardsPlaying, Palette.Plum, 40).Named("HandRummy").At(102, 0)
            )
            .Size(ColumnWidth, isTotal ? 88 : 52);
}
