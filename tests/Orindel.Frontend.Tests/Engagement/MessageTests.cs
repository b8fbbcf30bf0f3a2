/*
 * Checks how incoming messages and cards are turned into what the player sees, and how the journal
 * limits its size. The tests share no state: each builds its own objects and feeds them directly,
 * without the app's host.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Engagement.Crm;
using Orindel.Frontend.Engagement.Inbox;
using Orindel.Platform.Crm;
using Orindel.Platform.Devices;
using Orindel.Shared.Engagement.Inbox;
using Orindel.Shared.Items;

namespace Orindel.Frontend.Tests.Engagement;

public sealed class MessageTests
{
    /// <summary>
    /// Titles are the variants' positions, so `chosen` tells which one won. With "English,,German",
    /// German takes its own variant 2 and Spanish the unnamed variant 1; without an unnamed one,
    /// Spanish ends at variant 0.
    /// </summary>
    [Theory]
    [InlineData(LanguageId.German, "English,,German", "2")]
    [InlineData(LanguageId.Spanish, "English,,German", "1")]
    [InlineData(LanguageId.Spanish, "English,German", "0")]
    public void AMessageSpeaksTheBestLanguageItHas(LanguageId language, string variants, string chosen)
    {
        var message = new SystemInboxMessage
        {
            Descriptor =
            [
                .. variants
                    .Split(',')
                    .Select((name, i) => new IntercomMessageDescriptor { Language = name, Title = $"{i}" }),
            ],
        };

        message.Localize(language);

        Assert.Equal(chosen, message.TitleKey);
    }

    [Fact]
    public void ACardKeepsOnlyItsWellFormedRewardsAndTellsUtc()
    {
        // `Created` counts seconds from the Unix epoch, so 60 is one minute past it. Of the
        // rewards only the first stays: the second has no amount and the third's is not a number.
        var card = new ContentCard
        {
            Created = 60,
            Extras = { ["collectables"] = "item_sc:500,item_sc,item_xp:many,item_hc:5" },
        };

        var model = new BrazeInboxMessageModel(new(card), backendCopy: null);

        Assert.Equal([(ItemConstants.SC, 500L)], model.Collectables.Select(item => (item.Id, item.Amount)));
        // DateTime equality ignores the kind, so the kind is compared on its own.
        Assert.Equal(
            (DateTime.UnixEpoch.AddMinutes(1), DateTimeKind.Utc),
            (model.DeliveryDateTime, model.DeliveryDateTime.Kind)
        );
    }

    [Fact]
    public void EarlyDeliveriesAreRaisedOnceWhenTheSceneIsReady()
    {
        using var startup = new BrazeStartupService();
        List<string> raised = [];
        startup.OnInAppMessageReceived += message => raised.Add(message.InAppMessage);
        startup.OnContentCardsReceived += message => raised.Add(message.ContentCards);
        startup.OnContentCards("old cards");
        startup.OnContentCards("cards");
        startup.OnInAppMessage("message");
        startup.OnInAppMessage("message");
        Assert.Empty(raised);

        startup.FlushCache();
        startup.FlushCache();

        // Of the two card deliveries only the later is raised, and the message comes first
        // although the cards arrived before it.
        Assert.Equal(["message", "cards"], raised);
    }

    [Fact]
    public void TheJournalStaysBounded()
    {
        var folder = Directory.CreateTempSubdirectory("orindel-");
        var journal = new Journal(new(folder.FullName, new("http://localhost")), TimeProvider.System);

        for (var i = 0; i < 300; i++)
            journal.Write("test", "event", new string('x', 10_000));

        // The 300 entries hold at least 3,000,000 characters; the lower bound shows that enough
        // was written to reach the limit.
        Assert.InRange(folder.GetFiles().Sum(file => file.Length), Journal.MaxBytes, 2.1 * Journal.MaxBytes);
        folder.Delete(recursive: true);
    }
}
