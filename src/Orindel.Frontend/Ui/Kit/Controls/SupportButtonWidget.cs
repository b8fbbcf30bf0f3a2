using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.Support;

namespace Orindel.Frontend.Ui.Kit.Controls;

/// <summary>Opens a conversation with the support desk, which is told where the player came from.</summary>
public sealed class SupportButtonWidget : UiChildPresenter
{
    private string? popupType;

    public required Button SupportButton { get; init; }

    [Inject]
    private IHelpshiftService Support { get; set; } = null!;

    public void SetTag(string? tag) => popupType = tag;

    protected override void OnLoaded() => SupportButton.Clicked += () => Support.ShowConversation(popupType);

    protected override void OnBeforeOpen() => Node.Active = Support.IsLoggedIn;
}
