using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Core.Ui;

namespace Orindel.Games.Skat.Screens.ZazoRira;

public sealed record ZazoRiraUnlockOnboardingPopupUiData(Action? CompleteAction) : IUiData;

/// <summary>The one page that introduces ZazoRira when its tables open; it only tells that the player read on.</summary>
public sealed class ZazoRiraUnlockOnboardingPopupPresenter : UiPresenter<ZazoRiraUnlockOnboardingPopupUiData>
{
    public required GenericButton ContinueButton { get; init; }

    protected override void OnLoaded() =>
        ContinueButton.Clicked += () =>
        {
            Close();
            UiData.CompleteAction?.Invoke();
        };
}
