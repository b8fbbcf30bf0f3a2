using Orindel.Frontend.App.Testing;
using Orindel.Frontend.Core.Lists;

namespace Orindel.TestAutomation.Driving;

public abstract partial class AppDriver
{
    /// <summary>
    /// Closes one of the popups that the features registered for the scenarios, if one is open: by its close button,
    /// or, for an onboarding without one, by its abort. The back key would leave such a popup standing and ask to quit.
    /// </summary>
    public bool CloseFeaturePopup()
    {
        var closer = new FeaturePopupCloser(this);
        var popups = Ordered<TestPopup>.Arrange(
            Resolve<IEnumerable<TestPopup>>(),
            Resolve<IEnumerable<Placement<TestPopup>>>()
        );
        return popups.Any(popup => popup.Visit(closer).Result);
    }

    private sealed class FeaturePopupCloser(AppDriver app) : ITestPopupSteps
    {
        public Task<bool> Close<T>(TestPopup<T> popup)
            where T : Component
        {
            var open = app.Stage.Scenes.FindAll<T>().FirstOrDefault(view => view.Node.ActiveInHierarchy);
            if (open is null)
                return Task.FromResult(false);

            if (popup.CloseButton(open) is { } button && app.CanClick(button))
                app.Click(button);
            else if (popup.Abort is { } abort)
                abort(open);
            else
                return Task.FromResult(false);
            return Task.FromResult(true);
        }
    }
}
