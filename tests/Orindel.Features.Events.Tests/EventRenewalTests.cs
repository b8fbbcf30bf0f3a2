/*
 * Checks whether a client refresh makes the server renew the events while a community event runs
 * and no single home event does. The test rewrites the stored progress document by hand, waits
 * until the client has heard of it, refreshes, and then looks in the document for a trace of the
 * renewal.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Features.Events.Cheats;
using Orindel.Features.Events.Service;
using Orindel.Shared.Documents;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Features.Events.Progress;
using Orindel.Shared.Games;

namespace Orindel.Features.Events.Tests;

/// <summary>When the app asks the server to renew the events, in German rummy, which runs community events.</summary>
public sealed class EventRenewalTests : IDisposable
{
    private readonly HeadlessApp app;

    public EventRenewalTests()
    {
        app = RommeLobby.Start();
    }

    private EventFeatureClientService Events => app.Resolve<EventFeatureClientService>();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACommunityRunWithoutASingleHomeOneIsRenewedOnlyWhenTheDocumentListsNone(bool listed)
    {
        app.Host.Run(app.Resolve<EventCheatFunctions>().StartEvent(EventFeatureConstants.CommunityEvent));
        app.Until(Events.IsCommunityEventRunning);
        var path = app.OnServer(store => EventFeatureConstants.GetEventsProgressPath(store.Root, app.PlayerId));
        // A renewal writes the whole document again, with the tandem list that this one lacks.
        const string SingleHome = nameof(EventFeatureProgress.SingleHomeEventCurrentSeasonProgresses);
        const string Tandem = nameof(EventFeatureProgress.TandemEventCurrentSeasonProgresses);
        // The document is edited as plain fields because the two cases differ in whether a key is
        // there at all: an empty list is stored for one, no key for the other.
        app.OnServer(store =>
        {
            var fields = DocumentMapper.ToFields(store.Get<EventFeatureProgress>(path)!);
            fields.Remove(Tandem);
            if (listed)
                fields[SingleHome] = new List<object>();
            else
                fields.Remove(SingleHome);
            store.Set(path, fields);
        });
        // The client sees a count of 0 in both cases, so this wait cannot tell them apart; only
        // the stored document does.
        app.Until(() => Events.GetEventFeatureProgress().SingleHomeEventCurrentSeasonProgresses.Count == 0);

        app.Host.Run(Events.Refresh());

        // The removed tandem key is back only if a renewal wrote the document: expected with the
        // empty list, not with the missing one.
        Assert.Equal(listed, app.OnServer(store => store.Get<Dictionary<string, object?>>(path)!).ContainsKey(Tandem));
    }
}
