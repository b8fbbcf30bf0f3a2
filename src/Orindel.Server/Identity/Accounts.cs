/*
 * Reads and writes accounts, identities and sessions within one transaction and its project. An
 * identity is a provider with a hashed secret, and a session is a hashed refresh token; both lead
 * to an account id, which Find turns into an Account. Signing in goes through FindOrCreate, which
 * relies on OwnerOf to release identities of accounts that can no longer be restored.
 */
using System.Security.Cryptography;
using System.Text;
using Orindel.Server.Storage;
using Orindel.Shared.Backend.Projects;
using Orindel.Shared.Backend.Requests;
using Orindel.Shared.Profile;

namespace Orindel.Server.Identity;

/// <summary>A project's accounts, with the identities and sessions that lead to them. Secrets are kept as hashes.</summary>
public sealed class Accounts(Transaction store)
{
    /// <summary>The provider under which a guest's device id is kept. Clients never see it.</summary>
    internal const string Device = "device";

    private const string IdLetters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    private SqlSession Sql => store.Sql;

    /// <summary>
    /// A null id matches no row, so callers can pass on the result of a failed lookup. The deletion
    /// time is read as UTC ticks.
    /// </summary>
    public Account? Find(string? id) =>
        Sql.Rows(
                "SELECT banned, deleted FROM accounts WHERE project = $1 AND id = $2",
                row => new Account(
                    id!,
                    row.GetBoolean(0),
                    row.IsDBNull(1) ? null : new(row.GetInt64(1), DateTimeKind.Utc)
                ),
                store.Project,
                id
            )
            .FirstOrDefault();

    public string Create()
    {
        // A seeded server that starts again on the same data draws the same names again.
        var id = store.Dice.Letters(IdLetters, 28);
        // Checks the ids of all projects, because id alone is the table's primary key.
        while (Sql.Value<long>("SELECT count(*) FROM accounts WHERE id = $1", id) > 0)
            id = store.Dice.Letters(IdLetters, 28);
        Sql.Execute("INSERT INTO accounts (project, id) VALUES ($1, $2)", store.Project, id);
        return id;
    }

    public void SetBanned(string id, bool banned) =>
        Sql.Execute("UPDATE accounts SET banned = $2 WHERE id = $1", id, banned);

    public void SetDeleted(string id, DateTime? time) =>
        Sql.Execute("UPDATE accounts SET deleted = $2 WHERE id = $1", id, time);

    /// <summary>The account that an identity leads to. One deleted for good lets go, so its owner can start anew.</summary>
    internal string? OwnerOf(string provider, string secret)
    {
        const string sql = "SELECT account FROM identities WHERE project = $1 AND provider = $2 AND subject = $3";
        var owner = Find(Sql.Value<string>(sql, store.Project, provider, Hash(secret)));
        // A banned owner keeps the identity even when deleted long ago; otherwise the next sign-in
        // would create a fresh, unbanned account.
        if (owner is not { IsBanned: false } || !owner.IsDeletedForGood(store.Now))
            return owner?.Id;

        Unlink(owner.Id, provider);
        return null;
    }

    internal string FindOrCreate(string provider, string secret, string name)
    {
        if (OwnerOf(provider, secret) is { } owner)
            return owner;

        var id = Create();
        Link(id, provider, secret, name);
        return id;
    }

    /// <summary>
    /// The values follow the column order of the identities table, which must stay in step. A
    /// second identity at the same provider breaks its unique constraint, so callers check first.
    /// </summary>
    internal void Link(string id, string provider, string secret, string name) =>
        Sql.Execute(
            "INSERT INTO identities VALUES ($1, $2, $3, $4, $5)",
            store.Project,
            provider,
            Hash(secret),
            id,
            name
        );

    /// <summary>
    /// True only if a row was deleted, which tells callers whether the link existed.
    /// </summary>
    internal bool Unlink(string id, string provider) =>
        Sql.Execute("DELETE FROM identities WHERE account = $1 AND provider = $2", id, provider) > 0;

    internal AccountInfo Describe(string id)
    {
        // Shows the first 20 of the hash's 64 digits as the user id, so the stored subject does
        // not go out whole.
        var identities = Sql.Rows(
            "SELECT provider, subject, name FROM identities WHERE account = $1 ORDER BY provider",
            row => Identity(row.GetString(0), row.GetString(1)[..20], row.GetString(2)),
            id
        );
        return new()
        {
            UserId = id,
            IsAnonymous = identities.Count == 0,
            Providers = identities.FindAll(identity => identity.ProviderId != Device),
        };
    }

    /// <returns>The refresh token.</returns>
    internal string OpenSession(string id)
    {
        // Drawn from the system's generator and not from store.Dice, so a seeded server does not
        // repeat it. Only the hash is stored, so this is the one time the token itself can be
        // handed out.
        var token = RandomNumberGenerator.GetHexString(64);
        Sql.Execute("INSERT INTO sessions VALUES ($1, $2)", Hash(token), id);
        return token;
    }

    /// <summary>
    /// Find also filters by project, so a session of another project's account gives null.
    /// </summary>
    internal Account? FindSession(string refreshToken) =>
        Find(Sql.Value<string>("SELECT account FROM sessions WHERE token = $1", Hash(refreshToken)));

    private static ProviderInfo Identity(string provider, string userId, string name) =>
        new(
            provider,
            userId,
            name,
            PhotoUrl: provider == AuthProviderIds.Facebook
                ? $"https://{PlayerAvatarConstants.SocialApiHost}/{userId}/picture"
                : null
        );

    /// <summary>
    /// The same secret must give the same text, because lookups compare hashes for equality. A
    /// change here would cut off every stored identity and session.
    /// </summary>
    private static string Hash(string secret) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}
