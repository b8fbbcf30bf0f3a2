/*
 * Claims a campaign's rewards on the backend and opens one popup with the outcome: the granted
 * items, or an alert with the reason. HandleCampaignResponse does the showing and gets its answer
 * from ClaimCampaignRewards, which runs claims one after another through a shared static task.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Shop.Popups;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Popups;
using Answer = Orindel.Shared.Engagement.Campaigns.CampaignRequest.ClaimCampaignRewards.ResponsePayload;

namespace Orindel.Frontend.Engagement.Deeplinks;

/// <summary>Claims a campaign's gift and shows how it went.</summary>
public static class DeeplinkGiftingCampaignExtension
{
    /// <summary>
    /// The end of the queue: the task that completes when the newest claim is over. It starts
    /// completed, so the first claim doesn't wait.
    /// </summary>
    private static Task lastClaim = Task.CompletedTask;

    public static async Task HandleCampaignResponse(
        string campaignId,
        UiCatalog views,
        L10N l10n,
        IUiSystem ui,
        DeepLinkFunctions functions
    )
    {
        string problem;
        // Cancellation passes through to the caller without a popup. Other exceptions end in the
        // alert, with their own message as its text.
        try
        {
            var answer = await ClaimCampaignRewards(functions, campaignId);
            if (answer is { IsSuccess: true })
            {
                var gift = new PurchaseSuccessPopupUiData(
                    [.. answer.GrantedItems],
                    "ClaimCampaignRewards.SuccessPopup.Headline"
                );
                ui.Open(views.PurchaseSuccessPopup, UiCanvasList.Popups, gift);
                return;
            }

            // A missing answer has no error key and so gets the general error text.
            problem = l10n.GetText(MessageKeyOf(answer?.ErrorKey));
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            problem = error.Message;
        }

        var alert = new AlertPopupUiData(
            l10n.GetText("ErrorReloadPopup.Header"),
            problem,
            ButtonText: l10n.GetText("Generic.Ok")
        );
        ui.Open(views.AlertPopup, UiCanvasList.Popups, alert);
    }

    /// <summary>Waits for the claims before it.</summary>
    public static async Task<Answer?> ClaimCampaignRewards(DeepLinkFunctions functions, string campaignId)
    {
        var turn = new TaskCompletionSource();
        try
        {
            // Puts this claim at the end and waits for the one before it, in one atomic step, so
            // two callers can't wait for the same predecessor. With claims A, B and C, B waits for
            // A's turn and C for B's.
            await Interlocked.Exchange(ref lastClaim, turn.Task);
            return (await functions.ClaimCampaignRewards(campaignId))?.Payload;
        }
        finally
        {
            // Runs after a failed claim too, or the claims behind it would wait forever.
            turn.SetResult();
        }
    }

    private static string MessageKeyOf(string? errorKey) =>
        errorKey switch
        {
            Answer.AlreadyClaimedError => "ClaimCampaignRewards.ErrorPopup.AlreadyClaimed",
            Answer.NotAvailableError => "ClaimCampaignRewards.ErrorPopup.NotAvailable",
            _ => "ClaimCampaignRewards.ErrorPopup.GeneralError",
        };
}
