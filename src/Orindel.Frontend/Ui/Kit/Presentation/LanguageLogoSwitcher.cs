/*
 * Keeps a logo in step with the player's language. On creation it subscribes to language changes
 * and shows the logo for the stored language; later messages go through the same Show until the
 * component is destroyed.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;

namespace Orindel.Frontend.Ui.Kit.Presentation;

public sealed record LanguageLogoConfig(LanguageId Language, Sprite LogoSprite);

/// <summary>Shows the logo of the player's language, or else the first.</summary>
public sealed class LanguageLogoSwitcher : Component
{
    public required IReadOnlyList<LanguageLogoConfig> LogosByLanguage { get; init; }
    public required Image LogoImage { get; init; }

    [Inject]
    private ILocalizationService Localization { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    protected override void OnCreated()
    {
        Bus.Subscribe<LocalizationMessages.LanguageChanged>(message => Show(message.CurrentLanguage), this);
        Show(Localization.GetStoredLanguageFromPlayerPrefs());
    }

    protected override void OnDestroyed() => Bus.UnsubscribeAll(this);

    private void Show(LanguageId language)
    {
        // An empty list leaves the image as it is. Otherwise the first entry is the fallback, so a
        // language without a logo of its own still gets one.
        if (LogosByLanguage is [var first, ..])
            LogoImage.Sprite = LogosByLanguage.FirstOrDefault(logo => logo.Language == language, first).LogoSprite;
    }
}
