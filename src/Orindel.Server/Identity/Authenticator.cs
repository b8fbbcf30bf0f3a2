using System.Security.Cryptography;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;
using Orindel.Server.Storage;
using Orindel.Shared.Backend.Projects;

namespace Orindel.Server.Identity;

public enum TokenKind
{
    /// <summary>Proves who calls.</summary>
    Id,

    /// <summary>Is exchanged for a session.</summary>
    Guest,
}

/// <summary>Issues and checks tokens, signed with a key made at the first start.</summary>
public sealed class Authenticator(Database database, TimeProvider time)
{
    public static readonly TimeSpan Lifetime = TimeSpan.FromHours(1);

    private readonly JsonWebTokenHandler handler = new() { SetDefaultTimesOnTokenCreation = false };
    private readonly SymmetricSecurityKey key = new(database.Read(LoadKey));

    public string Issue(Project project, string playerId, TokenKind kind = TokenKind.Id) =>
        handler.CreateToken(
            new SecurityTokenDescriptor
            {
                Audience = Audience(project, kind),
                Claims = new Dictionary<string, object> { [JwtRegisteredClaimNames.Sub] = playerId },
                Expires = (time.GetUtcNow() + Lifetime).UtcDateTime,
                SigningCredentials = new(key, SecurityAlgorithms.HmacSha256),
            }
        );

    /// <summary>The account that a token stands for; null when it is missing, forged, expired or meant for elsewhere.</summary>
    public Account? Find(Project project, string? token, TokenKind kind = TokenKind.Id)
    {
        if (string.IsNullOrEmpty(token))
            return null;

        var checks = new TokenValidationParameters
        {
            IssuerSigningKey = key,
            ValidAlgorithms = [SecurityAlgorithms.HmacSha256],
            ValidAudience = Audience(project, kind),
            ValidateIssuer = false,
            LifetimeValidator = (_, expires, _, _) => time.GetUtcNow().UtcDateTime < expires,
        };

        // With its key at hand, the check has ended by the time it returns.
        var result = handler.ValidateTokenAsync(token, checks).GetAwaiter().GetResult();
        return result is { IsValid: true, SecurityToken: JsonWebToken valid }
            ? database.Run(project, store => new Accounts(store).Find(valid.Subject))
            : null;
    }

    private static string Audience(Project project, TokenKind kind) => $"{project.Id}/{kind}";

    private static byte[] LoadKey(SqlSession sql)
    {
        sql.Execute("INSERT OR IGNORE INTO settings VALUES ('signing key', $1)", RandomNumberGenerator.GetBytes(32));
        return sql.Value<byte[]>("SELECT value FROM settings WHERE name = 'signing key'")!;
    }
}
