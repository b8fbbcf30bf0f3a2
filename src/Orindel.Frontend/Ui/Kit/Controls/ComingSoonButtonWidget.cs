using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Ui.Kit.Toasts;

namespace Orindel.Frontend.Ui.Kit.Controls;

/// <summary>Makes the button on its node say that its feature is still to come.</summary>
public sealed class ComingSoonButtonWidget : Component
{
    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    protected override void OnCreated() =>
        Node.Require<Button>().Clicked += () => Bus.Publish(new BlimpMessages.Show(L10N.GetText("Generic.ComingSoon")));
}
