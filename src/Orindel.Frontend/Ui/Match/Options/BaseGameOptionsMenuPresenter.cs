/*
 * Wires the options menu's buttons as it loads and writes the match id whenever its data is set.
 * Leaving the table is only published as a message, for a subscriber to carry out. A subclass that
 * overrides OnLoaded or OnSetUiData must call the base method, or the buttons or the id stop
 * working.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.Ui.Kit.Toasts;

namespace Orindel.Frontend.Ui.Match.Options;

public class BaseGameOptionsMenuPresenter : UiPresenter<CoreGameOptionsMenuUiData>
{
    public required Button CloseButton { get; init; }
    public required Button LeaveTableButton { get; init; }
    public required Label MatchIdText { get; init; }
    public required Button CopyMatchIdButton { get; init; }

    [Inject]
    protected IMessageBus MessageBus { get; private set; } = null!;

    [Inject]
    protected L10N L10N { get; private set; } = null!;

    /// <summary>
    /// Empty while the model has no match. It is read anew at each use, so copying takes the id of
    /// that moment, not the label's text.
    /// </summary>
    private string MatchId => UiData.MatchModel.Match?.Id ?? "";

    public override bool BackButtonPressed()
    {
        Close();
        return true;
    }

    protected override void OnLoaded()
    {
        CloseButton.Clicked += Close;
        LeaveTableButton.Clicked += () => MessageBus.Publish(new CoreGameBusMessages.LeaveTable());
        CopyMatchIdButton.Clicked += OnCopyMatchIdButton;
    }

    protected override void OnSetUiData() => MatchIdText.Text = $"<b>MatchId:</b> {RichText.Escape(MatchId)}";

    private void OnCopyMatchIdButton()
    {
        Stage.CopyToClipboard(MatchId);
        MessageBus.Publish(new BlimpMessages.Show(L10N.GetText("Settings.CopyMatchIdToClipboard")));
    }
}
