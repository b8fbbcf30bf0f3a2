/*
 * Builds the active page and the tiles that its presenter spawns later. Page sets an info panel
 * beside a timeline, catches the labels and buttons through out variables, and hands them to a
 * TournamentActivePresenter together with the caller's trophy node. The tile builders are passed
 * as delegates, so every call yields a fresh tile. PreviousGame, CurrentGame and NextGame share
 * GameTile, which makes the common parts and asks a callback for the bottom node and the view.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Features.Stickers;

namespace Orindel.Features.Missions.Tournaments.Active;

/// <summary>The active page: the player's standing on the left, the games on a timeline beside it.</summary>
internal static class TournamentActiveTemplates
{
    /// <summary>
    /// Sets the panel's width and, through it, the headline's limit of 600 - 64 = 536, so a change
    /// here moves both.
    /// </summary>
    private const float InfoWidth = 600;
    /// <summary>
    /// One size serves all three kinds of tile, so a game keeps its footprint on the timeline when
    /// it turns from next to current to previous.
    /// </summary>
    private const float GameTileWidth = 300;
    private const float GameTileHeight = 420;

    /// <param name="trophyTarget">Where a won game's trophy points fly: the header's trophy.</param>
    public static Node Page(Node trophyTarget, out TournamentActivePresenter page)
    {
        // Created ahead of the tree because the same instance is needed twice: ColorButton builds
        // its node in the panel, and the presenter listens to its clicks and sets its label.
        var restart = new ActivatableButton();
        // Sits on the whole timeline column, heading and reminder included, so the presenter's
        // alpha of 0 hides all of that while the tiles are being placed.
        var timelineFade = new CanvasGroup();
        var drops = CollectionsTableDropWidget.Build();
        var info = Panel(
                Palette.Slate,
                Title(out var headline).MaxWidth(InfoWidth - 64),
                CountdownPill(out var endsIn),
                Grid(
                        2,
                        Stat("TournamentsScreen.Active.CurrentScore", out var score),
                        Stat("TournamentsScreen.Active.Rank", out var rank),
                        Stat("TournamentsScreen.Active.Best", out var best),
                        Stat("TournamentsScreen.Active.Reward", out var reward)
                    )
                    .Gap(16)
                    .Wide(),
                Row(Small("TournamentsScreen.Join.Tile.StickerDrops").Tint(Palette.Mist), drops).Gap(16),
                Spacer(),
                Row(
                        SecondaryButton(out var rewards, "TournamentsScreen.TabRewards").Flex(),
                        SecondaryButton(out var leaderboard, "TournamentsScreen.TabLeaderboard").Flex()
                    )
                    .Gap(24)
                    .Wide()
                    .OneTextSize(),
                ColorButton(restart, Palette.Plum, Heading()).Named("RestartButton").Wide()
            )
            .Gap(20)
            .Width(InfoWidth)
            .Tall();

        // Starts hidden; the presenter switches it on through RestartReminder once every game has
        // been played.
        var reminder = Pill(
                Palette.Plum,
                Icon(MaterialIconKind.Replay, 40),
                Body("TournamentsScreen.Active.RestartReminder").MaxWidth(880)
            )
            .Named("RestartReminder")
            .Hidden();
        // The reminder is a sibling of the scroll row and not part of its content, so it neither
        // scrolls with the tiles nor is destroyed when the presenter clears them.
        var timeline = Column(
                Heading("TournamentsScreen.Active.Games").Left().Wide(),
                ScrollRow(out var scroll).Flex().Wide(),
                reminder
            )
            .Gap(16)
            .Flex()
            .Tall()
            .With(timelineFade);

        // The page starts hidden, and the presenter's Show activates it. The gap and padding are
        // set on scroll.Content, which is also the ListContainer: the presenter destroys its
        // children but keeps the node, so the spacing holds for tiles spawned later.
        return Row(info, timeline)
            .Named("ActivePage")
            .Gap(48)
            .Pad(48, 16)
            .Fill()
            .Hidden()
            .Do(_ => scroll.Content.Gap(32).Pad(24, 24))
            .Do(_ => scroll.Horizontal = true)
            .With(
                new TournamentActivePresenter
                {
                    TimelineBackgroundTemplate = TimelineBackground,
                    PreviousGameTemplate = PreviousGame,
                    CurrentGameTemplate = CurrentGame,
                    NextGameTemplate = NextGame,
                    ListContainer = scroll.Content,
                    RestartButton = restart,
                    GoToRewardsButton = rewards,
                    GoToLeaderboardButton = leaderboard,
                    EndsInTimer = endsIn,
                    HeadlineText = headline,
                    CurrentScoreText = score,
                    BestScoreText = best,
                    CurrentRankText = rank,
                    CurrentScRewardText = reward,
                    RestartReminder = reminder,
                    TrophyRewardTarget = trophyTarget,
                    TimeLineScrollRect = scroll,
                    TimeLineCanvasGroup = timelineFade,
                    CollectionsTableDropWidget = drops.Require<CollectionsTableDropWidget>(),
                },
                out page
            );
    }

    /// <summary>
    /// The caption comes from the key and stays fixed; the label handed out is blank until the
    /// presenter writes a value or a dash to it.
    /// </summary>
    private static Node Stat(string key, out Label value) =>
        Well(Caption(key).Tint(Palette.Mist), Heading(out value).Tint(Palette.Gold)).Gap(4).Pad(16).Wide();

    /// <summary>The track that the tiles stand on, behind them.</summary>
    private static Node TimelineBackground() =>
        new Node("Track").With(new Image(Shapes.Plate(Palette.Night, 12))).Free().Dock(Edge.Left).Height(24).Wide();

    /// <summary>
    /// A played game's bottom is its points text, which the view's Init fills from the recorded
    /// score.
    /// </summary>
    private static Node PreviousGame() =>
        GameTile(
            Palette.Slate,
            Emblem(MaterialIconKind.CheckCircle, Palette.Go, 96),
            (number, reward, rewardText, source) =>
            {
                // This call has to come before the view is created, since it yields the label the
                // view needs; the node goes to the bottom of the tile and the label to the view.
                var points = Strong(out var pointsText).Tint(Palette.Gold);
                return (
                    points,
                    new TournamentPreviousGameView
                    {
                        GameNumber = number,
                        TrophyRewardText = rewardText,
                        TrophyRewardContainer = reward,
                        FlyingRewardSource = source,
                        PointsText = pointsText,
                    }
                );
            }
        );

    /// <summary>
    /// The one kind with a button. The view exposes it, and the presenter attaches the handler that
    /// starts the game after spawning the tile. The pulse applies to the whole tile, not just to
    /// the button.
    /// </summary>
    private static Node CurrentGame() =>
        GameTile(
                Palette.Felt,
                Stack(Glow(160, Palette.Gold), Emblem(MaterialIconKind.CardsPlaying, Palette.Gold, 96)),
                (number, reward, rewardText, source) =>
                {
                    var play = PrimaryButton(out var button, "TournamentsScreen.Active.Tile.Play").Compact().Wide();
                    return (
                        play,
                        new TournamentCurrentGameView
                        {
                            GameNumber = number,
                            TrophyRewardText = rewardText,
                            TrophyRewardContainer = reward,
                            FlyingRewardSource = source,
                            Button = button,
                        }
                    );
                }
            )
            .Pulsing(0.02f);

    /// <summary>
    /// Has no button, so a later game cannot be started from its tile; the lock, the caption and
    /// the fading to 0.7 mark it as out of reach.
    /// </summary>
    private static Node NextGame() =>
        GameTile(
                Palette.Slate,
                Emblem(MaterialIconKind.Lock, Palette.Mist, 96),
                (number, reward, rewardText, source) =>
                    (
                        Caption("TournamentsScreen.Active.Tile.Later").Tint(Palette.Mist),
                        new TournamentNextGameView
                        {
                            GameNumber = number,
                            TrophyRewardText = rewardText,
                            TrophyRewardContainer = reward,
                            FlyingRewardSource = source,
                        }
                    )
            )
            .Faded(0.7f);

    /// <summary>A game's tile: its number over its picture, the trophy points it can win, and what the kind adds.</summary>
    private static Node GameTile(
        Color color,
        Node picture,
        Func<Label, Node, Label, Node, (Node Bottom, TournamentGameView View)> kind
    )
    {
        // The word is localised from its key, while the number is a label of its own that Init
        // fills with the index plus one: game index 0 reads 1.
        var numberRow = Row(Caption("TournamentsScreen.Active.Tile.Game").Tint(Palette.Mist), Title(out var number))
            .Gap(12);
        // The text carries the trophy's icon, and the points fly from it.
        var reward = Pill(Small(out var rewardText)).Named("TrophyReward");
        // The callback runs before the tile is put together because its bottom node becomes the
        // last child. The reward pill is passed twice, as the container that Init hides when there
        // is no trophy to show and as the place the points fly from.
        var (bottom, view) = kind(number, reward, rewardText, reward);
        return Tile(color, numberRow, picture, reward, Spacer(), bottom)
            .Named("GameTile")
            .Gap(16)
            .Size(GameTileWidth, GameTileHeight)
            .With(view);
    }
}
