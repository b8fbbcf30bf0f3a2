/*
 * Creates the tables for accounts, identities and sessions, and registers the Authenticator.
 */
using Microsoft.Extensions.DependencyInjection;
using Orindel.Server.Hosting;

namespace Orindel.Server.Identity;

internal sealed class IdentityModule : IServerModule
{
    /// <summary>
    /// The keys carry two rules: within a project an identity leads to one account, and an account
    /// has at most one identity per provider.
    /// </summary>
    public IReadOnlyList<string> Schema =>
        [
            """
                CREATE TABLE accounts (
                    id TEXT PRIMARY KEY, project TEXT NOT NULL, banned INTEGER NOT NULL DEFAULT 0, deleted INTEGER);
                CREATE TABLE identities (
                    project TEXT NOT NULL, provider TEXT NOT NULL, subject TEXT NOT NULL, account TEXT NOT NULL,
                    name TEXT NOT NULL, PRIMARY KEY (project, provider, subject), UNIQUE (account, provider));
                CREATE TABLE sessions (token TEXT PRIMARY KEY, account TEXT NOT NULL);
                """,
        ];

    /// <summary>
    /// A singleton, so the signing key is loaded once and shared.
    /// </summary>
    public void Register(IServiceCollection services) => services.AddSingleton<Authenticator>();
}
