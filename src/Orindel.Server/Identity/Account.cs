/*
 * Holds an account's ban and deletion state.
 */
using Orindel.Shared.Backend.Projects;

namespace Orindel.Server.Identity;

public sealed record Account(string Id, bool IsBanned, DateTime? DeletedAt)
{
    public bool IsInGoodStanding => !IsBanned && DeletedAt is null;

    /// <summary>
    /// False without a deletion time, since comparing null gives false.
    /// </summary>
    public bool IsDeletedForGood(DateTime now) => now - DeletedAt > FirebaseAuthConstants.AccountRestoreTimeoutServer;
}
