namespace Orindel.Frontend.App.Localization;

/// <summary>Texts that were corrected after the build was made.</summary>
public interface ILocalizationOverrides
{
    /// <summary>Null where there are none for the locale.</summary>
    Task<LanguageTable?> Read(string locale);
}
