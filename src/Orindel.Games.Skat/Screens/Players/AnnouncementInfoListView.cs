/*
 * Shows the declared game on a seat, taking all of it from the SkatLocalModel. Show turns the pill
 * on and passes the game type, the level and the bid to one item each; every item then decides
 * from its value what to draw and, but for the bid, whether to appear at all.
 * SkatCoreGamePlayerPresenter calls Show and Hide again and again on the same view, so each Init
 * must undo what an earlier one left behind.
 */
using Orindel.Frontend.Ui.Kit.DeckWidgets;
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Games.Skat.Table.Model;

namespace Orindel.Games.Skat.Screens.Players;

/// <summary>The declared game in brief beside the declarer: its suit or kind, its level, and the bid above 17.</summary>
public sealed class AnnouncementInfoListView : Component
{
    /// <summary>
    /// The bid must exceed this to appear: 17 stays hidden, 18 shows.
    /// </summary>
    private const int LowestBid = 17;

    public AnnouncementInfoGameTypeItem? AnnouncementInfoGameTypeItem { get; init; }
    public AnnouncementInfoMultiplierItem? AnnouncementInfoMultiplierItem { get; init; }
    public AnnouncementInfoBiddingValueItem? AnnouncementInfoBiddingValueItem { get; init; }

    /// <summary>
    /// A missing item is skipped; the return below leaves out only the bid, which comes last.
    /// </summary>
    public void Show(SkatLocalModel model)
    {
        Node.Active = true;
        AnnouncementInfoGameTypeItem?.Init(model.AnnouncedGameType);
        AnnouncementInfoMultiplierItem?.Init(model.AnnouncedMultiplier);
        if (AnnouncementInfoBiddingValueItem is not { } bid)
            return;
        var solo = model.SoloPlayerIndex;
        // Without bidding values or a solo player the bid counts as 0, which hides it below; the
        // check on solo also keeps a negative index away from the list.
        var value = model.HasBiddingValues && solo >= 0 ? model.BiddingInfo.BiddingValues[solo] : 0;
        bid.Init(value);
        bid.Node.Active = value > LowestBid;
    }

    public void Hide() => Node.Active = false;
}

/// <summary>A suit game shows its suit in the deck's look; grand, null and Ramsch their badges.</summary>
public sealed class AnnouncementInfoGameTypeItem : Component
{
    public required Image Image { get; init; }
    public required SuitIconWidget SuitIcon { get; init; }

    public void Init(SimSkatAnnounceGameTypeAction gameType)
    {
        Node.Active = gameType != SimSkatAnnounceGameTypeAction.Unknown;
        // Both pictures go off first, so that a grand after a hearts game does not show the old
        // suit beside its badge.
        Image.Node.Active = false;
        SuitIcon.Node.Active = false;
        switch (gameType)
        {
            // The offset from DiamondsTrump is the suit number, so diamonds give 0. This relies on
            // the four trumps being consecutive in the enum, in the order that SetSuit counts
            // suits.
            case SimSkatAnnounceGameTypeAction.DiamondsTrump
            or SimSkatAnnounceGameTypeAction.HeartsTrump
            or SimSkatAnnounceGameTypeAction.SpadesTrump
            or SimSkatAnnounceGameTypeAction.ClubsTrump:
                SuitIcon.SetSuit(gameType - SimSkatAnnounceGameTypeAction.DiamondsTrump);
                SuitIcon.Node.Active = true;
                break;
            case SimSkatAnnounceGameTypeAction.Grand:
                ShowBadge(SkatBadges.Grand);
                break;
            case SimSkatAnnounceGameTypeAction.NullGame:
                ShowBadge(SkatBadges.NullGame);
                break;
            case SimSkatAnnounceGameTypeAction.Ramsch:
                ShowBadge(SkatBadges.Ramsch);
                break;
        }
    }

    private void ShowBadge(Sprite badge)
    {
        Image.Sprite = badge;
        Image.Node.Active = true;
    }
}

/// <summary>An announced level shows its badge; a level only reached in play keeps the one it had.</summary>
public sealed class AnnouncementInfoMultiplierItem : Component
{
    public required Image Image { get; init; }

    public void Init(SimSkatAnnounceMultiplierAction multiplier)
    {
        // Turned on before the switch, so that an announced Schneider appears again after a round
        // at the basic level had hidden the item.
        Node.Active = true;
        switch (multiplier)
        {
            case SimSkatAnnounceMultiplierAction.Basic or SimSkatAnnounceMultiplierAction.Unknown:
                Node.Active = false;
                break;
            case SimSkatAnnounceMultiplierAction.SchneiderAnnounced:
                Image.Sprite = SkatBadges.Schneider;
                break;
            case SimSkatAnnounceMultiplierAction.SchwarzAnnounced:
                Image.Sprite = SkatBadges.Schwarz;
                break;
            case SimSkatAnnounceMultiplierAction.Ouvert:
                Image.Sprite = SkatBadges.Ouvert;
                break;
        }
    }
}

public sealed class AnnouncementInfoBiddingValueItem : Component
{
    public required Label ValueText { get; init; }

    /// <summary>
    /// Only writes the number; whether it is seen is up to AnnouncementInfoListView.Show.
    /// </summary>
    public void Init(int biddingValue) => ValueText.Text = $"{biddingValue}";
}
