/*
 * Lays out the rewards page and the rows its presenter spawns into it. Page builds the fixed
 * frame, a scrolling list and a note for no tournament, and passes the row builders on as
 * functions, so the presenter decides how many rows there are and which is the player's own.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Frontend.Ui.Kit.People;

namespace Orindel.Features.Missions.Tournaments.Rewards;

/// <summary>The rewards page: a row for every band of places, the player's own in gold with their picture.</summary>
internal static class TournamentRewardsTemplates
{
    /// <summary>
    /// The number of reward containers in a row, and so the most rewards that
    /// TournamentRewardItemView can show there.
    /// </summary>
    private const int RewardsPerRow = 3;
    private const float RowHeight = 112;

    public static Node Page(out TournamentRewardsPresenter page)
    {
        // Gap and padding go on the scroll's content, because the presenter adds its rows to that
        // node and not to the list around it.
        var list = ScrollList(out var scroll).Fill().Do(_ => scroll.Content.Gap(12).Pad(0, 8));
        // List and note share a stack and the presenter shows one of them. The page itself starts
        // hidden until its tab is selected.
        return Stack(
                Column(list).Named("Content").Pad(new Insets(200, 0, 200, 16)).Fill().As(out var content),
                EmptyNote(MaterialIconKind.TrophyBroken, "TournamentsScreen.Rewards.NoTournament")
                    .As(out var none)
                    .Hidden()
            )
            .Named("RewardsPage")
            .Fill()
            .Hidden()
            .With(
                new TournamentRewardsPresenter
                {
                    ContentContainer = content,
                    NoAvailableTournamentsContainer = none,
                    HeaderTemplate = Header,
                    InformationTemplate = Information,
                    RewardTemplate = () => RewardRow(own: false),
                    HighlightedRewardTemplate = () => RewardRow(own: true),
                    ListContainer = scroll.Content,
                },
                out page
            );
    }

    /// <summary>
    /// The place caption is 312 wide, against 88 and 200 for the medal and range columns in
    /// RewardRow; when those change, this width must follow to keep the captions above their
    /// columns.
    /// </summary>
    private static Node Header() =>
        Row(
                Caption("TournamentsScreen.Rewards.Place").Left().Width(312),
                Caption("TournamentsScreen.Rewards.Rewards").Left().Flex()
            )
            .Named("Header")
            .Gap(24)
            .Pad(24, 0)
            .Wide()
            .Height(56);

    /// <summary>
    /// The text flexes to take the width that the icon leaves.
    /// </summary>
    private static Node Information() =>
        Row(
                Icon(MaterialIconKind.Information, 40).Tint(Palette.Sky),
                Body("TournamentsScreen.Rewards.Info").Left().Flex()
            )
            .Named("Information")
            .Gap(16)
            .Pad(24, 0)
            .Wide();

    /// <summary>
    /// The player's own row differs in its gold background, its name and the avatar at its end.
    /// </summary>
    private static Node RewardRow(bool own)
    {
        // ToArray is needed: the row and the component must hold the same nodes, and a lazy query
        // would make new ones each time it is read. Each pill contains the label that FillRewards
        // looks up.
        var rewards = Enumerable
            .Range(0, RewardsPerRow)
            .Select(_ => Pill(Palette.Night, Strong().Tint(Palette.Gold)).Named("Reward"))
            .ToArray();
        // The avatar is made only in one branch of the expression below, so the callback copies it
        // here. That callback has to run before the component is created.
        AvatarWidget? ownAvatar = null;
        Node[] parts =
        [
            Stack(PlacementMedal(out var placement, 72)).Width(88),
            Heading(out var range).Left().Width(200),
            Row(rewards).Gap(16).Justify(Align.Start).Flex(),
            // The player's own band shows their picture at its end.
            .. own ? [Avatar(out var avatar, out _, 80).Do(_ => ownAvatar = avatar)] : Array.Empty<Node>(),
        ];
        var line = (own ? ListRow(Palette.Gold.Lighter(0.55f), parts) : ListRow(parts)).Named(
            own ? "OwnReward" : "Reward"
        );
        return line.Height(RowHeight)
            .Wide()
            .With(
                new TournamentRewardItemView
                {
                    RangeText = range,
                    AvatarWidget = own ? ownAvatar : null,
                    PlacementIconWidget = placement,
                    RewardItemContainers = rewards,
                }
            );
    }
}
