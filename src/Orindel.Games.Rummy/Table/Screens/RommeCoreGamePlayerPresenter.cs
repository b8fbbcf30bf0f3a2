/*
 * Adapts the common player seat to rummy: it sets the turn sound, hides the timer's text and keeps
 * the hand's points up to date. Only the local player's seat subscribes to hand updates, and each
 * update recalculates the score from the cards in the message.
 */
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.CoreGame.Players;
using Orindel.Frontend.Ui.Match;
using Orindel.Frontend.Ui.Match.TurnTimer;
using Orindel.Games.Rummy.Table.Audio;
using Orindel.Games.Rummy.Table.Model;
using Orindel.Shared.Profile;

namespace Orindel.Games.Rummy.Table.Screens;

/// <summary>A seat at the rummy table. The local player's also shows the points in their hand.</summary>
public sealed class RommeCoreGamePlayerPresenter : BaseCoreGamePlayerPresenter
{
    /// <summary>
    /// May be null for a seat without a score; the assignments below then do nothing, and the text
    /// isn't computed either.
    /// </summary>
    public Label? HandScore { get; init; }

    [Inject]
    private RommeAudioCatalog AudioCatalog { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    public override void Init(PlayerInfoData playerInfoData)
    {
        base.Init(playerInfoData);
        TurnStartedAudio = AudioCatalog.TurnStarted;
        if (playerInfoData.IsLocalPlayer)
            MessageBus.Subscribe<LocalPlayerHandPileViewUpdated>(UpdatePlayerHandScore);
    }

    public override void Reset(PublicProfile? publicProfile)
    {
        base.Reset(publicProfile);
        // Clears the old points, which would otherwise stay until the next hand update.
        HandScore?.Text = "";
    }

    protected override void OnLoaded()
    {
        base.OnLoaded();
        GameplayTimerWidget.ShowTimerText(false);
    }

    private void UpdatePlayerHandScore(LocalPlayerHandPileViewUpdated message) =>
        HandScore?.Text = L10N.GetText("CoreGame.HandPoints", [RommeViewUtils.CalculatePlayerHandScore(message.Cards)]);
}
