/*
 * Builds and drives the popup that lists who reacted to a club message. The template creates the
 * nodes and hands them to the presenter, which closes on either button or on back. When its data
 * is set, the presenter starts Init, which fills the header at once, then awaits the club's member
 * leaderboard and adds a row for each reacting user found there. The rows are the same ones the
 * member list uses.
 */
using Orindel.Art.Kit;
using Orindel.Features.Leagues.Clubs.Members;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Features.Clubs;
using Orindel.Frontend.Ui.Kit.Items;

namespace Orindel.Features.Leagues.Clubs.Feed;

internal static class ClubsReactionsPopupTemplate
{
    /// <summary>
    /// List, placeholder and spinner are stacked in one area, and the presenter switches them on
    /// and off. The list is passed on twice: its node to be toggled, its content to receive the
    /// rows.
    /// </summary>
    public static Node Build() =>
        Popup(
                Row(ItemIcon(out var emoji, 96), Title(out var count)).Gap(16),
                Stack(
                        ScrollList(out var list).Size(1080, 520).As(out var listNode),
                        Column(Icon(MaterialIconKind.EmoticonOutline, 96), Body("Clubs.Reactions.NoneYet"))
                            .Gap(16)
                            .Hidden()
                            .As(out var none),
                        Spinner().Hidden().As(out var loading)
                    )
                    .Size(1080, 520),
                ButtonRow(PrimaryButton(out var confirm, "Generic.Ok")),
                CloseButton(out var close)
            )
            .With(
                new ClubsReactionsPopupPresenter
                {
                    ReactionItemTemplate = () => ClubsMembersTemplates.MemberRow(own: false),
                    ReactionEmojiImage = emoji,
                    ReactionCountText = count,
                    ConfirmButton = confirm,
                    CloseButton = close,
                    ReactionsListNode = listNode,
                    ReactionsListContainer = list.Content,
                    NoReactionsYetContainer = none,
                    LoadingIndicator = loading,
                }
            );
}

/// <summary>Who reacted to a message, among the club's members.</summary>
internal sealed class ClubsReactionsPopupPresenter : UiPresenter<ClubsReactionsPopupUiData>
{
    /// <summary>
    /// A factory and not a node, because each listed member needs a row of its own.
    /// </summary>
    public required Func<Node> ReactionItemTemplate { get; init; }
    public required ItemIconImage ReactionEmojiImage { get; init; }
    public required Label ReactionCountText { get; init; }
    public required GenericButton ConfirmButton { get; init; }
    public required GenericButton CloseButton { get; init; }
    public required Node ReactionsListNode { get; init; }
    public required Node ReactionsListContainer { get; init; }
    public Node? NoReactionsYetContainer { get; init; }
    public Node? LoadingIndicator { get; init; }

    [Inject]
    private IClubsService Clubs { get; set; } = null!;

    [Inject]
    private ITracker Tracker { get; set; } = null!;

    public override bool BackButtonPressed()
    {
        Close();
        return true;
    }

    protected override void OnLoaded()
    {
        CloseButton.Clicked += Close;
        ConfirmButton.Clicked += Close;
    }

    protected override void OnSetUiData()
    {
        // Not awaited: Init runs up to its first pending await, then the screen is tracked while
        // the members may still be loading.
        Init(UiData.UserIdsReacted, UiData.EmojiType).Forget();
        Tracker.EnterScreen(UiViewDefinition.UiViewName);
    }

    private async Task Init(List<string> users, Shared.Features.Clubs.EmojiType emoji)
    {
        // Rows of earlier data go first, since the loop below only appends.
        ReactionsListContainer.DestroyChildren();
        LoadingIndicator?.Active = true;
        ReactionEmojiImage.SetItem(emoji.ToEmojiImageString());
        // Counts all who reacted, including users who have since left the club, so it can exceed
        // the number of rows.
        ReactionCountText.Text = $"{users.Count}";
        var none = users.Count == 0;
        ReactionsListNode.Active = !none;
        NoReactionsYetContainer?.Active = none;
        // Without reactions there is nothing to look up, so the leaderboard request is skipped and
        // the placeholder shows alone.
        if (!none)
        {
            var members = await Clubs.GetMyClubMemberLeaderboard();
            // Advances only when a row is added, so placements have no gaps. If A, B and C reacted
            // and B has left the club, the title says 3, A gets position 0 and C gets 1.
            var position = 0;
            foreach (var user in users)
            {
                // A former member has no row.
                if (members.ClubMemberEntries.Find(entry => entry.UID == user) is not { } entry)
                    continue;
                var row = ReactionItemTemplate();
                ReactionsListContainer.Add(row);
                // The required points are 0, so no row shows the badge of missing points, which
                // needs a requirement above the member's own count. With viewOwnLeaderboard set,
                // the tick for today's task can appear.
                row.Require<ClubMemberRankItemView>()
                    .Init(
                        Shared.Features.Leagues.LeagueIds.Clubs,
                        entry,
                        position++,
                        users.Count,
                        null,
                        0,
                        null,
                        ignorePromotion: true,
                        hidePlacementAndScore: false,
                        viewOwnLeaderboard: true
                    );
            }
        }
        LoadingIndicator?.Active = false;
    }
}
