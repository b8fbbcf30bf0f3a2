/*
 * Builds the node tree of the match-end popup, its animator and the presenter that drives both.
 * The helpers at the end make the player columns, the experience and league views and the button
 * rows, and pass the widgets out through out parameters, which Build gathers into
 * MatchEndPopupParts. The animator and the presenter then drive each other: states raise phases
 * through MatchEndPopupAnimatorTrigger, and the presenter answers with the Start, Collect and
 * WinningsCollected triggers. A state or trigger changed here therefore needs its counterpart in
 * the presenter.
 */
using Fsm.V1;
using Orindel.Art;
using Orindel.Art.Items;
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Features.Leagues;
using Orindel.Frontend.Ui.Kit.Controls;
using Orindel.Frontend.Ui.Kit.Indicators;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Frontend.Ui.Match.Results;
using Orindel.Shared.Features.Leagues;

namespace Orindel.Frontend.Ui.Match.Ending;

/// <summary>The widgets of the match-end popup that its presenter drives.</summary>
public sealed record MatchEndPopupParts(
    Label Headline,
    Node Buttons,
    GenericButton ToLobby,
    GenericButton Rematch,
    Node FullScreenButtons,
    GenericButton Continue,
    GenericButton? OpenRankProgress,
    PlayerResultWidget Own,
    IReadOnlyList<PlayerResultWidget> Opponents,
    ItemListWidget Rewards,
    MatchEndPopupXpInfoView Xp,
    MatchEndPopupLeagueInfoView League,
    Animator Animator
);

public static class MatchEndPopupTemplate
{
    /// <summary>
    /// The rays are placed relative to this too, 40 above the players, so both move together.
    /// </summary>
    private const float PlayersY = 80;

    /// <summary>
    /// A game with rules of its own, such as another ShouldBeShownAsAgent, passes its subclass to
    /// the overload instead.
    /// </summary>
    public static Node Build() => Build(parts => new MatchEndPopupPresenter(parts));

    /// <param name="presenter">A game's own presenter of the popup.</param>
    public static Node Build(Func<MatchEndPopupParts, MatchEndPopupPresenter> presenter)
    {
        var rays = Stack(Sunburst(1700), Glow(1000)).At(0, PlayersY + 40);
        var ribbon = Ribbon(Display(out var headline).MaxWidth(900).MaxHeight(110)).At(0, 424);
        var me = Player(264, Palette.Sky);
        // Up to four opponents; a fourth sits on the far left, so that five players stay centred on the local one.
        var opponents = Enumerable.Range(0, 4).Select(_ => Player(184, Palette.Slate)).ToList();
        // The presenter fills opponents by index from 0, so two of them flank the local player,
        // the third goes to the far right and the fourth to the far left. It takes one widget per
        // opponent, so a match with more than four would need more of them here.
        var players = Row([opponents[3], opponents[0], me, opponents[1], opponents[2]])
            .Gap(48)
            .AlignItems(Align.End)
            .At(0, PlayersY);
        // The presenter hides the item list when there are no rewards, and the league part when
        // the player's league does not count, so the panel may hold the experience alone.
        var winnings = Panel(
                Palette.Paper,
                Row(ItemList(out var rewards, 184), XpInfo(out var xp), LeagueInfo(out var league, out var ranking))
                    .Gap(48)
            )
            .Pad(40, 28)
            .FitsWidth(24)
            .At(0, -240);
        // Both confetti layers start hidden, and only the victory clip shows them.
        var confetti = Overlay(Confetti().At(-560, 60), Confetti().At(0, 260), Confetti().At(560, 60)).Hidden();
        var encore = Overlay(Confetti().At(-300, 200), Confetti().At(300, 200)).Hidden();

        // A function rather than one shared clip, because the builder calls change the clip in
        // place: the rays and confetti added for a victory would otherwise turn up in a defeat as
        // well.
        AnimationClip Entrance() =>
            Clip(1.3f)
                .During(0, 0.45f)
                .Scale(ribbon, 0, 1, Ease.OutBack)
                .During(0.2f, 0.7f)
                .Scale(me, 0, 1, Ease.OutBack)
                .During(0.5f, 0.85f)
                .Stagger(opponents, 0.1f, (clip, opponent) => clip.Scale(opponent, 0, 1, Ease.OutBack))
                .During(0.8f, 1.2f)
                .Fade(winnings, 0, 1)
                .MoveY(winnings, -80, 0, Ease.OutCubic);

        // Sets the starting pose in no time. The ribbon is hidden by its scale, not its opacity;
        // its opacity is put back to 1 because the Collecting state fades it out.
        var idle = Clip(0).Fade(rays, 0, 0).Fade(winnings, 0, 0).Fade(ribbon, 1, 1).Hide(confetti).Hide(encore);
        // The return value can be dropped because Scale adds to idle itself.
        foreach (var node in opponents.Append(me).Append(ribbon))
            idle.Scale(node, 0, 0);
        var cloth = ribbon.Require<Image>();
        // Adds to the shared entrance: the rays fade in from 0.3 to 0.9 seconds, the first
        // confetti comes at 0.35 and the second at 1.25, shortly before the clip's 1.3 seconds are
        // over.
        var victory = Entrance().During(0.3f, 0.9f).Fade(rays, 0, 1).Show(confetti, 0.35f).Show(encore, 1.25f);
        // Start has two transitions out of Idle: Victory has a condition and comes first, and
        // Defeat takes the rest, so the presenter sets Won before it fires Start. CountUp has no
        // clip and waits for the presenter. With collectable rewards the path is Collecting,
        // Landed, Done; without them WinningsCollected leads straight to Done, whose trigger
        // starts the follow-ups.
        var animator = new Animator(
            State("Idle", idle)
                .On(MatchEndPopupPresenter.Start, "Victory", animator => animator.GetBool(MatchEndPopupPresenter.Won))
                .On(MatchEndPopupPresenter.Start, "Defeat"),
            State("Victory", victory)
                .OnEnter(() => cloth.Sprite = Shapes.Ribbon(Palette.Berry))
                .With(Raises(introStart: true))
                .Then("CountUp"),
            State("Defeat", Entrance())
                .OnEnter(() => cloth.Sprite = Shapes.Ribbon(Palette.Sky))
                .With(Raises(introStart: true))
                .Then("CountUp"),
            State("CountUp")
                .With(Raises(countUp: true))
                .On(MatchEndPopupPresenter.Collect, "Collecting")
                .On(MatchEndPopupPresenter.WinningsCollected, "Done"),
            // The rewards fly to a counter where the ribbon hangs, so the ribbon makes way until they have landed.
            State("Collecting", Clip(0.25f).Fade(ribbon, 1, 0)).On(MatchEndPopupPresenter.WinningsCollected, "Landed"),
            State("Landed", Clip(0.25f).Fade(ribbon, 0, 1)).Then("Done"),
            State("Done").With(Raises(sequenceDone: true))
        );

        // The presenter is created last, when the out variables of the tree have been filled. It
        // gets the opponents in list order, not in the order in which the row shows them.
        return Overlay(
                Screen(),
                rays,
                confetti,
                encore,
                Buttons(
                        PrimaryButton(out var next, "Generic.Continue")
                            .Named("ContinueButton")
                            .Width(440)
                            .TakesAnyClick()
                    )
                    .As(out var fullScreen),
                Buttons(
                        SecondaryButton(out var lobby, "MatchEndPopup.ToLobby").Named("ToLobbyButton").Width(400),
                        PrimaryButton(out var rematch, "MatchEndPopup.Rematch").Named("RematchButton").Width(400)
                    )
                    .As(out var buttons),
                winnings,
                ribbon,
                players
            )
            .With(animator)
            .FadesInAndOut(fadeIn: 0.3f)
            .With(
                presenter(
                    new(
                        headline,
                        buttons,
                        lobby,
                        rematch,
                        fullScreen,
                        next,
                        ranking,
                        me.Require<PlayerResultWidget>(),
                        [.. opponents.Select(row => row.Require<PlayerResultWidget>())],
                        rewards,
                        xp,
                        league,
                        animator
                    )
                )
            );
    }

    /// <summary>
    /// Raising on enter lets the intro fill the experience and league views while the winnings
    /// panel is still transparent, as that fades in only from 0.8 seconds. CountUp and Done have no
    /// clip of their own, so entering them is what starts their work.
    /// </summary>
    private static MatchEndPopupAnimatorTrigger Raises(
        bool introStart = false,
        bool countUp = false,
        bool sequenceDone = false
    ) =>
        new()
        {
            OnEnter = true,
            IntroStart = introStart,
            CountUp = countUp,
            SequenceDone = sequenceDone,
        };

    /// <summary>
    /// Both button groups share this place and start hidden. They do not collide, because the
    /// presenter activates either Continue or the lobby and rematch pair.
    /// </summary>
    private static Node Buttons(params Node[] buttons) => PopsIn(ButtonRow(buttons)).At(0, -444).Hidden();

    /// <summary>
    /// Grows the node from 40 percent to full size in 0.3 seconds, overshooting a little on the
    /// way.
    /// </summary>
    private static Node PopsIn(Node node) => node.With(new ClipPlayer(Clip(0.3f).Scale(node, 0.4f, 1, Ease.OutBack)));

    // Every place at the largest table has its medal: four and five players too, not only the podium.
    private const int Places = 5;

    /// <summary>
    /// Crown and medal scale with the avatar: the medal is about 116 wide for the local player's
    /// 264 and about 81 for an opponent's 184. The column stays 340 wide for both. The result
    /// widget sits on the column itself, where Build looks it up with Require.
    /// </summary>
    private static Node Player(float size, Color plate) =>
        Column(
                Pressable(
                    out var details,
                    Stack(
                        Avatar(out var avatar, out _, size, level: true),
                        Stack(Picture(Treasures.Crown, size * 0.56f).Rotated(-8), Sparkles())
                            .At(size * 0.06f, size * 0.57f)
                            .As(out var crown),
                        PlacementMedal(out var medal, size * 0.44f, places: Places)
                            .Dock(Edge.BottomRight, -size * 0.1f, -12)
                    )
                ),
                Pill(plate, Strong(out var name).Typed().MaxWidth(280)).MinWidth(size)
            )
            .Named("Player")
            .Gap(20)
            .Width(340)
            .With(
                new PlacedPlayerResultWidget
                {
                    OpenDetailsButton = details,
                    AvatarWidget = avatar,
                    WinnerBadge = crown,
                    PlayerNameText = name,
                    Medal = medal,
                    EnableOpenPlayerDetails = true,
                }
            );

    /// <summary>
    /// The view goes out to the presenter, which adds the seconds that its Play returns to the
    /// delay before the league count or the rewards.
    /// </summary>
    private static Node XpInfo(out MatchEndPopupXpInfoView view) =>
        Column(
                Row(
                        Heading(out var level),
                        PopsIn(Pill(Palette.Gold, Small("MatchEndPopup.LevelUp")).Pad(20, 4)).As(out var levelUp),
                        Spacer(),
                        Strong().Counting(out var gained)
                    )
                    .Height(64)
                    .Wide(),
                SliderMeter(out var bar, Palette.Sky, 48)
            )
            .Named("Experience")
            .Gap(8)
            .Width(560)
            .With(
                new MatchEndPopupXpInfoView
                {
                    Progressbar = bar,
                    PlayerLevelText = level,
                    AdditionalXpText = gained,
                    LevelUpIndicator = levelUp,
                },
                out view
            );

    /// <summary>
    /// The gained points sit in a row of fixed height because the view switches that text off and
    /// on; the row keeps its room, so rank and total do not shift. The view is attached to the
    /// well, so deactivating its node also hides the info button.
    /// </summary>
    private static Node LeagueInfo(out MatchEndPopupLeagueInfoView view, out GenericButton ranking) =>
        Well(
                Row(
                    ItemIcon(out var division, 112),
                    Column(
                            LeagueRankWidget.Build(out var rank),
                            Heading().Counting(out var points),
                            Row(Small().Counting(out var gained)).Height(36)
                        )
                        .Gap(0)
                        .Width(160)
                ),
                InfoButton(out ranking).Dock(Edge.TopRight, -24, -24)
            )
            .Named("League")
            .With(
                new MatchEndPopupLeagueInfoView
                {
                    AdditionalLeaguePointsText = gained,
                    LeaguePointsText = points,
                    DivisionIcon = division,
                    LeagueRankWidget = rank,
                },
                out view
            );
}
