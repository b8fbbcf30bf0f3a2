namespace Orindel.Frontend.App.Localization;

/// <summary>A component that reads its text again after the language has changed.</summary>
public interface ILocalizedContent
{
    void RefreshLocalizedContent();
}
