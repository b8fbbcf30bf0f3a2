/*
 * Turns bus messages into animator flags for the meld, draw and discard areas, and into toasts
 * with a sound. Pile highlights depend on the client state and on two permissions that
 * SetAllowPileHighlight can change; the meld area depends on the current selection. It listens
 * from opening to closing, and each opening resets the permissions and the animators.
 */
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.Ui.Kit.Toasts;
using Orindel.Games.Rummy.Table.Audio;
using Orindel.Games.Rummy.Table.Model;
using Orindel.Shared.Utilities;

namespace Orindel.Games.Rummy.Table.Interaction;

/// <summary>Lights what the local player can do next, and warns of what they cannot.</summary>
public class VivurOverFeedbackController : UiChildPresenter
{
    /// <summary>
    /// Names of animator parameters, so the animators of the areas must use the same ones.
    /// </summary>
    public const string IsLocalPlayerTurn = "IsLocalPlayerTurn";
    public const string ShowHighlight = "ShowHighlight";

    /// <summary>
    /// Kept between messages, as later state changes apply them again.
    /// </summary>
    private bool allowDrawPileHighlight;
    private bool allowDiscardPileHighlight;

    public required Animator MeldAreaAnimator { get; init; }
    public required Animator DrawAreaAnimator { get; init; }
    public required Animator DiscardAreaAnimator { get; init; }

    [Inject]
    protected IMessageBus Bus { get; private set; } = null!;

    [Inject]
    protected RommeClientModel Model { get; private set; } = null!;

    [Inject]
    protected L10N L10N { get; private set; } = null!;

    [Inject]
    protected IAudioService Audio { get; private set; } = null!;

    [Inject]
    private RommeAudioCatalog AudioCatalog { get; set; } = null!;

    private Animator[] Areas => [MeldAreaAnimator, DrawAreaAnimator, DiscardAreaAnimator];

    protected override void OnBeforeOpen()
    {
        allowDrawPileHighlight = allowDiscardPileHighlight = true;
        Areas.ForEach(area => area.Rebind());
        Bus.Subscribe<CoreGameBusMessages.ActivePlayerChanged>(OnActivePlayerChanged);
        Bus.Subscribe<ClientStateChanged>(message => UpdatePileHighlights(message.RommeClientState), this);
        Bus.Subscribe<ShowWrongInteractionWarning>(OnShowWrongInteractionWarning);
        Bus.Subscribe<CardSelectionUpdated>(OnCardSelectionUpdated);
        Bus.Subscribe<SetAllowPileHighlight>(OnSetAllowPileHighlight);
    }

    protected override void OnBeforeClose() => Bus.UnsubscribeAll(this);

    /// <summary>
    /// All three areas learn whose turn it is; what lights up within the turn is set separately.
    /// </summary>
    private void OnActivePlayerChanged(CoreGameBusMessages.ActivePlayerChanged message) =>
        Areas.ForEach(area => area.SetBool(IsLocalPlayerTurn, Model.IsLocalPlayer(message.ActivePlayerIndex)));

    /// <summary>
    /// Worked out only when a selection message arrives. The interaction controller sends one again
    /// when the allowed moves change, so the highlight need not wait for a new selection.
    /// </summary>
    private void OnCardSelectionUpdated(CardSelectionUpdated message) =>
        MeldAreaAnimator.SetBool(ShowHighlight, message.IsValidMeld && Model.RommeClientState == RommeClientState.Meld);

    /// <summary>
    /// The message carries the state along with both permissions, so the piles change at once and
    /// not at the next state change.
    /// </summary>
    private void OnSetAllowPileHighlight(SetAllowPileHighlight message)
    {
        (allowDrawPileHighlight, allowDiscardPileHighlight, var state) = message;
        UpdatePileHighlights(state);
    }

    /// <summary>
    /// Both piles can light only in Draw; every other state turns them off, whatever the
    /// permissions.
    /// </summary>
    private void UpdatePileHighlights(RommeClientState state)
    {
        DrawAreaAnimator.SetBool(ShowHighlight, state == RommeClientState.Draw && allowDrawPileHighlight);
        DiscardAreaAnimator.SetBool(ShowHighlight, state == RommeClientState.Draw && allowDiscardPileHighlight);
    }

    private void OnShowWrongInteractionWarning(ShowWrongInteractionWarning message)
    {
        // The guarded arm comes first, as the one below it matches the same states. In Idle a
        // player whose time has run out is told so, and anyone else that it is not their turn.
        var key = Model.RommeClientState switch
        {
            RommeClientState.Deal or RommeClientState.Idle when Model.HasLocalTurnRunOut =>
                "CoreGame.WarningTimeRanOut",
            RommeClientState.Deal or RommeClientState.Idle => "CoreGame.WarningNotYourTurn",
            RommeClientState.Draw => "CoreGame.WarningDrawCardFirst",
            _ => null,
        };
        // States without a text of their own, such as Meld, stay silent: no sound and no toast.
        if (key is null)
            return;

        Audio.PlaySfx(AudioCatalog.Warning);
        Bus.Publish(new BlimpMessages.Show(L10N.GetText(key)));
    }
}
