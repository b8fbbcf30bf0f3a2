using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Config.Onboarding;

/// <summary>A line of the host's. The popup around it picks one of the keys, for instance by the deck in use.</summary>
public sealed class OnboardingSpeechBubblePresenter : UiChildPresenter
{
    public required LocalizedText SpeechBubbleText { get; init; }
    public string? LocaleKey { get; init; }
    public string? LocaleKeyAlternative1 { get; init; }
    public string? LocaleKeyAlternative2 { get; init; }

    public void SetLocaleKey(string? key) => SpeechBubbleText.SetKey(key);
}
