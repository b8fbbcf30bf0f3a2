using Orindel.Art.Symbols;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Core.Lists;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Features.Clubs;
using Orindel.Frontend.Features.Leagues;
using Orindel.Frontend.Features.Missions;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Profile.Inventories;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.FlyIns;
using Orindel.Frontend.Ui.Kit.Toasts;
using Orindel.Frontend.Ui.Match.Ending;
using Orindel.Frontend.Ui.Match.SystemPopups;
using Orindel.Shared.Backend;
using Orindel.Shared.Features.Leaderboards;
using Orindel.Shared.Features.Leagues;
using Orindel.Shared.Matchmaking.Tickets;
using static Orindel.Shared.Matchmaking.MatchMakingRequests;

namespace Orindel.Frontend.Matchmaking;

// The ways out of a match: its end, an abort, and a kick-out. Each settles the ticket first.
public partial class MatchmakingStateChart
{
    private const string BackToLobby = "BackToLobby";

    [Inject]
    protected MatchEndUtils MatchEndUtils { get; private set; } = null!;

    [Inject]
    protected IInventoryService Inventory { get; private set; } = null!;

    [Inject]
    private ILeaguesService Leagues { get; set; } = null!;

    [Inject]
    private IMissionsClientService Missions { get; set; } = null!;

    [Inject]
    private IClubsService Clubs { get; set; } = null!;

    /// <summary>
    /// The features' steps between the resolved ticket and the match-end popup, in this game's order. Arranged as the
    /// table opens: the first arranging of a list costs the runtime a millisecond of making its types, which the frame
    /// of the server's answer, that opens the popup, can't spare.
    /// </summary>
    [Inject]
    public Ordered<MatchEndStep> EndSteps { get; private set; } = null!;

    [Inject]
    private L10N Texts { get; set; } = null!;

    protected virtual void ApplyPreMatchEndModifier() { }

    protected virtual void ApplyRewardModifier(ResolveTicket.ResponsePayload payload) { }

    protected virtual MatchEndPopupUiData CreateMatchEndPopupUiData() =>
        new(
            UserId,
            MatchModel,
            OnBackToLobbyAction,
            OnRematchAction,
            Flags.GetFlag(FeatureFlag.LeagueRankProgressPopupEnabled)
        );

    protected virtual void OnRematchAction()
    {
        if (MatchEndUtils.HandleRematch(MatchModel.Ticket.TicketData))
            return;

        if (MatchEndUtils.CanAffordRematch())
        {
            Ui.Close(Views.MatchEndPopup, UiCanvasList.Screens);
            Request.Data[TicketDataConstants.StartedFromKey] = StartedFromValue.Rematch;
            Tables.PlayTableWithTicketData(Request);
        }
        else if (TableGroups.GetTableDefinition(Request.TableGroupId, Request.TableId) is { EntryCost: [var cost, ..] })
            Inventory.ShowOutOfCurrencyPopup(cost);
    }

    protected void OnBackToLobbyAction()
    {
        MatchEndUtils.HandleBackToLobby();
        Exit.ToLobby(BackToLobby).Forget();
    }

    /// <summary>
    /// A player who has left the table as the match ended is already on the way to the lobby, and leaving settled the
    /// ticket: the match's end is not shown over it.
    /// </summary>
    private void HandleMatchOver()
    {
        if (!MatchModel.GameAbortedByPlayer)
            RunOrLeave(ShowMatchEnd);
    }

    private async Task ShowMatchEnd()
    {
        ApplyPreMatchEndModifier();
        Bus.PublishOnMainThread(new MatchmakingMessages.MatchOver(MatchModel));
        Bus.PublishOnMainThread(new FlyingRewardsMessages.ClearTargets());
        CloseTablePopups();
        Missions.EnableTaskUpdateVisualization(false);
        Clubs.EnableTaskUpdateVisualization(false);

        var xpBefore = new MatchEndPopupUiData.XpInfo(Profiles.MyPublicProfile.Level, Profiles.MyPublicProfile.Xp);
        var leagueBefore = await Leagues.GetLeagueAsync(LeagueIds.Permanent) is { } league ? StandingIn(league) : null;

        var response = await Resolve(FinishedFromValue.MatchOver);
        if (
            response
            is not {
                ErrorCode: RequestErrorCode.Success,
                Payload:
                {
                    ResolveType: not (
                        TicketResolveType.None
                        or TicketResolveType.TicketNotFound
                        or TicketResolveType.InvalidTicketData
                    )
                } payload
            }
        )
        {
            Log.Error(
                $"HandleMatchOver Error: Could not resolve ticket. Response Code: {response.ErrorCode} - Response Payload ResolveType: {response.Payload?.ResolveType}"
            );

            // The lobby would close the popup that offers a reload, and it is the reload that collects the prize.
            if (response.ErrorCode != RequestErrorCode.ConnectionError)
                OnBackToLobbyAction();
            return;
        }

        MatchModel.Match = payload.Match ?? MatchModel.Match;
        ApplyRewardModifier(payload);
        var data = CreateMatchEndPopupUiData() with
        {
            XpInfoBefore = xpBefore,
            LeagueInfoBefore = leagueBefore,
            Rewards = payload.Rewards,
        };
        foreach (var step in EndSteps)
            await step.Run(payload);
        Ui.Open(Views.MatchEndPopup, UiCanvasList.Screens, data);
    }

    private MatchEndPopupUiData.LeagueInfo StandingIn(League league)
    {
        var entries = league.GetLeaderboardEntries();
        var rank = entries.GetRank(UserId);
        return new()
        {
            LeagueId = league.LeagueId,
            LeagueUnlocked = Profiles.MyPublicProfile.Level >= league.LeagueDefinition.MinLevel,
            LeaguePoints = league.ParticipantInfo?.CurrentScore ?? 0,
            Rank = rank,
            PromotionStatus = league.GetCurrentPromotionStatus(entries, rank),
            LeaderboardEntries = entries,
        };
    }

    private void AbortMatch() =>
        RunOrLeave(async () =>
        {
            await Resolve(FinishedFromValue.AbortMatch);
            await Exit.ToLobby("Abort Match");
        });

    private void HandleGameAbortTimeout()
    {
        if (!MatchModel.GameAbortedByPlayer)
            Ui.Open(
                Views.CoreGameKickedOutPopup,
                UiCanvasList.ForegroundScreens,
                new CoreGameKickedOutPopupUiData(
                    () => RunOrLeave(LeaveAfterKickOut),
                    () => RunOrLeave(RematchAfterKickOut)
                )
            );
    }

    private async Task LeaveAfterKickOut()
    {
        await Resolve(FinishedFromValue.TimeoutAtTable);
        CloseTablePopups();
        OnBackToLobbyAction();
    }

    private async Task RematchAfterKickOut()
    {
        if (!MatchEndUtils.CanAffordRematch())
        {
            HandleGameAbortTimeout();
            Bus.Publish(new BlimpMessages.Show(Texts.GetText("NotEnoughCurrencyPopup.Header.item_sc")));
            return;
        }

        Request.Data[TicketDataConstants.StartedFromKey] = StartedFromValue.RematchAfterTimeout;
        await Resolve(FinishedFromValue.TimeoutAtTable);
        CloseTablePopups();
        MainState.StartCoreGameEvent.Trigger(Request);
    }

    /// <summary>The table's own questions and results, which a kick-out leaves standing behind its popup.</summary>
    private void CloseTablePopups()
    {
        Ui.CloseAllByLayer(UiCanvasList.Popups);
        Ui.CloseAllByLayer(UiCanvasList.GameplayPopups);
        Ui.CloseAllByLayer(UiCanvasList.Chat);
    }

    private Task<BackendResponse<ResolveTicket.ResponsePayload>> Resolve(string reason) =>
        Tickets.ResolveTicket(MatchModel.Ticket.Id, forceClose: false, reason);

    /// <summary>Nothing else leads away from the table by now, so a sequence that fails must still get there.</summary>
    private async void RunOrLeave(Func<Task> sequence)
    {
        try
        {
            await sequence();
        }
        catch (Exception error)
        {
            Log.Exception(error);
            if (fsm is not null)
                Exit.ToLobby(BackToLobby, "Matchmaking.MatchEndFailed").Forget();
        }
    }
}
