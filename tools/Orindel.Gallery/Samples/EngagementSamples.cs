/*
 * Lists samples of the inbox, which run in the app, and of the platform windows and support pages,
 * which are built from their templates alone. The filled inbox gets its mail from SendMail,
 * written to the store for its player, and the empty one is made by deleting a message through the
 * inbox service. Support pages come from the article list, so a new article gets its picture
 * without a change here.
 */
using Orindel.Driving;
using Orindel.Frontend.Engagement.Inbox;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Platform.Ads;
using Orindel.Platform.Crm;
using Orindel.Platform.Devices;
using Orindel.Platform.Links;
using Orindel.Platform.Support;
using Orindel.Platform.Windows;
using Orindel.Server.Functions;
using Orindel.Server.Hubs;
using Orindel.Shared.Documents;
using Orindel.Shared.Engagement.Inbox;
using Orindel.Shared.Games;

namespace Orindel.Gallery.Samples;

/// <summary>The inbox, and the windows that stand in for the platform's.</summary>
public sealed class EngagementSamples : ISampleSet
{
    /// <summary>
    /// Gives one sample for each article, named after it, so article names have to differ from each
    /// other.
    /// </summary>
    private static readonly IReadOnlyList<SupportArticle> Articles = SupportArticles.All;
    /// <summary>
    /// A second list of articles, from which only the privacy page is shown; Single throws unless
    /// exactly one page has that name.
    /// </summary>
    private static readonly IReadOnlyList<SupportArticle> WithoutAds = SupportPages.WithoutAdChoice.Articles;

    /// <summary>
    /// The templates are passed as functions, so a window is built when its sample is drawn and not
    /// when the list is read. The empty inbox deletes a message in the app it runs in, and it alone
    /// is marked with Spoils.
    /// </summary>
    public IEnumerable<Sample> Samples =>
        [
            new AppSample("InboxScreen", OpenInbox) { Player = new Veteran { Also = SendMail } },
            new AppSample("InboxScreen_Empty", OpenEmptyInbox) { Spoils = true },
            new TemplateSample("Platform_AdConsent", () => ConsentTemplate.Build(ConsentStatus.Refused, out _)),
            new TemplateSample("Platform_Video", VideoTemplate.Build) { Settle = 2 },
            new TemplateSample("Platform_Review", StoreReview.Window),
            new TemplateSample(
                "Platform_Share",
                () => ShareSheet.Window("Orindel", "Pull up a chair!", "https://orindel.example")
            ),
            new TemplateSample(
                "Platform_Link",
                () =>
                    UrlOpener.Window(
                        "https://survey.orindel.example/s/1?uid=9fKq2LmZ0aXw&soft_currency_balance=25000&install_platform=Linux&version=1.0.0&xp_level=3"
                    )
            ),
            new TemplateSample(
                "Platform_Message",
                () => CrmKit.Window(new() { Title = "Happy hour", Message = "The tables are busy tonight." })
            ),
            new TemplateSample(
                "Platform_Notification",
                () => ToastTemplate.Build("Your wheel is ready", "Come and spin it!")
            ),
            new TemplateSample("SupportDesk_Contact", () => SupportTemplate.Build(Articles, null, _ => null)),
            .. Articles.Select(article => new TemplateSample(
                $"SupportDesk_{article.Name}",
                () => SupportTemplate.Build(Articles, article, _ => null)
            )),
            new TemplateSample(
                "SupportDesk_Privacy_WithoutAds",
                () => SupportTemplate.Build(WithoutAds, WithoutAds.Single(page => page.Name == "Privacy"), _ => null)
            ),
        ];

    private static void OpenInbox(HeadlessApp app) => app.Open(views => views.InboxScreen, layer: UiCanvasList.Screens);

    private static void OpenEmptyInbox(HeadlessApp app)
    {
        var inbox = app.Resolve<IInboxService>();
        // Only the first message is deleted, so the picture is empty only if the player starts
        // with a single one, and First throws if there is none. The deletion is run through the
        // host before the screen opens.
        app.Host.Run(inbox.ExecuteInboxMessageAction(InboxMessageActionId.Delete, inbox.GetMessages().First()));
        OpenInbox(app);
    }

    /// <summary>
    /// Puts two messages into the player's inbox, one unread from a day ago and one read from two
    /// days ago, so that both states can be seen side by side.
    /// </summary>
    private static void SendMail(Call call)
    {
        Send("news", "Weekend tables pay more", days: 1, isRead: false);
        Send("tip", "A tip for your jokers", days: 2, isRead: true);

        // The id is part of the document's path, so a second message with the same id would take
        // the place of the first. Ages count back from the call's own time, and the title is given
        // as plain text in TitleKey.
        void Send(string id, string title, int days, bool isRead) =>
            call.Store.Set(
                InboxConstants.GetSystemMessageDocumentPath(call.Root, call.PlayerId, id),
                new SystemInboxMessage
                {
                    TitleKey = title,
                    Time = Timestamp.FromDateTime(call.Now.AddDays(-days)),
                    IsRead = isRead,
                }
            );
    }
}
