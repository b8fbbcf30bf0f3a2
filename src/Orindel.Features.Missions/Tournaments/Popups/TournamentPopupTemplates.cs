/*
 * Builds the node trees of the tournament popups and wires them to the presenters that fill them.
 * The kit's helpers return a node and hand its widget out through an out variable, and the
 * presenter attached by With takes those widgets in its initialiser. The end popup joins two
 * views, a result and a leaderboard, each with a presenter of its own that the popup's presenter
 * receives. Texts here are localisation keys; ranks, scores and rewards come later, when a
 * presenter gets its data.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Features.Missions.Onboarding;
using Orindel.Features.Missions.Tournaments.Leaderboard;
using Orindel.Frontend.Features.Tournaments.Trophies;
using Orindel.Frontend.Ui.Kit.InfoScreens;

namespace Orindel.Features.Missions.Tournaments.Popups;

/// <summary>The tournaments' popups.</summary>
internal static class TournamentPopupTemplates
{
    /// <summary>
    /// The glow behind the trophy takes one and a half times this, 255, while the stack around both
    /// keeps a height of 170, so the glow does not push the name below it down.
    /// </summary>
    private const float TrophySize = 170;

    public static Node EndPopup()
    {
        // Both views are built before the popup, because its presenter needs their presenters when
        // it is created.
        var result = EndResult(out var resultView);
        var leaderboard = EndLeaderboard(out var leaderboardView);
        // The two views share one stack, so the leaderboard starts hidden to leave the result in
        // view first.
        return Popup(1400, 900, Stack(result, leaderboard.Hidden()).Fill())
            .HeaderColor(Palette.Wine)
            .With(
                new TournamentEndPopupPresenter { ResultPresenter = resultView, LeaderboardPresenter = leaderboardView }
            );
    }

    private static Node EndResult(out TournamentEndPopupResultPresenter view)
    {
        // Trophy and rewards must exist before the clip below, which animates these very nodes.
        var trophy = BigTrophy(out var trophyWidget);
        var rewards = ItemList(out var list, 160);
        var hint = Small("TournamentEndPopup.TapToClose").Tint(Palette.Muted).Hidden();
        // The clip runs for 0.9: the trophy grows from nothing during 0 to 0.4, and the rewards
        // fade in from 0.3 to 0.9, so the two overlap for 0.1.
        var intro = Clip(0.9f).During(0, 0.4f).Scale(trophy, 0, 1, Ease.OutBack).During(0.3f, 0.9f).Fade(rewards, 0, 1);
        // Idle holds the same clip at speed 0, which keeps the trophy at scale 0 and the rewards
        // transparent until the "Start" trigger moves the animator to Intro.
        var animator = new Animator(
            State("Idle", intro).AtSpeed(0),
            State("Intro", intro),
            AnyState().On("Start", "Intro")
        );
        // Collect serves as the view's close button. The first trophy icon is the reward target,
        // and index 0 is there because BigTrophy fills TrophyIcon with one icon.
        return Column(
                Ribbon(Title("TournamentEndPopup.Title"), Palette.Wine),
                trophy,
                Heading(out var resultText).MaxWidth(1200),
                rewards,
                Spacer(),
                ButtonRow(
                    SecondaryButton(out var leaderboard, "TournamentEndPopup.Leaderboard"),
                    GoldButton(out var collect, "TournamentEndPopup.Collect")
                ),
                hint
            )
            .Named("Result")
            .Gap(12)
            .Fill()
            .With(animator)
            .With(
                new TournamentEndPopupResultPresenter
                {
                    CloseButton = collect,
                    TapToCloseInfo = hint,
                    LeaderboardButton = leaderboard,
                    ItemListWidget = list,
                    ResultText = resultText,
                    Animator = animator,
                    TrophyRewardTarget = trophyWidget.TrophyIcon[0].Node,
                    TrophyWidget = trophyWidget,
                },
                out view
            );
    }

    private static Node EndLeaderboard(out TournamentEndPopupLeaderboardPresenter view)
    {
        // The spinner lies in the same stack as the list and starts hidden; the presenter gets it
        // as LoadingCircle.
        var loading = Spinner().Hidden();
        // The back button is this view's CloseButton, apart from the collect button that closes
        // the result view.
        return Column(
                Title("TournamentEndPopup.FinalLeaderboard"),
                Stack(TournamentLeaderboardTemplates.List(out var list), loading).Flex().Wide(),
                PrimaryButton(out var back, "Generic.Back")
            )
            .Named("Leaderboard")
            .Gap(24)
            .Fill()
            .With(
                new TournamentEndPopupLeaderboardPresenter
                {
                    CloseButton = back,
                    LeaderboardWidget = list,
                    LoadingCircle = loading,
                },
                out view
            );
    }

    /// <summary>A trophy with its name, level and the bar to the next level, as a result shows it.</summary>
    public static Node BigTrophy(out TrophyWidget widget) =>
        Column(
                Stack(Glow(TrophySize * 1.5f, Palette.Gold), ItemIcon(out var icon, TrophySize)).Height(TrophySize),
                Strong(out var name),
                Row(Caption(out var level).Tint(Palette.Gold), Meter(out var bar, Palette.Gold, 32).Width(360)).Gap(16),
                Row(PlacementMedal(out var medal, 48), Small(out var best)).Gap(8).As(out var bestRow).Hidden()
            )
            .Named("Trophy")
            .Gap(8)
            .With(
                new TrophyWidget
                {
                    TrophyIcon = [icon],
                    TrophyNameText = name,
                    LevelText = level,
                    ProgressBarWidget = bar,
                    HighestRankText = best,
                    HighestRankContainer = bestRow,
                    PlacementIconWidget = medal,
                },
                out widget
            );

    /// <summary>
    /// The out variables are set while the popup's arguments are evaluated, before the initialiser
    /// in With reads them, so layout and presenter fit in one expression. Moving With ahead of the
    /// content would not compile.
    /// </summary>
    public static Node ResultPopup() =>
        Popup(
                Title("TournamentResultPopup.Title"),
                CloseButton(out var close),
                Row(
                        Stack(PlacementMedal(out var medal, 120), Emblem(MaterialIconKind.Podium, Palette.Sky, 120))
                            .Size(140),
                        Column(
                                Stat("TournamentResultPopup.Rank", out var rank),
                                Stat("TournamentResultPopup.Score", out var score),
                                Stat("TournamentResultPopup.GamesPlayed", out var games)
                            )
                            .Gap(8)
                    )
                    .Gap(48),
                Column(Caption("TournamentResultPopup.Reward"), ItemList(out var rewards, 160)).Gap(8),
                Body("TournamentResultPopup.Text").MaxWidth(900),
                ButtonRow(PrimaryButton(out var next, "Generic.Continue"))
            )
            .HeaderColor(Palette.Sky)
            .With(
                new TournamentResultPopupPresenter
                {
                    CloseButton = close,
                    ContinueButton = next,
                    ItemListWidget = rewards,
                    RankText = rank,
                    GamesPlayedText = games,
                    ScoreText = score,
                    PlacementIconWidget = medal,
                }
            );

    /// <summary>
    /// The text key given here is only the first value: the presenter sets the label again by the
    /// state of the run. The restart label can likewise give way to a cost, and the minimum width
    /// keeps the button from shrinking around a short amount.
    /// </summary>
    public static Node RestartPopup() =>
        Popup(
                Title("TournamentRestartPopup.Title"),
                CloseButton(out var close),
                Stack(Glow(300), Emblem(MaterialIconKind.Replay, Palette.Plum, 180)),
                Body(out var text, "TournamentRestartPopup.Text").MaxWidth(900),
                ButtonRow(SpecialButton(out var restart, "TournamentRestartPopup.Restart").MinWidth(360))
            )
            .HeaderColor(Palette.Plum)
            .With(
                new TournamentRestartPopupPresenter
                {
                    Text = text,
                    CloseButton = close,
                    RestartButton = restart,
                }
            );

    /// <summary>
    /// The argument order is the page order: join, play, restart, rewards. The presenter is made
    /// here and passed to the shared builder, and it runs a completion action on closing if its
    /// data brings one.
    /// </summary>
    public static Node InfoPopup() =>
        InfoWords
            .InfoPopup(
                new TournamentInfoPopupPresenter(),
                Title("TournamentInfoPopup.Title"),
                InfoPage(
                    Emblem(MaterialIconKind.TicketConfirmation, Palette.Go, 220),
                    "TournamentInfoPopup.Join.Title",
                    "TournamentInfoPopup.Join.Text"
                ),
                InfoPage(
                    Emblem(MaterialIconKind.CardsPlaying, Palette.Sky, 220),
                    "TournamentInfoPopup.Play.Title",
                    "TournamentInfoPopup.Play.Text"
                ),
                InfoPage(
                    Emblem(MaterialIconKind.Replay, Palette.Plum, 220),
                    "TournamentInfoPopup.Restart.Title",
                    "TournamentInfoPopup.Restart.Text"
                ),
                InfoPage(
                    Emblem(MaterialIconKind.Trophy, Palette.Gold, 220),
                    "TournamentInfoPopup.Rewards.Title",
                    "TournamentInfoPopup.Rewards.Text"
                )
            )
            .HeaderColor(Palette.Wine);

    /// <summary>
    /// The shared template makes the button and the pointer and passes them to this function, which
    /// only has to put them into the right presenter.
    /// </summary>
    public static Node UnlockOnboardingPopup() =>
        UnlockPopupTemplate.Build(
            "TournamentsUnlockOnboardingPopup",
            MaterialIconKind.Trophy,
            Palette.Gold,
            (next, pointer) =>
                new TournamentsUnlockOnboardingPopupPresenter { ContinueButton = next, ButtonPointer = pointer }
        );

    /// <summary>
    /// The fixed widths, 300 for the caption and 240 for the value, keep the values of stacked rows
    /// in line however long their captions are.
    /// </summary>
    private static Node Stat(string key, out Label value) =>
        Row(Caption(key).Left().Width(300), Heading(out value).Left().Width(240)).Gap(16);
}
