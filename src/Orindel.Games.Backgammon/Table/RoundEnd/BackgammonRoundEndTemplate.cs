/*
 * Builds the node tree of the round-end popup and hands its parts to BackgammonRoundEndPresenter.
 * Popup creates both the won and the lost variants at once, and the presenter later picks between
 * them by activating nodes and setting animator parameters. Player builds one row with its own
 * animator, whose parameter names come from BackgammonPlayerResultWidget. Texts that depend on the
 * result are left as labels for the presenter to fill.
 */
using Orindel.Art;
using Orindel.Art.Items;
using Orindel.Art.Kit;

namespace Orindel.Games.Backgammon.Table.RoundEnd;

public static class BackgammonRoundEndTemplate
{
    /// <summary>
    /// Shared by a player's column and the name in it, which may be at most 300 - 16 = 284 wide.
    /// </summary>
    private const float ColumnWidth = 300;

    public static Node Popup()
    {
        // The presenter uses the position in this list as the local seat, so the order decides
        // which player a column shows. With two columns, it fills no more than two seats.
        Node[] players = [Player(), Player()];
        // Backgrounds and headers of both outcomes share one stack, and the presenter activates
        // one pair of them.
        var header = Stack(
                Stack(Sunburst(760), Confetti()).Named("WonBackground").As(out var wonBackground),
                Stack().Named("LostBackground").As(out var lostBackground),
                Ribbon(Title(out var wonTitle), Palette.Go).Named("WonHeader").As(out var wonHeader),
                Ribbon(Title(out var lostTitle), Palette.Stone).Named("LostHeader").As(out var lostHeader)
            )
            .Height(140);
        var wonPill = Pill(Palette.Gold, Heading(out var wonBanner).Tint(Palette.Ink)).Pad(32, 8);
        var lostPill = Pill(Palette.Slate, Heading(out var lostBanner)).Pad(32, 8);
        // The same animator goes onto the node, where it runs, and to the presenter, which sets
        // its parameters.
        var subHeaderAnimator = SubHeaderAnimator(wonPill, lostPill);
        var subHeader = Stack(wonPill, lostPill).Named("SubHeader").With(subHeaderAnimator);
        // The coin label must stay a direct child of the row with the chip picture: the presenter
        // hides the label's parent when there is no amount to name, and an extra node between them
        // would leave the picture showing.
        return Words
            .Popup(
                1000,
                header,
                subHeader,
                Row(players).Gap(40).AlignItems(Align.Start),
                Column(
                        Body(out var reward).Tint(Palette.Muted),
                        Row(Picture(Chips.Gold, 56), Display(out var coins)).Gap(12).Named("Chips")
                    )
                    .Gap(4),
                Caption("Backgammon.RoundEnd.AllIn").Tint(Palette.Berry).Named("AllIn").As(out var allIn),
                Caption(out var stakeCap).Tint(Palette.Berry).Named("StakeCap"),
                Choice(out var confirm, Face(Palette.Go), Face(Palette.Stone)).Named("ConfirmButton")
            )
            .With(
                new BackgammonRoundEndPresenter
                {
                    ConfirmButton = confirm,
                    WonBackground = wonBackground,
                    LostBackground = lostBackground,
                    WonHeader = wonHeader,
                    LostHeader = lostHeader,
                    WonHeaderText = wonTitle,
                    LostHeaderText = lostTitle,
                    WonBannerText = wonBanner,
                    LostBannerText = lostBanner,
                    SubHeaderAnimator = subHeaderAnimator,
                    RewardText = reward,
                    CoinRewardText = coins,
                    AllInTextObject = allIn,
                    StakeCapText = stakeCap,
                    PlayerResultWidgets = [.. players.Select(player => player.Require<BackgammonPlayerResultWidget>())],
                }
            );
    }

    /// <summary>
    /// The heading has no text here; the presenter sets the button's label as the countdown runs.
    /// </summary>
    private static Node Face(Color color) =>
        Row(Heading()).On(Shapes.Button(color)).OnDark().Pad(new Insets(40, 0, 40, Shapes.ButtonLip)).Size(480, 104);

    /// <summary>The gammon's banner pops in, in the winner's or the loser's colour.</summary>
    private static Animator SubHeaderAnimator(Node won, Node lost)
    {
        // The names come from the presenter, which sets these parameters; a name that differed
        // here would leave the banner hidden.
        const string show = BackgammonRoundEndPresenter.SubHeaderShow;
        const string winner = BackgammonRoundEndPresenter.SubHeaderIsWinner;
        // Each pop-in is combined with hiding the other pill, so the two are not shown together.
        AnimationClip PopIn(Node pill) => Clip(0.3f).Show(pill).Scale(pill, 0.6f, 1, Ease.OutBack);
        // "Lost" asks only for show, which also holds for a winner, so the stricter "Won"
        // condition stands before it. Won and Lost have no direct link: if the winner flag turns
        // false while show stays true, the path is Won, Hidden, Lost.
        return new Animator(
            State("Hidden", Clip(0).Hide(won).Hide(lost))
                .When(animator => animator.GetBool(show) && animator.GetBool(winner), "Won")
                .When(show, "Lost"),
            State("Won", PopIn(won).Hide(lost)).Unless(show, "Hidden").Unless(winner, "Hidden"),
            State("Lost", PopIn(lost).Hide(won)).Unless(show, "Hidden").When(winner, "Hidden")
        );
    }

    private static Node Player()
    {
        var rays = Sunburst(280).Named("WinnerLight");
        // The badge and the medal are built first, as the row's animator needs the badge node and
        // the result widget needs the components on both.
        var allIn = BackgammonAllInWidget.Build();
        var medal = BackgammonPlayerMedalWidget.Build(72).At(52, 52);
        // "Winner" and "AllIn" are reached only from "Plain", which hides both marks, so neither
        // has to hide the other's. The presenter marks only a loser as all in, so the two flags
        // aren't set together for a player.
        var animator = new Animator(
            State("Plain", Clip(0).Hide(rays).Hide(allIn))
                .When(BackgammonPlayerResultWidget.IsGameWinner, "Winner")
                .When(BackgammonPlayerResultWidget.AllIn, "AllIn"),
            State("Winner", Clip(0.3f).Show(rays).Fade(rays, 0, 1))
                .Unless(BackgammonPlayerResultWidget.IsGameWinner, "Plain"),
            State("AllIn", Clip(0.3f).Show(allIn).Scale(allIn, 0.4f, 1, Ease.OutBack))
                .Unless(BackgammonPlayerResultWidget.AllIn, "Plain")
        );
        // The crown isn't part of the animator: it goes to the widget as its winner badge, apart
        // from the light. Require fetches the widgets that the two Build methods attached to their
        // nodes.
        return Column(
                Stack(
                    rays,
                    Pressable(out var details, Avatar(out var avatar, out _, 160)),
                    Picture(Treasures.Crown, 84).Rotated(14).At(-44, 84).As(out var crown),
                    allIn,
                    medal
                ),
                Strong(out var name).Typed().MaxWidth(ColumnWidth - 16)
            )
            .Gap(10)
            .Width(ColumnWidth)
            .With(animator)
            .With(
                new BackgammonPlayerResultWidget
                {
                    OpenDetailsButton = details,
                    AvatarWidget = avatar,
                    PlayerNameText = name,
                    WinnerBadge = crown,
                    Animator = animator,
                    BackgammonPlayerMedalWidget = medal.Require<BackgammonPlayerMedalWidget>(),
                    BackgammonAllInWidget = allIn.Require<BackgammonAllInWidget>(),
                }
            );
    }
}
