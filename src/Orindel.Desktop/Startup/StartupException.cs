using Orindel.Frontend.App.Localization;

namespace Orindel.Desktop.Startup;

/// <summary>A reason not to start, worded as the one line that the player is shown.</summary>
/// <param name="message">The line in English.</param>
/// <param name="text">
/// The key of the same line in the app's texts, whose {0} is <paramref name="argument"/>; none where it is said in
/// English alone.
/// </param>
public sealed class StartupException(string message, int exitCode = 1, string? text = null, string? argument = null)
    : Exception(message)
{
    public int ExitCode => exitCode;

    /// <summary>The line in the language, where the app has it in that one, and otherwise in English.</summary>
    public string In(LanguageId language) =>
        text is not null && StartupTexts.Get(text, language) is { } words ? string.Format(words, argument) : Message;
}
