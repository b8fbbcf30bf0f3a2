/*
 * Drives the popup shown after a round. Opening it subscribes to the one-second tick, OnSetUiData
 * picks the table for the game mode and fills it, and closing it unsubscribes and clears that
 * table. The list resultPlayerOrder ties the parts together: the player heads, the score columns
 * and the placements are read through it, so it has to be built before them. Both buttons end in
 * OnConfirmButton, as does a time-out once the game is over. The widget for one player's head
 * stands at the end.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Kit.Controls;
using Orindel.Frontend.Ui.Match.Results;
using Orindel.Games.Spades.Rules.Messages.Server;
using Orindel.Games.Spades.Table.Model;
using Orindel.Shared.CoreGame;
using static Orindel.Games.Spades.Table.Model.SpadesCoreGameBusMessages;

namespace Orindel.Games.Spades.Table.RoundResult;

/// <summary>
/// Fills the round's score table: the local player (and partner) first, two columns in team mode and four alone, every
/// round so far and the totals; and counts down to the server's time-out.
/// </summary>
public sealed class SpadesRoundResultPresenter : UiPresenter<SpadesRoundEndData>
{
    private SpadesRoundResultTablePresenter? currentlyActiveResultTableView;
    private List<int> resultPlayerOrder = [];
    /// <summary>
    /// True from a confirmation between rounds until the popup opens or closes again; it makes the
    /// countdown label say that the others are awaited.
    /// </summary>
    private bool isWaitingForPlayers;
    /// <summary>
    /// Whether the tick subscription is live, so that opening twice without closing does not
    /// subscribe twice.
    /// </summary>
    private bool isTicking;

    public required SpadesRoundResultTablePresenter TeamModeTable { get; init; }
    public required SpadesRoundResultTablePresenter SoloModeTable { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private SpadesClientModel Model { get; set; } = null!;

    [Inject]
    private IPlayerProfileService Profiles { get; set; } = null!;

    [Inject]
    private L10N Texts { get; set; } = null!;

    [Inject]
    private Autofac.ILifetimeScope Scope { get; set; } = null!;

    [Inject]
    private SpadesUiCatalog SpadesViews { get; set; } = null!;

    public IReadOnlyList<int> ResultPlayerOrder => resultPlayerOrder;

    public SpadesRoundResultTablePresenter? ActiveTable => currentlyActiveResultTableView;

    public void OnConfirmButton()
    {
        // The buttons go off before the message is published, so that a second tap cannot confirm
        // the same result again.
        currentlyActiveResultTableView?.SetButtonsActive(false);
        Bus.Publish(new ConfirmRoundResult(Model.IsGameOver));
        if (!Model.IsGameOver)
            isWaitingForPlayers = true;
    }

    public void OnInstantPlayNext()
    {
        // Set before confirming, so that the request is already in the model when
        // ConfirmRoundResult is published.
        Model.IsInstantPlayNextRequested = true;
        OnConfirmButton();
    }

    protected override void OnBeforeOpen()
    {
        isWaitingForPlayers = false;
        if (!isTicking)
            Bus.Subscribe<TickMessages.EverySecond>(OnTickEverySecond, this);
        isTicking = true;
    }

    protected override void OnBeforeClose()
    {
        StopTicking();
        isWaitingForPlayers = false;
        ResetActiveTable();
    }

    protected override void OnSetUiData()
    {
        var value = UiData.SpadesRoundResultMessageValue;
        var results = value.RoundResults ?? [];
        // The index counts from 0, so with three results the last valid one is 2. Beyond that
        // nothing is touched, and a table filled earlier stays as it was.
        if (Model.CurrentRoundIndex >= results.Count)
            return;

        // Clears the table of the previous data first: its rows would otherwise stay, and
        // SetupButtons would add its handlers on top of the old ones.
        ResetActiveTable();
        var team = Model.GameMode == SpadesGameMode.Team;
        // Has to come before Columns and NilGroups, which read this field.
        resultPlayerOrder = PlayerOrder(team);
        var table = currentlyActiveResultTableView = team ? TeamModeTable : SoloModeTable;
        TeamModeTable.SetActive(false);
        SoloModeTable.SetActive(false);
        table.SetupButtons(OnConfirmButton, OnInstantPlayNext);

        var round = results[Model.CurrentRoundIndex];
        var match = UiData.MatchModel.Match;
        // Widget i shows the player in place i of the result order, not player i; widgets beyond
        // the number of players are left alone.
        foreach (var (i, widget) in table.PlayerResultWidgets.Index())
        {
            if (i >= resultPlayerOrder.Count)
                break;
            var player = resultPlayerOrder[i];
            var uid = match.PlayerOrder[player];
            // A player whose place an agent took over appears as a bot even if a public profile is
            // known; a player without a known profile gets the bot profile too.
            var profile =
                UiData.MatchModel.GetPlayerStatus(player) == CoreGamePlayerStatus.HumanReplacedByAgent
                    ? Profiles.CreateBotPublicProfile(uid)
                    : UiData.MatchModel.PublicProfiles.GetValueOrDefault(uid) ?? Profiles.CreateBotPublicProfile(uid);
            widget.Init(uid, profile, false, false);
            widget.SetBidsTakes(At(round.PlayerRoundBid, player), At(round.PlayerRoundTricks, player));
            widget.SetHighlights(false, false, false);
        }
        table.TitleText.Text = $"{Model.CurrentRoundIndex + 1}";

        var columns = Columns(team);
        table.SetTakesBids(InColumns(round.TeamRoundBids, columns), InColumns(round.TeamRoundTricks, columns));
        table.SetNilBonus(NilGroups(round.PlayerRoundNilBonus, team ? 2 : 4));
        table.SetBagPenalties(InColumns(round.TeamFinalBagPenalties, columns), InColumns(round.TeamFinalBags, columns));
        table.SetTotalScores(InColumns(round.TeamFinalScores, columns));

        var template = team
            ? SpadesViews.RoundResultTableRowTeamModePrefab
            : SpadesViews.RoundResultTableRowSingleModePrefab;
        List<(SpadesRoundResultTableRowPresenter, IReadOnlyList<int>)> rows = [];
        // Here r is the round number shown, counting from 1, hence results[r - 1]. With
        // CurrentRoundIndex 2 the rows are made for rounds 3, 2 and 1, the newest-first order that
        // SetRoundScores expects.
        for (var r = Model.CurrentRoundIndex + 1; r >= 1; r--)
        {
            var row = Scope.Instantiate(template()).Require<SpadesRoundResultTableRowPresenter>();
            row.SetLabel(Texts.GetText("CoreGame.RoundResultPopup.RoundScoreDescription", [r]));
            rows.Add((row, InColumns(results[r - 1].TeamRoundScores, columns)));
        }
        table.SetRoundScores(rows);

        // Place 0 is the first place. The individual places follow the order of the widgets and
        // the last list that of the columns.
        var placements = round.FinalPlacement ?? [];
        table.SetPlacements(
            At(placements, Model.LocalPlayerIndex) == 0,
            [.. resultPlayerOrder.Select(player => At(placements, player))],
            InColumns(placements, columns)
        );
        table.SetActive(true);
    }

    private void OnTickEverySecond(TickMessages.EverySecond _)
    {
        // Measured against the server's clock, cut to whole seconds and held at 0 once the time
        // has passed: 3.9 seconds left show as 3.
        var left = (int)
            Math.Max(0, (UiData.SpadesRoundResultMessageValue.TimeStampTimeOut - DateTimeExt.UtcServer).TotalSeconds);
        currentlyActiveResultTableView?.UpdateButtonText(left, isWaitingForPlayers);
        if (left > 0)
            return;

        // The last round's time-out leads to the match's end, never into a rematch that nobody tapped for.
        if (Model.IsGameOver)
            OnConfirmButton();
        // Nothing is left to count after the time-out; the next opening subscribes again.
        StopTicking();
    }

    private void StopTicking()
    {
        Bus.UnsubscribeAll(this);
        isTicking = false;
    }

    /// <summary>
    /// The animations go first: they find the round rows through the container that ResetTableData
    /// empties and lets go of. Does nothing while no table is active.
    /// </summary>
    private void ResetActiveTable()
    {
        currentlyActiveResultTableView?.ResetAnimations();
        currentlyActiveResultTableView?.ResetTableData();
        currentlyActiveResultTableView = null;
    }

    /// <summary>The local player, the partner in team mode, then the others team by team.</summary>
    private List<int> PlayerOrder(bool team)
    {
        // With local player 2, partner 0 and teams [0, 2] and [1, 3], the order is 2, 0, 1, 3. The
        // check for players already added keeps the first two from appearing again. The list holds
        // at least the local player, even without teams.
        List<int> order = [Model.LocalPlayerIndex];
        if (team && Model.GetPartnerIndex() is var partner and >= 0)
            order.Add(partner);
        foreach (var player in (Model.Teams ?? []).SelectMany(members => members))
            if (!order.Contains(player))
                order.Add(player);
        return order;
    }

    // A team's value stands at each member's index, so the local player's and the last opponent's give both teams.
    private List<int> Columns(bool team) => team ? [resultPlayerOrder[0], resultPlayerOrder[^1]] : resultPlayerOrder;

    /// <summary>
    /// Picks the entries for the given player indices: columns 2 and 3 of the values 10, 20, 10, 20
    /// give 10 and 20.
    /// </summary>
    private static List<int> InColumns(List<int>? values, List<int> columns) => [.. columns.Select(c => At(values, c))];

    private List<IReadOnlyList<int>> NilGroups(List<int>? bonuses, int groups)
    {
        // Four players in two groups make pairs, in four groups single players. Rounding up keeps
        // the size at 1 or more, which Chunk requires.
        var size = (int)Math.Ceiling(resultPlayerOrder.Count / (double)groups);
        return
        [
            .. resultPlayerOrder
                .Select(player => At(bonuses, player))
                .Chunk(size)
                .Where(group => group.Length > 0)
                .Select(group => (IReadOnlyList<int>)group),
        ];
    }

    /// <summary>
    /// A missing list and an index outside it both read as 0, so callers need no checks of their
    /// own.
    /// </summary>
    private static int At(List<int>? values, int index) => values?.ElementAtOrDefault(index) ?? 0;
}

/// <summary>A player's head of the score table, with tricks taken against the bid.</summary>
public sealed class SpadesPlayerResultWidget : PlayerResultWidget
{
    public required Label BidsTakesValueText { get; init; }
    public AnimationClip? WinnerAnimationClip { get; init; }
    public AnimationClip? ResetClip { get; init; }

    public override void Reset()
    {
        base.Reset();
        Node.PlayClip(ResetClip);
    }

    /// <summary>
    /// The clip runs only when isGameWinner is true; passing false does not play ResetClip, which
    /// is left to Reset.
    /// </summary>
    public override void SetHighlights(bool isRoundWinner, bool isGameLeader, bool isGameWinner)
    {
        base.SetHighlights(isRoundWinner, isGameLeader, isGameWinner);
        if (isGameWinner)
            Node.PlayClip(WinnerAnimationClip);
    }

    /// <summary>Tricks first: "5/4" for five taken on a bid of four.</summary>
    public void SetBidsTakes(int bids, int takes) => BidsTakesValueText.Text = $"{takes}/{bids}";
}
