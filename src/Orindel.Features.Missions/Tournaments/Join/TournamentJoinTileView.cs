/*
 * Fills a tile for one tournament and turns its presses into a join request or a short message.
 * Init stores the tournament first, because State and InitRuleItems both read it, then sets the
 * trophy, rewards and rule lines, and last picks layer and timer from the tournament's state.
 * State is worked out from the clock on each read, so a press is judged by the time of the press
 * and not by that of the fill. The layer changes only when Init runs again.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Features.Stickers;
using Orindel.Frontend.Features.Tournaments;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Frontend.Ui.Kit.Timers;
using Orindel.Frontend.Ui.Kit.Toasts;
using Orindel.Shared.Features.Tournaments;
using Orindel.Shared.Items;

namespace Orindel.Features.Missions.Tournaments.Join;

/// <summary>A tournament to join: its trophy, what first place pays, its rules, its clock and the entry.</summary>
public sealed class TournamentJoinTileView : Component
{
    /// <summary>The rule lines a tile shows.</summary>
    public sealed record DisplayRuleOptions(bool ShowPayerCount, bool ShowGameCount, bool ShowRules);

    /// <summary>
    /// The player-count line shows this text whatever the tournament; it is not read from the
    /// definition.
    /// </summary>
    private const string FixedPlayerCount = "3";

    private TournamentInfo? tournamentInfo;

    public required Label HeadlineText { get; init; }
    public required Label LockedText { get; init; }
    public required LayerComposition LayerComposition { get; init; }
    public required ItemListWidget ItemListWidget { get; init; }
    public required ItemIconImage TrophyIcon { get; init; }
    public required SimpleTimerTextWidget TimerWidget { get; init; }
    public required ActivatableButton Button { get; init; }
    public required GenericButton TileButton { get; init; }
    public required TournamentJoinTileRulesView[] RuleItems { get; init; }
    public required Node CollectionsRewardsContainer { get; init; }
    public required CollectionsTableDropWidget CollectionsTableDropWidget { get; init; }

    public TournamentInfo? TournamentInfo => tournamentInfo;

    [Inject]
    private IPlayerProfileService Profiles { get; set; } = null!;

    [Inject]
    private ITournamentsService Tournaments { get; set; } = null!;

    [Inject]
    private L10N Texts { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private TimeProvider Time { get; set; } = null!;

    /// <summary>
    /// Compares the tournament's times with the current UTC time on each read, so two reads may
    /// differ. Before Init there is no tournament and the state is Unknown.
    /// </summary>
    private Tournament.State State =>
        tournamentInfo?.Tournament.GetState(Time.GetUtcNow().UtcDateTime) ?? Tournament.State.Unknown;

    public void Init(TournamentInfo info, DisplayRuleOptions displayRuleOptions)
    {
        tournamentInfo = info;
        var tournament = info.Tournament!;
        Texts.SetText(HeadlineText, LocaKeyHelper.GetTrophyName(tournament.TrophyId));
        TrophyIcon.SetItem(IconHelper.GetTrophyIcon(tournament.TrophyId));

        CollectionsTableDropWidget.Init(
            info.Definition.TableGroupId,
            TournamentInfo.GetTournamentTableId(info.GetSegmentIndex()),
            null
        );
        // Read after the widget's Init, which is given the table this tile's segment drops from;
        // the container is shown only when the widget reports itself visible.
        CollectionsRewardsContainer.Active = CollectionsTableDropWidget.IsVisible;
        // Ranks count from 0, so rank 0 is first place; the reward is scaled for the player's
        // segment.
        ItemListWidget.FillList(info.Definition.GetScaledRewardForRank(0, info.GetSegmentIndex()));
        InitRuleItems(displayRuleOptions);
        // Only the Join case below may set a label, so an earlier fill's fee has to go first or it
        // would stay on a tile without one.
        Button.ClearLabel();

        // The layer names must match those in the tile's LayerComposition. A state without a case
        // here leaves layer and timer as they were.
        switch (State)
        {
            case Tournament.State.Ended:
                LayerComposition.SetActiveLayer("Ended");
                TimerWidget.Clear();
                break;
            case Tournament.State.Running:
                TimerWidget.SetEndTime(tournament.EndTime, "Generic.EndsIn");
                // A joined tournament gets its end time and leaves here, before the Join layer and
                // the fee are touched.
                if (info.HasJoined())
                    break;
                LayerComposition.SetActiveLayer("Join");
                // The label shows the first SC cost only. With no segment definition or no such
                // cost, the button keeps the cleared label.
                if (
                    info.GetSegmentDefinition()?.EntryCost.FirstOrDefault(cost => cost.Id == ItemConstants.SC) is
                    { } fee
                )
                    Button.SetLabelPlain(LocaKeyHelper.GetItemIconAmountText(fee));
                break;
            case Tournament.State.Teasing:
                LayerComposition.SetActiveLayer("StartingSoon");
                TimerWidget.SetEndTime(tournament.StartTime, "Generic.StartsIn");
                break;
        }

        // Runs after the switch so that the lock overrides the layer chosen there, while the timer
        // stays set. With a MinLevel of 10, level 9 is locked and level 10 is not.
        if (Profiles.MyPublicProfile.Level < info.Definition.MinLevel)
        {
            LayerComposition.SetActiveLayer("Locked");
            Texts.SetText(LockedText, "TournamentsScreen.Join.Tile.MinLevel", [info.Definition.MinLevel]);
        }
    }

    /// <summary>
    /// Needs a tournament from Init and throws without one. Lines are gathered in a fixed order
    /// (players, games, rules) and then given to the views from the first on, so a rule left out
    /// leaves no gap.
    /// </summary>
    public void InitRuleItems(DisplayRuleOptions displayRuleOptions)
    {
        // All views go dark first, so a fill with fewer lines than the last leaves no old line
        // showing.
        foreach (var rule in RuleItems)
            rule.Node.Active = false;
        var definition = tournamentInfo!.Definition;
        List<string> lines = [];
        if (displayRuleOptions.ShowPayerCount)
            lines.Add(Texts.GetText("TournamentsScreen.Join.Tile.PlayerCount", [FixedPlayerCount]));
        if (displayRuleOptions.ShowGameCount)
            lines.Add(
                Texts.GetText(
                    "TournamentsScreen.Join.Tile.GameCount",
                    [definition.Games.Length],
                    definition.Games.Length
                )
            );
        // A game without a rule set of its own plays the table's, which has no name to show here.
        if (displayRuleOptions.ShowRules && definition.Games.FirstOrDefault()?.RuleSet is { Length: > 0 } ruleSet)
            lines.Add(Texts.GetText(LocaKeyHelper.GetRuleSetNameKey(ruleSet)));
        // Zip stops at the shorter side: three lines on two views drop the third, and one line on
        // three views leaves two hidden.
        foreach (var (rule, text) in RuleItems.Zip(lines))
        {
            rule.Init(text);
            rule.Node.Active = true;
        }
    }

    /// <summary>
    /// Handlers are added here and not in Init, so filling the tile again does not make one press
    /// count twice.
    /// </summary>
    protected override void OnCreated()
    {
        Button.Clicked += OnButton;
        TileButton.Clicked += OnTap;
    }

    private void OnButton()
    {
        // Checks state and entry again, as the tournament may have ended or been joined since the
        // tile was filled.
        if (tournamentInfo is { } info && State == Tournament.State.Running && !info.HasJoined())
            Tournaments.JoinTournament(info.TournamentId);
    }

    private void OnTap()
    {
        // The comparison leans on the order in which Tournament.State declares its values; moving
        // one across Running changes who sees the message.
        if (State < Tournament.State.Running)
            Bus.Publish(new BlimpMessages.Show(Texts.GetText("Tournaments.Message.NotStartedYet")));
    }
}

/// <summary>One rule line of a join tile.</summary>
public sealed class TournamentJoinTileRulesView : Component
{
    public required Label TextField { get; init; }
    public Node? Icon { get; init; }

    public void Init(string text) => TextField.Text = text;
}
