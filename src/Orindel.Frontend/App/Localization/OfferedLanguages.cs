namespace Orindel.Frontend.App.Localization;

/// <summary>
/// Languages that the tools have a game offer in place of its own, such as a language it does not ship yet, to
/// look at its views in it. Registered in the process-wide scope; a player's app has none.
/// </summary>
public sealed record OfferedLanguages(IReadOnlyList<LanguageId> Languages);
