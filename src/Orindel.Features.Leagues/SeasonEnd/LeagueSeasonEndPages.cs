/*
 * Holds the pages of the season-end popups: the result, the division the season leads to in three
 * variants, and the final leaderboard. The popup's presenter calls Show on one page and Hide on
 * the others, and listens to OnClose to move on. The result page also works out the rewards for
 * the rank and keeps them in RewardsForRank, from where the popup takes them for the fly-in when
 * the reward is claimed. Status pages share one Show and differ in Fill.
 */
using System.Diagnostics.CodeAnalysis;
using Orindel.Art.Kit.Buttons;
using Orindel.Features.Leagues.Leaderboard;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Features.Leagues;
using Orindel.Frontend.Shop.Benefits;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Shared.Features.Leaderboards;
using Orindel.Shared.Features.Leagues;
using Orindel.Shared.Items;

namespace Orindel.Features.Leagues.SeasonEnd;

/// <summary>A page of the season-end popup, shown alone; its close button raises <see cref="OnClose"/>.</summary>
internal abstract class LeagueSeasonEndPage : Component
{
    public required GenericButton CloseButton { get; init; }
    /// <summary>
    /// Null on pages built without an intro, such as the leaderboards.
    /// </summary>
    public Animator? Animator { get; init; }

    /// <summary>
    /// Starts with an empty handler, so raising it needs no null check.
    /// </summary>
    public event Action OnClose = () => { };

    [Inject]
    protected L10N Texts { get; private set; } = null!;

    public void Hide() => Node.Active = false;

    /// <summary>
    /// The lambda looks up the handlers at click time, so a popup that subscribes after the page's
    /// creation is still called.
    /// </summary>
    protected override void OnCreated() => CloseButton.Clicked += () => OnClose();

    /// <summary>
    /// Turns the page on and fires the Start trigger, which plays the intro from its beginning.
    /// Show methods call it last, when the content is in place.
    /// </summary>
    protected void Appear()
    {
        Node.Active = true;
        Animator?.SetTrigger("Start");
    }

    protected void ShowDivision(ItemIconImage? icon, Label name, string leagueId, int division)
    {
        icon?.SetItem(IconHelper.GetDivisionIcon(leagueId, division));
        Texts.SetText(name, LocaKeyHelper.GetDivisionNameKey(leagueId, division));
    }
}

/// <summary>What a result page is made of.</summary>
internal sealed record ResultParts(
    Label HeaderText,
    ItemIconImage? DivisionIcon,
    Label DivisionName,
    Label LeaguePointsText,
    LeagueRankWidget LeagueRankWidget,
    ItemListWidget ItemListWidget,
    GenericButton LeaderboardButton,
    GenericButton CloseButton,
    Animator Animator
);

/// <summary>The season's result: division, points, rank and what it pays.</summary>
internal class LeagueSeasonEndPopupResultPresenter : LeagueSeasonEndPage
{
    /// <summary>
    /// Lets callers create the page from parts alone, although the base class has a required
    /// CloseButton. The compiler takes the attribute's word and checks nothing, so a required
    /// member added to this class or its base has to be assigned here by hand.
    /// </summary>
    [SetsRequiredMembers]
    public LeagueSeasonEndPopupResultPresenter(ResultParts parts)
    {
        (HeaderText, DivisionIcon, DivisionName, LeaguePointsText) = (
            parts.HeaderText,
            parts.DivisionIcon,
            parts.DivisionName,
            parts.LeaguePointsText
        );
        (LeagueRankWidget, ItemListWidget, LeaderboardButton) = (
            parts.LeagueRankWidget,
            parts.ItemListWidget,
            parts.LeaderboardButton
        );
        (CloseButton, Animator) = (parts.CloseButton, parts.Animator);
    }

    public GenericButton LeaderboardButton { get; }
    public Label HeaderText { get; }
    public ItemIconImage? DivisionIcon { get; }
    public Label DivisionName { get; }
    public ItemListWidget ItemListWidget { get; }
    public Label LeaguePointsText { get; }
    public LeagueRankWidget LeagueRankWidget { get; }

    /// <summary>
    /// Raised by the leaderboard button; the popup answers by loading the entries and switching
    /// pages.
    /// </summary>
    public event Action OnOpenLeaderboard = () => { };

    /// <summary>
    /// Shared with the popup: Show fills it, and the claim queues its items for the fly-in and then
    /// empties it, so that the same items aren't queued twice.
    /// </summary>
    public List<Item> RewardsForRank { get; set; } = [];

    [Inject]
    private ITracker Tracker { get; set; } = null!;

    /// <summary>
    /// Runs again when the player comes back from the leaderboard, so it sets up the page in full
    /// from its arguments, the intro included.
    /// </summary>
    public void Show(League league, SeasonResult seasonResult, bool isQualifiedForRewards)
    {
        Node.Active = true;
        SetHeaderAndDivisionName(league, seasonResult);
        DivisionIcon?.SetItem(IconHelper.GetDivisionIcon(league.LeagueId, seasonResult.Division));
        // Points counted in the new-economy item are displayed as the ordinary league point; other
        // count items are displayed as they are.
        var item =
            league.LeagueDefinition.CountItem == ItemConstants.LeaguePointNewEconomy
                ? ItemConstants.LeaguePoint
                : league.LeagueDefinition.CountItem;
        LeaguePointsText.Text = LocaKeyHelper.GetItemIconAmountText(item, seasonResult.Points);
        LeagueRankWidget.Init(seasonResult.Rank, seasonResult.PromotionStatus, true, false, false);
        // The division is an index into the definition's list. With five divisions 0 to 4 are
        // found, while 5 or -1 gives null instead of throwing, and no rewards are looked up.
        if (
            isQualifiedForRewards
            && league.LeagueDefinition.Divisions.ElementAtOrDefault(seasonResult.Division) is { } division
        )
            RewardsForRank = division.GetRewardsForRank(seasonResult.Rank);
        ItemListWidget.FillList(RewardsForRank);
        // Without a path there is no leaderboard to load, so the button is hidden; the popup tests
        // the path again before loading.
        LeaderboardButton.Node.Active = !string.IsNullOrEmpty(seasonResult.LeaderboardRefPath);
        Appear();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // The view is tracked at the click, before the popup starts to load the entries.
        LeaderboardButton.Clicked += () =>
        {
            Tracker.EnterScreen("LeagueScreen_Ranking", "ResultScreen");
            OnOpenLeaderboard();
        };
    }

    /// <summary>
    /// Virtual so that the club league can put its own headline and the club's name in the same
    /// labels.
    /// </summary>
    protected virtual void SetHeaderAndDivisionName(League league, SeasonResult seasonResult)
    {
        Texts.SetText(HeaderText, "LeagueSeasonEndPopup.ResultHeader");
        Texts.SetText(DivisionName, LocaKeyHelper.GetDivisionNameKey(league.LeagueId, seasonResult.Division));
    }
}

/// <summary>The division that the season leads to, with the benefits it brings.</summary>
internal abstract class LeagueSeasonEndPopupStatusPresenter : LeagueSeasonEndPage
{
    public required Label HeaderText { get; init; }
    public required ItemIconImage DivisionIcon { get; init; }
    public required Label DivisionName { get; init; }

    /// <summary>
    /// Derives the new division from the season's division and its promotion status, writes icon
    /// and name, then lets the subclass add its part. The new division is passed to Fill, so the
    /// subclasses needn't work it out again.
    /// </summary>
    public void Show(League league, SeasonResult seasonResult)
    {
        var next = league.LeagueDefinition.GetDivisionByPromotionStatus(
            seasonResult.Division,
            seasonResult.PromotionStatus
        );
        ShowDivision(DivisionIcon, DivisionName, league.LeagueId, next);
        Node.Active = true;
        Fill(league, seasonResult, next);
        Appear();
    }

    protected abstract void Fill(League league, SeasonResult seasonResult, int newDivision);
}

internal sealed class LeagueSeasonEndPopupPromotionPresenter : LeagueSeasonEndPopupStatusPresenter
{
    public required EcoScaleBenefitListWidget EcoScaleBenefitListWidget { get; init; }

    [Inject]
    private IAudioService Audio { get; set; } = null!;

    [Inject]
    private AudioCatalog AudioCatalog { get; set; } = null!;

    protected override void Fill(League league, SeasonResult seasonResult, int newDivision)
    {
        Texts.SetText(HeaderText, "LeagueSeasonEndPopup.PromotionHeader");
        // Compares the division just played with the new one: a rise from 2 to 3 lists what
        // changes between 2 and 3.
        EcoScaleBenefitListWidget.FillBenefits(
            league.LeagueDefinition.EcoScalingGroupId ?? "",
            seasonResult.Division,
            newDivision
        );
        Audio.PlaySfx(AudioCatalog.Promotion);
    }
}

internal sealed class LeagueSeasonEndPopupStandingPresenter : LeagueSeasonEndPopupStatusPresenter
{
    public required EcoScaleBenefitListWidget EcoScaleBenefitListWidget { get; init; }

    protected override void Fill(League league, SeasonResult seasonResult, int newDivision)
    {
        Texts.SetText(HeaderText, "LeagueSeasonEndPopup.StandingHeader");
        // Staying brings no change to list, so the division is compared with the one below it:
        // standing in 3 lists the step from 2 to 3, which is what the player keeps.
        EcoScaleBenefitListWidget.FillBenefits(
            league.LeagueDefinition.EcoScalingGroupId ?? "",
            newDivision - 1,
            newDivision
        );
    }
}

internal sealed class LeagueSeasonEndPopupDemotionPresenter : LeagueSeasonEndPopupStatusPresenter
{
    public required Label CopyText { get; init; }

    protected override void Fill(League league, SeasonResult seasonResult, int newDivision)
    {
        Texts.SetText(HeaderText, "LeagueSeasonEndPopup.DemotionHeader");
        // A demotion has no benefits to list; a fixed text takes their place.
        Texts.SetText(CopyText, "LeagueSeasonEndPopup.DemotionCopy");
    }
}

/// <summary>The finished season's final leaderboard.</summary>
internal sealed class LeagueSeasonEndPopupLeaderboardPresenter : LeagueSeasonEndPage
{
    public required LeagueLeaderboardWidget LeagueLeaderboardWidget { get; init; }

    public void Show(League league, int division, List<FixedLeaderboardEntry> entries)
    {
        // Set directly instead of through Appear, as the page has no animator to trigger.
        Node.Active = true;
        LeagueLeaderboardWidget.InitScrollListData(league, division, entries, "LeagueSeasonEndPopup.FinalLeaderboard");
    }
}
