namespace Orindel.Server.Storage;

/// <summary>A transaction met a lock that another thread holds; the database runs it again once it has the lock.</summary>
internal sealed class ContendedLockException(Lock contended)
    : Exception("Another thread holds a lock that the transaction needs.")
{
    public Lock Lock { get; } = contended;
}
