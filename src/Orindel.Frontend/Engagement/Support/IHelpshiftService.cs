using Orindel.Frontend.App.Localization;

namespace Orindel.Frontend.Engagement.Support;

/// <summary>The support desk: help pages, legal pages and messages to the team.</summary>
public interface IHelpshiftService
{
    bool IsLoggedIn { get; }

    void Initialize();

    /// <param name="registrationTs">The join date in Unix milliseconds.</param>
    void Login(string userId, string playerName, string firebaseId, long registrationTs, LanguageId language);

    void Logout();

    void AddTags(string[] newTags);

    void AddCustomIssueField(string name, string type, object value);

    void ShowFaqs();

    void ShowFaqSection(string sectionId);

    void ShowSingleFaq(string articleId);

    void ShowGameInstructions();

    void ShowSendFeedback();

    /// <param name="tag">The place that the player asks from.</param>
    void ShowConversation(string? tag = null);

    void ShowTermsAndConditions();

    void ShowImprint();

    void ShowPrivacyPolicy();

    void OpenMailToLink(string subject, string body);
}
