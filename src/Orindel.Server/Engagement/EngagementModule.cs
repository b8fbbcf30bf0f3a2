/*
 * Declares the table that TrackEventFunction fills and trims; player may be null because one event
 * is taken without a sign-in.
 */
using Orindel.Server.Hosting;

namespace Orindel.Server.Engagement;

internal sealed class EngagementModule : IServerModule
{
    public IReadOnlyList<string> Schema =>
        [
            """
                CREATE TABLE tracking_events (
                    id INTEGER PRIMARY KEY, game TEXT NOT NULL, player TEXT, type TEXT NOT NULL, data TEXT NOT NULL,
                    time INTEGER NOT NULL);
                """,
        ];
}
