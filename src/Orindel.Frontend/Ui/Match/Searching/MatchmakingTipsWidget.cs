/*
 * Keeps the tip's node hidden from load until the view opens, then asks the tips service for a key
 * and sets it on the text. Closing hides the node again, so each opening asks for a fresh key.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Matchmaking.Tips;

namespace Orindel.Frontend.Ui.Match.Searching;

/// <summary>Shows the next tip each time its view opens.</summary>
public sealed class MatchmakingTipsWidget : UiChildPresenter
{
    public required LocalizedText TipsText { get; init; }

    [Inject]
    private IMatchmakingTipsService Tips { get; set; } = null!;

    public void ShowTip()
    {
        Node.Active = true;
        TipsText.SetKey(Tips.GetNextTipKey());
    }

    public void HideTip() => Node.Active = false;

    protected override void OnLoaded() => HideTip();

    protected override void OnOpened() => ShowTip();

    protected override void OnClosed() => HideTip();
}
