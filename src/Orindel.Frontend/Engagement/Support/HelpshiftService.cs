/*
 * Connects the game to the Helpshift support desk: login, help pages, conversations and the data
 * sent along with them. Operations on the desk go through Call, which logs them, installs the desk
 * if needed and skips the operation when that fails. Tags and custom issue fields are collected in
 * memory and handed over by Configuration whenever a page or conversation opens. FollowPlayer
 * keeps the tags and the language up to date through the message bus. Subclasses can replace
 * Install to run without a desk.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Profile.Players;
using Orindel.Platform.Links;
using Orindel.Platform.Support;

namespace Orindel.Frontend.Engagement.Support;

public class HelpshiftService(
    HelpshiftSettings settings,
    SupportDesk supportDesk,
    IUrlOpener urlOpener,
    IMessageBus messageBus,
    Lazy<IPlayerProfileService> playerProfileService
) : IHelpshiftService
{
    private const string BadId = "Input string is not a sequence of digits :";

    private readonly SupportTags tags = new();
    private readonly Dictionary<string, object> customIssueFields = [];
    private bool isInstalled;

    /// <summary>
    /// Subclasses may set it, since they can log in without a desk.
    /// </summary>
    public bool IsLoggedIn { get; protected set; }

    public virtual void Initialize()
    {
        Log.Info("Helpshift - Init");
        if (string.IsNullOrEmpty(settings.PlatformId))
        {
            Log.Warning("Helpshift - PlatformId not set");
            return;
        }

        // If the desk cannot be installed now, neither the tags nor the language follow the
        // player, even if a later call installs it.
        if (Install())
            FollowPlayer();
    }

    public virtual void Login(
        string userId,
        string playerName,
        string firebaseId,
        long registrationTs,
        LanguageId language
    ) =>
        Call(
            $"Login userId: {userId} playerName: {playerName}",
            () =>
            {
                // Runs only with an installed desk, so otherwise IsLoggedIn keeps its value. It is
                // set after the desk has accepted the call without an exception.
                supportDesk.Login(new Dictionary<string, string> { ["userId"] = userId, ["userName"] = playerName });
                AddCustomIssueField("firebaseid", "sl", firebaseId);
                AddCustomIssueField("user_id", "sl", userId);
                AddCustomIssueField("registrationdate", "dt", registrationTs);
                IsLoggedIn = true;
                SetLanguage(language);
            }
        );

    public void Logout()
    {
        Call("Logout", supportDesk.Logout);
        // Cleared even when the desk is not installed and Call has skipped the logout.
        IsLoggedIn = false;
    }

    /// <summary>
    /// Tags are only switched on here, and they reach the desk the next time a page or conversation
    /// opens.
    /// </summary>
    public void AddTags(string[] newTags)
    {
        foreach (var tag in newTags)
            tags.Set(tag, isOn: true);
    }

    /// <summary>
    /// Setting a name again replaces its earlier value, so a new login overwrites the fields of the
    /// previous one.
    /// </summary>
    public void AddCustomIssueField(string name, string type, object value) =>
        customIssueFields[name] = new Dictionary<string, object> { ["type"] = type, ["value"] = value };

    public void ShowFaqs() => Call("ShowFaqs", () => supportDesk.ShowFaqs(Configuration()));

    public void ShowFaqSection(string sectionId) =>
        Call("ShowFaqSection " + sectionId, () => supportDesk.ShowFaqSection(sectionId, Configuration()), BadId);

    public void ShowSingleFaq(string articleId) =>
        Call("ShowSingleFaq " + articleId, () => supportDesk.ShowSingleFaq(articleId, Configuration()), BadId);

    /// <summary>
    /// The instructions, terms, imprint and privacy policy are all single articles whose ids come
    /// from the settings.
    /// </summary>
    public void ShowGameInstructions() => ShowSingleFaq(settings.PageGameInstructions);

    public void ShowSendFeedback() =>
        Call(
            "ShowsDirectFeedback",
            () => supportDesk.HandleLink(settings.SendDirectFeedbackDeepLink, Configuration()),
            "Input string is not a valid deep link :"
        );

    public void ShowConversation(string? tag = null) =>
        Call("ShowConversation", () => supportDesk.ShowConversation(Configuration(tag)));

    public void ShowTermsAndConditions() => ShowSingleFaq(settings.PageTermsAndConditions);

    public void ShowImprint() => ShowSingleFaq(settings.PageImprint);

    public void ShowPrivacyPolicy() => ShowSingleFaq(settings.PagePrivacyPolicy);

    /// <summary>
    /// Needs no desk and so bypasses Call. Escaping keeps a "&amp;" in the subject, sent as "%26",
    /// from starting a new field of the link.
    /// </summary>
    public void OpenMailToLink(string subject, string body) =>
        urlOpener.Open(
            $"mailto:{settings.SupportEmail}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}"
        );

    /// <summary>
    /// Call it once, since another call would subscribe again. The profile service is first
    /// resolved here, not in the constructor.
    /// </summary>
    protected void FollowPlayer()
    {
        var profiles = playerProfileService.Value;
        // Applied right away, because the subscriptions below only report later changes.
        tags.Apply(profiles.MyPrivateProfile);
        tags.Apply(profiles.MyPublicProfile);
        messageBus.Subscribe<LocalizationMessages.LanguageChanged>(
            message => SetLanguage(message.CurrentLanguage),
            this
        );
        messageBus.Subscribe<PlayerProfileMessages.MyPrivateProfileUpdated>(
            _ => tags.Apply(profiles.MyPrivateProfile),
            this
        );
        messageBus.Subscribe<PlayerProfileMessages.MyPublicProfileUpdated>(
            _ => tags.Apply(profiles.MyPublicProfile),
            this
        );
    }

    /// <summary>On first use, because the terms and the privacy policy are offered before anybody signs in.</summary>
    protected virtual bool Install()
    {
        // Call gets here without the check in Initialize, so the PlatformId is tested again. Once
        // installed, this returns true without attaching the event handlers a second time.
        if (isInstalled || string.IsNullOrEmpty(settings.PlatformId))
            return isInstalled;

        try
        {
            supportDesk.Install(settings.PlatformId, HelpshiftSettings.DomainName, settings.Config);
        }
        catch (FormatException error)
        {
            Log.Error($"Initialize Helpshift failed {error.Message}");
            // The flag stays false, so the next operation tries the installation again.
            return false;
        }

        // Attached only after a successful installation, so failed attempts do not pile up
        // handlers.
        supportDesk.EventRaised += (name, data) =>
            Log.Info($"Helpshift - event_{name} {string.Concat(data.Select(entry => $"{entry.Key}:{entry.Value}"))}");
        supportDesk.AuthenticationFailed += reason =>
            Log.Warning($"Helpshift - Authentication Failed for reason: {reason}");
        return isInstalled = true;
    }

    /// <summary>
    /// Without a formatProblem, a FormatException from the operation reaches the caller, as it does
    /// for Login or ShowFaqs. With one, it is logged under that text. Other exceptions are not
    /// caught in either case.
    /// </summary>
    private void Call(string description, Action operation, string? formatProblem = null)
    {
        Log.Info("Helpshift - " + description);
        try
        {
            if (Install())
                operation();
        }
        catch (FormatException error) when (formatProblem is not null)
        {
            Log.Error($"{formatProblem} {error.Message}");
        }
    }

    /// <summary>
    /// Built anew for each call, so it carries the tags and fields as they stand at that moment.
    /// </summary>
    private Dictionary<string, object> Configuration(string? extraTag = null) =>
        new() { ["tags"] = tags.With(extraTag), ["customIssueFields"] = customIssueFields };

    /// <summary>
    /// Spanish is shown in English. A language not listed leaves the desk's current one in place.
    /// </summary>
    private void SetLanguage(LanguageId language) =>
        supportDesk.Language = language switch
        {
            LanguageId.Dutch => "nl",
            LanguageId.English or LanguageId.Spanish => "en",
            LanguageId.French => "fr",
            LanguageId.German => "de",
            LanguageId.Italian => "it",
            _ => supportDesk.Language,
        };
}
