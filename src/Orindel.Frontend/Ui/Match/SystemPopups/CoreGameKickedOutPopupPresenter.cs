using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Ui.Match.SystemPopups;

/// <summary>Tells the player that a bot has taken their seat. It takes one choice only.</summary>
public sealed class CoreGameKickedOutPopupPresenter : UiPresenter<CoreGameKickedOutPopupUiData>
{
    public required Button BackToLobbyButton { get; init; }
    public required Button RematchButton { get; init; }

    /// <summary>Takes the place of the buttons once the choice is made.</summary>
    public required Node BusyIndicator { get; init; }

    public override bool BackButtonPressed()
    {
        if (BackToLobbyButton.Node.Active)
            Choose(UiData.PressedBackToLobbyAction);
        return true;
    }

    protected override void OnLoaded()
    {
        BackToLobbyButton.Clicked += () => Choose(UiData.PressedBackToLobbyAction);
        RematchButton.Clicked += () => Choose(UiData.PressedRematchAction);
    }

    protected override void OnSetUiData() => ShowButtons(true);

    private void Choose(Action action)
    {
        ShowButtons(false);
        action();
    }

    private void ShowButtons(bool show)
    {
        BackToLobbyButton.Node.Active = RematchButton.Node.Active = show;
        BusyIndicator.Active = !show;
    }
}
